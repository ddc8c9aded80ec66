using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kalvora.Assets;

/// <summary>Rasterises drawings and writes them as small picture files.</summary>
static class Pictures
{
    /// <summary>Drawn large and then reduced, shapes that only touch leave no seam.</summary>
    const int Oversampling = 4;

    /// <summary>Renders an SVG drawing so that it fills the size.</summary>
    public static SKBitmap Render(XElement drawing, SKSizeI size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException("The drawing is empty.");
        return Render(picture.CullRect, size, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>Renders the part of a painting inside the frame so that it fills the size.</summary>
    public static SKBitmap Render(SKRect frame, SKSizeI size, Action<SKCanvas> paint)
    {
        using var large = new SKBitmap(size.Width * Oversampling, size.Height * Oversampling);
        using var canvas = new SKCanvas(large);
        canvas.Clear();
        canvas.Scale(large.Width / frame.Width, large.Height / frame.Height);
        canvas.Translate(-frame.Left, -frame.Top);
        paint(canvas);
        return large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Saves a picture under <c>assets/</c> in full colour, as JPEG or PNG according to its name.</summary>
    public static void Save(SKBitmap picture, string name)
    {
        using var data = picture.Encode(name.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 93);
        File.WriteAllBytes(Paths.Output(name), data.ToArray());
    }

    /// <summary>Saves a picture of flat colours as a PNG with a palette, at about a third of the size.</summary>
    public static void SaveIndexed(SKBitmap picture, string name)
    {
        Save(picture, name);
        ExternalTool.Run("pngquant", "--force", "--strip", "--nofs", "--speed=1", "--ext=.png", Paths.Output(name));
    }
}
