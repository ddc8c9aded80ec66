using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>The face of a player or coach of the edited team, which holds its pictures in memory.</summary>
sealed class Portrait : Picture
{
    public Portrait(Func<Person> person)
        : base(() => person().StoredTexture ?? BackupImages.backupFace) => (Radius, Edge) = (Theme.ControlRadius, Theme.Hairline);
}
