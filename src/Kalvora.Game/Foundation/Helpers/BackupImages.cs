namespace Kalvora.Game.Foundation;

/// <summary>The pictures that stand in for missing ones.</summary>
public static class BackupImages
{
    public static Texture backupImage => Assets.Texture("images/backup-flag.png");

    public static Texture backupFace => Assets.Texture("images/backup-face.png");

    public static Texture backupBackground => Assets.Texture("images/backup-background.jpg");
}
