using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Editing;

/// <summary>
/// Has the user pick a picture from the gallery, and hands it over scaled for its use. A photo can take a second to
/// unpack, so the file is read and scaled beside the frame loop; meanwhile the window goes on and says so.
/// </summary>
public sealed class ImageUpload(Component owner, Action<UploadMode, Texture> uploaded)
{
    /// <summary>More than even an uncompressed picture of the most pixels takes, which is not read into memory.</summary>
    const long MaxFileBytes = 8 * Texture.MaxPixels;

    UploadMode modeI;
    int picks;

    /// <summary>Whether a picked file is being read.</summary>
    public bool IsReading { get; private set; }

    public void UploadImage(UploadMode mode)
    {
        modeI = mode;
        OpenGalleryButton();
    }

    void OpenGalleryButton()
    {
        DebugCustom.Log($"Trying to upload image mode {(int)modeI}");
        switch (Host.Gallery?.CheckPermission())
        {
            case GalleryPermission.Granted:
                Host.Gallery.PickImage(ImageLoaded);
                break;
            case GalleryPermission.Undecided:
                Host.Gallery.RequestPermission();
                break;
            default:
                DebugCustom.Log(Texts.StoragePermissionHint);
                break;
        }
    }

    /// <summary>Of two picks read at once, only the later one is used.</summary>
    void ImageLoaded(string? imagePath)
    {
        if (string.IsNullOrEmpty(imagePath))
            return;

        var (mode, pick) = (modeI, ++picks);
        IsReading = true;
        owner.RunAside(() => Read(imagePath, mode), reading =>
        {
            if (pick != picks)
                return;

            IsReading = false;
            if (reading.Refusal is not null)
                DebugCustom.Log(reading.Refusal);
            if (reading.Picture is { } picture)
                uploaded(mode, picture);
            else
                DebugCustom.Log(Texts.NotAPicture, LogType.Error);
        });
    }

    static Reading Read(string path, UploadMode mode)
    {
        string? refusal = null;
        var picture = Disk.Read(
            () => new FileInfo(path).Length > MaxFileBytes ? null : Texture.Unpack(SafeFile.ReadBytes(path)),
            exception => refusal = exception.Message);
        return new Reading(picture?.ScaleFor(mode), refusal);
    }

    /// <summary>What came of reading a file, to be told on the frame loop's thread.</summary>
    sealed record Reading(Texture? Picture, string? Refusal);
}
