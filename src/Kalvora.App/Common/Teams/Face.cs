using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>The face of a player or coach in a circle; the fallback face for one without a picture, and for nobody.</summary>
public sealed class Face : Widget
{
    readonly Func<Person?> person;
    (Person? Person, Texture? Own) shown;

    public Face(Func<Person?> person, float size = 48)
    {
        this.person = person;
        (Width, Height, Radius, Background) = (size, size, size / 2, Theme.Track);
        SetChildren(new Picture(() => shown.Own ?? BackupImages.backupFace) { Cover = true, Radius = Radius });
    }

    protected override void Update()
    {
        // Asking somebody who has no picture searches the disk, which is too much to do for every picture.
        var current = person();
        if (current != shown.Person || current?.StoredTexture != shown.Own)
            shown = (current, current?.TryGetFace(out var face) == true ? face : null);
    }
}
