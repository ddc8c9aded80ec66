namespace Kalvora.Game.Foundation;

/// <summary>The pictures that stand in for missing ones.</summary>
public static class BackupImages
{
    public static Texture Flag => Assets.Texture("images/backup-flag.png");

    public static Texture Face => Assets.Texture("images/backup-face.png");

    public static Texture Background => Assets.Texture("images/backup-background.jpg");
}
