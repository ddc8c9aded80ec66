using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>One view of the 3D shirt, rendered again only when its texture, its turn or its size changes.</summary>
public sealed class KitModelData
{
    /// <summary>Triangles have hard edges, which a picture at rest hides by being rendered larger than it is shown.</summary>
    const int Oversampling = 2;

    (Texture? Texture, Texture? Cloth) dyed;
    (Texture Texture, float Degrees, int Pixels) renderedView;
    Texture? picture;

    /// <summary>The turn about the upright axis; at 0 the front faces the viewer.</summary>
    public float Degrees { get; set; }

    public bool IsTurning { get; set; }

    public Texture RenderTexture(Texture texture, int pixels)
    {
        var view = (texture, Degrees, Pixels: IsTurning ? pixels : pixels * Oversampling);
        if (picture is null || view != renderedView)
            (renderedView, picture) = (view, ShirtRenderer.Render(ClothOf(texture), Degrees, view.Pixels));
        return picture;
    }

    /// <summary>The texture on white, so that its transparent parts leave no holes in the shirt.</summary>
    Texture ClothOf(Texture texture)
    {
        if (dyed.Texture == texture && dyed.Cloth is { } known)
            return known;

        var cloth = Texture.Draw(texture.Width, texture.Height, canvas =>
        {
            canvas.Clear(SKColors.White);
            canvas.DrawImage(texture.Image, 0, 0, SKSamplingOptions.Default);
        });
        dyed = (texture, cloth);
        return cloth;
    }
}
