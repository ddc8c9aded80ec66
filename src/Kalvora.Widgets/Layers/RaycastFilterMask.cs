using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>A mask that catches the pointer everywhere but in its hole, and tells when a click has gone through.</summary>
public sealed class RaycastFilterMask : CutoutMask
{
    public RaycastFilterMask(Func<SKRect> hole)
        : base(hole) => Stage.Instance.Pointer.Released += OnReleased;

    /// <summary>Runs after a release in the hole, once the control beneath has acted.</summary>
    public Action? Action { get; init; }

    /// <summary>Catch the pointer in the hole too.</summary>
    public bool disableRaycast { get; set; }

    /// <summary>A release in the hole runs nothing.</summary>
    public bool disableAction { get; set; }

    public bool IsRaycastLocationValid(SKPoint point) => disableRaycast || !InverseMask.Contains(point);

    public override Widget? HitTest(SKPoint point) => IsVisible && IsRaycastLocationValid(point) ? this : null;

    void OnReleased(SKPoint point)
    {
        var isShown = IsVisible && this.Root() is Panel { IsOpen: true };
        if (isShown && !disableAction && !IsRaycastLocationValid(point))
            Action?.Invoke();
    }
}
