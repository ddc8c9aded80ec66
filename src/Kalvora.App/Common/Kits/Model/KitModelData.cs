namespace Kalvora.App.Common;

/// <summary>One view of the 3D shirt, rendered again only when its cloth, its turn or its size changes.</summary>
public sealed class KitModelData
{
    (Texture Cloth, float Degrees, int Pixels) renderedView;
    Texture? picture;

    /// <summary>The turn about the upright axis; at 0 the front faces the viewer.</summary>
    public float Degrees { get; set; }

    public Texture RenderTexture(Texture cloth, int pixels)
    {
        var view = (cloth, Degrees, pixels);
        if (picture is null || view != renderedView)
            (renderedView, picture) = (view, ShirtRenderer.Render(cloth, Degrees, pixels));
        return picture;
    }
}
