using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>A kit as its layers or, when it has a texture, as that texture flat or on the 3D shirt.</summary>
public sealed class KitView(Func<Team?> team, Func<Kit?> kit) : Widget
{
    const float DegreesPerUnit = 0.7f, HintSize = 28;
    const int MaxPixels = 1024;

    readonly KitModelData model = new();
    (Kit? Kit, Texture? Texture) shown;
    (Look Look, Texture Picture)? composed;
    float lastPointerX;

    /// <summary>Shows the back of the shirt, where a name and a number can go.</summary>
    public bool FromBehind { get; init; }

    /// <summary>Dragging turns the 3D shirt.</summary>
    public bool Turnable { get; init; }

    /// <summary>Puts the texture on the 3D shirt even when the kit asks for it flat.</summary>
    public bool NeverFlat { get; init; }

    protected override bool CatchesPointer => Turnable && IsModel;

    bool IsModel => shown is ({ } current, not null) && (NeverFlat || !current.textureIsImage);

    protected override void Update()
    {
        // Asking a kit that has no texture searches the disk, which is too much to do for every picture.
        var current = kit();
        if (current == shown.Kit && current?.StoredTexture == shown.Texture)
            return;

        shown = (current, current?.GetTexture());
        model.Degrees = FromBehind ? 180 : 0;
    }

    protected override void OnPointerDown(SKPoint point) => lastPointerX = point.X;

    protected override void OnDrag(SKPoint point)
    {
        model.Degrees += (point.X - lastPointerX) * DegreesPerUnit;
        (lastPointerX, model.IsTurning) = (point.X, true);
    }

    protected override void OnPointerUp(bool inside) => model.IsTurning = false;

    protected override void PaintContent(Painter painter)
    {
        var square = ContentBox.AspectFit(new SKSize(1, 1));
        var pixels = Math.Min(MaxPixels, (int)MathF.Ceiling(square.Width * Stage.Scale));
        if (shown.Kit is not { } current || team() is not { } owner || pixels < 1)
            return;

        var picture = shown.Texture switch
        {
            null => Compose(owner, current, pixels),
            var texture => IsModel ? model.RenderTexture(texture, pixels) : texture,
        };
        if (shown.Texture is null)
            KitContrast.PaintSpotlight(painter, square, current.mainColour);
        var width = square.Width * Math.Min(1, picture.Aspect);
        painter.Texture(picture, SKRect.Create(square.MidX - width / 2, square.Top, width, square.Height));
        if (CatchesPointer)
            painter.Icon(Icon.Rotate3d, CornerOf(square), Theme.Caption);
    }

    static SKRect CornerOf(SKRect square) => square with { Left = square.Right - HintSize, Top = square.Bottom - HintSize };

    Texture Compose(Team owner, Kit current, int pixels)
    {
        var look = new Look(KitLayers.Of(current), owner.image, pixels);
        if (composed?.Look != look)
            composed = (look, KitMaker.LoadKit(owner, current, pixels, FromBehind));
        return composed.Value.Picture;
    }

    /// <summary>Everything that the composed picture depends on.</summary>
    readonly record struct Look(KitLayers Layers, Texture Badge, int Pixels);
}
