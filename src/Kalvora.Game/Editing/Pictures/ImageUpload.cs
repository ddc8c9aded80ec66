using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Editing;

/// <summary>Has the user pick a picture from the gallery, and hands it over scaled for its use.</summary>
public sealed class ImageUpload(Action<UploadMode, Texture> uploaded)
{
    /// <summary>More than even an uncompressed picture of the most pixels takes, which is not read into memory.</summary>
    const long MaxFileBytes = 8 * Texture.MaxPixels;

    UploadMode modeI;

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

    void ImageLoaded(string? imagePath)
    {
        if (string.IsNullOrEmpty(imagePath))
            return;

        if (Read(imagePath)?.ScaleFor(modeI) is { } picture)
            uploaded(modeI, picture);
        else
            DebugCustom.Log(Texts.NotAPicture, LogType.Error);
    }

    static Texture? Read(string path) => Disk.Read(
        () => new FileInfo(path).Length > MaxFileBytes ? null : Texture.Decode(File.ReadAllBytes(path)),
        refusal => DebugCustom.Log(refusal.Message));
}
