using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>The sizes at which pictures are kept: the flag's width, and the height of all others.</summary>
static class PictureSizes
{
    public const int PLAYER_FACE_SIZE = 256;
    public const int TEAM_FLAG_SIZE = 512;
    public const int TEAM_KIT_SIZE = 1024;
    public const int TEAM_KIT_IMAGE_SIZE = 512;
    public const int TEAM_STADIUM_SIZE = 1024;
    public const int FEDERATION_LOGO_SIZE = 256;

    /// <summary>The longest side that every graphics card takes.</summary>
    const int MaxSide = 16_384;

    /// <summary>The picture at the size of its use; none when it is so narrow that it would grow too large.</summary>
    public static Texture? ScaleFor(this Texture picture, UploadMode mode) => mode switch
    {
        UploadMode.Flag => picture.ScaleTo(TEAM_FLAG_SIZE, (double)TEAM_FLAG_SIZE * picture.Height / picture.Width),
        UploadMode.PlayerFace or UploadMode.CoachFace => picture.ScaleToHeight(PLAYER_FACE_SIZE),
        UploadMode.KitTexture => picture.ScaleToHeight(TEAM_KIT_SIZE),
        UploadMode.Stadium or UploadMode.BaseStadium => picture.ScaleToHeight(TEAM_STADIUM_SIZE),
        UploadMode.FederationLogo => picture.ScaleToHeight(FEDERATION_LOGO_SIZE),
        _ => picture,
    };

    /// <summary>A kit's texture as it is stored to be shown flat: at most as wide as high.</summary>
    public static Texture AsFlatKit(this Texture picture) =>
        picture.Resampled(Math.Min(TEAM_KIT_IMAGE_SIZE, picture.WidthAt(TEAM_KIT_IMAGE_SIZE)), TEAM_KIT_IMAGE_SIZE);

    static double WidthAt(this Texture picture, int height) => (double)height * picture.Width / picture.Height;

    static Texture? ScaleToHeight(this Texture picture, int height) => picture.ScaleTo(picture.WidthAt(height), height);

    static Texture? ScaleTo(this Texture picture, double width, double height) =>
        Math.Max(width, height) > MaxSide ? null : picture.Resampled(width, height);

    static Texture Resampled(this Texture picture, double width, double height)
    {
        var size = (Width: Pixels(width), Height: Pixels(height));
        return size == (picture.Width, picture.Height) ? picture : ImageHelper.ScaleTexture(picture, size.Height, size.Width);
    }

    static int Pixels(double length) => Math.Max(1, (int)Math.Round(length));
}
