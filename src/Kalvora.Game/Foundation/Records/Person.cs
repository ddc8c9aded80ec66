namespace Kalvora.Game.Foundation;

/// <summary>What players and coaches have in common.</summary>
public abstract class Person(ResourceType resourceType) : TextureResource(resourceType)
{
    public string name { get; set; } = "";

    public int age { get; set; }

    /// <summary>Gives the person's own face, or else the fallback face and false.</summary>
    public bool TryGetFace(out Texture face, bool cachedTexture = true)
    {
        var own = GetTexture(ImagePath, cachedTexture);
        face = own ?? BackupImages.backupFace;
        return own is not null;
    }

    public override string ToString() => name;
}
