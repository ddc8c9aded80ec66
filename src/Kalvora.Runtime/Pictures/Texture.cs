using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kalvora.Runtime;

/// <summary>A picture that never changes. One that came from a file stays compressed until it is drawn, unless unpacked.</summary>
public sealed class Texture(SKImage image)
{
    /// <summary>The most pixels that a file may unpack to.</summary>
    public const long MaxPixels = 50_000_000;

    const int JpegQuality = 75;

    static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];
    static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

    public SKImage Image => image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Width / Height;

    byte[]? file;

    /// <summary>The picture in a file's bytes; none when they are no whole picture, or too large a one.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var trial = Unpacked(data);
        return trial is not null && SKImage.FromEncodedData(data) is { } image ? new Texture(image) : null;
    }

    /// <summary>
    /// As <see cref="Decode"/>, but unpacked now, for a picture that is about to be resized or drawn: a large one
    /// is then unpacked once, and not again on the thread that draws. It still writes itself as its file.
    /// </summary>
    public static Texture? Unpack(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        if (Unpacked(data) is not { } pixels)
            return null;

        // An immutable bitmap lends its pixels to the image, which keeps them when the bitmap is disposed.
        using (pixels)
        {
            pixels.SetImmutable();
            return new Texture(SKImage.FromBitmap(pixels)) { file = bytes };
        }
    }

    /// <summary>A new picture, transparent but for what <paramref name="paint"/> draws.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>The pixels row by row from the top left.</summary>
    public SKColor[] ReadPixels()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0, SKImageCachingHint.Disallow);
        return MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>A copy of another size, sampled bilinearly.</summary>
    public Texture Resize(int width, int height) => Draw(width, height, canvas =>
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>A copy out of focus; <paramref name="spread"/> is in its pixels.</summary>
    public Texture Blur(float spread) => Draw(Width, Height, canvas =>
    {
        using var blur = SKImageFilter.CreateBlur(spread, spread, SKShaderTileMode.Clamp, input: null, SKRect.Create(Width, Height));
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(image, SKRect.Create(Width, Height), SKSamplingOptions.Default, paint);
    });

    public byte[] EncodePng() => SourceIfItBegins(PngSignature) ?? Encode(SKEncodedImageFormat.Png, quality: 100);

    /// <summary>A picture that came from a JPEG file gives that file again, and so loses nothing more.</summary>
    public byte[] EncodeJpeg() => SourceIfItBegins(JpegSignature) ?? OnWhite().Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

    internal static Texture FromTrusted(byte[] bytes) =>
        new(SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException("A built-in picture is damaged."));

    /// <summary>JPEG knows no transparency, and would turn it black.</summary>
    Texture OnWhite() => Draw(Width, Height, canvas =>
    {
        canvas.Clear(SKColors.White);
        canvas.DrawImage(image, SKRect.Create(Width, Height), SKSamplingOptions.Default);
    });

    byte[]? SourceIfItBegins(byte[] signature)
    {
        if (file is not null)
            return file.AsSpan().StartsWith(signature) ? file : null;

        using var source = image.EncodedData;
        return source is not null && source.AsSpan().StartsWith(signature) ? source.ToArray() : null;
    }

    static SKBitmap? Unpacked(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        var pixels = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success)
            return pixels;

        pixels.Dispose();
        return null;
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = image.Encode(format, quality) ?? throw new IOException($"The picture cannot be written as {format}.");
        return data.ToArray();
    }
}
