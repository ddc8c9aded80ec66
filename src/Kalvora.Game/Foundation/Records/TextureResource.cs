namespace Kalvora.Game.Foundation;

/// <summary>A record that may have a picture in the data folder.</summary>
public abstract class TextureResource(ResourceType resourceType) : Resource(resourceType)
{
    Texture? storedTexture;
    bool isHeld;

    /// <summary>The picture in memory, without a look at the data folder.</summary>
    public Texture? StoredTexture => storedTexture;

    /// <summary>Where the record's picture is kept, without the extension.</summary>
    public abstract string ImagePath { get; }

    /// <summary>The stored picture, else the file's. Afterwards it is stored only if <paramref name="cachedTexture"/>.</summary>
    public Texture? GetTexture(string pathWithOutExt, bool cachedTexture)
    {
        if (isHeld)
            return storedTexture;

        var texture = storedTexture;
        if (texture is null)
            ImageHelper.TryLoadTexture(pathWithOutExt, out texture);
        storedTexture = cachedTexture ? texture : null;
        return texture;
    }

    public void ClearTexture() => (storedTexture, isHeld) = (null, false);

    public void OverrideTexture(Texture? texture) => storedTexture = texture;

    /// <summary>Makes this the record's picture, or leaves it without one, whatever the data folder has under its id.</summary>
    public void HoldTexture(Texture? texture) => (storedTexture, isHeld) = (texture, true);
}
