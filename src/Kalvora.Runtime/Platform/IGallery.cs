namespace Kalvora.Runtime;

/// <summary>Lets the user choose one of their pictures.</summary>
public interface IGallery
{
    GalleryPermission CheckPermission();

    GalleryPermission RequestPermission();

    /// <summary>Calls back with the chosen file's path, or with none when the user gives up.</summary>
    void PickImage(Action<string?> picked);
}

/// <summary>Whether the user lets the program see their pictures.</summary>
public enum GalleryPermission
{
    Denied,
    Granted,
    Undecided,
}
