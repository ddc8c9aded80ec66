using SkiaSharp;

namespace Kalvora.Runtime;

/// <summary>Makes small previews of picture files, at a bounded cost whatever the files hold.</summary>
public static class Thumbnails
{
    /// <summary>Unpacking more would stall the window. A JPEG unpacks at an eighth of its size, and so stays below.</summary>
    const long MaxUnpackedPixels = 16_000_000;

    /// <summary>A preview of at most this side; none for a file that cannot be read, is no picture, or is too large.</summary>
    public static Texture? Of(string path, int side)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null)
            return null;

        var scale = Math.Min(1, (float)side / Math.Max(codec.Info.Width, codec.Info.Height));
        var size = codec.GetScaledDimensions(scale);
        if ((long)size.Width * size.Height > MaxUnpackedPixels || (long)codec.Info.Width * codec.Info.Height > Texture.MaxPixels)
            return null;

        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height));
        if (bitmap is null)
            return null;

        using var unpacked = SKImage.FromPixels(bitmap.PeekPixels());
        return Upright(new Texture(unpacked).Resize(Scaled(codec.Info.Width), Scaled(codec.Info.Height)), codec.EncodedOrigin);

        int Scaled(int length) => Math.Max(1, (int)(length * scale));
    }

    /// <summary>A camera stores a picture as its sensor saw it, and notes how it was held.</summary>
    static Texture Upright(Texture picture, SKEncodedOrigin origin)
    {
        var degrees = origin switch
        {
            SKEncodedOrigin.RightTop => 90,
            SKEncodedOrigin.BottomRight => 180,
            SKEncodedOrigin.LeftBottom => 270,
            _ => 0,
        };
        var (width, height) = degrees % 180 == 0 ? (picture.Width, picture.Height) : (picture.Height, picture.Width);
        return Texture.Draw(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.RotateDegrees(degrees);
            canvas.DrawImage(picture.Image, -picture.Width / 2f, -picture.Height / 2f, SKSamplingOptions.Default);
        });
    }
}
