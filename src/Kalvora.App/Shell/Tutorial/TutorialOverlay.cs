using SkiaSharp;

namespace Kalvora.App.Shell;

/// <summary>Dims the screen but for a hole over what a step explains; holds the bubble and the way out.</summary>
sealed class TutorialOverlay(TutorialManager tutorial) : Panel
{
    /// <summary>No wider than the gaps between controls, so that the hole lets no click through to a neighbour.</summary>
    const float HoleFringe = 7;

    const float EdgeMargin = 20;

    RaycastFilterMask mask = null!;
    Widget bubble = null!;
    Widget exit = null!;
    SKRect hole;

    public override Layer Layer => Layer.Guide;

    IEnumerable<Widget> Lit => (tutorial.Shown?.viewPort ?? []).Select(Stage.Instance.Find).OfType<Widget>();

    public override bool Exposes(Control control) => !mask.disableRaycast && hole.IntersectsWith(control.Bounds);

    protected override UITween? Animate() => null;

    protected override void Dismiss() => tutorial.CloseTutorial();

    protected override void Confirm()
    {
        if (tutorial.Shown?.Awaited is { } control)
            TutorialControls.Press(control);
        tutorial.NextState(fromText: false);
    }

    /// <summary>A lit list scrolls even where it cannot be clicked.</summary>
    protected override bool OnWheel(SKPoint notches) => Lit.SelectMany(widget => widget.VisibleTree())
        .OfType<ScrollView>()
        .Any(view => view.Turn(notches));

    protected override Widget Build() => new Box(
        mask = new RaycastFilterMask(() => hole) { Action = OnHoleClicked },
        new Drawing((painter, _) => painter.Outline(hole, Theme.Gold, Theme.ControlRadius, width: 3))
        {
            Visible = () => !hole.IsEmpty,
        },
        bubble = new Switch<TutorialState?>(() => tutorial.Shown, state => new TutorialBubble(tutorial, state!))
        {
            Visible = () => tutorial.Shown is not null,
        },
        exit = new Button(Texts.Exit, Icon.X, tutorial.CloseTutorial) { Name = "exit-tutorial", Solid = true });

    protected override void Update()
    {
        var state = tutorial.Shown;
        hole = HoleOver(Lit);
        base.Update();
        (mask.disableRaycast, mask.disableAction) = (state?.disableRaycastViewport ?? true, state?.clickText ?? true);
    }

    protected override void PlaceChildren(SKRect box)
    {
        base.PlaceChildren(box);
        var room = SKRect.Inflate(box, -EdgeMargin, -EdgeMargin);
        exit.Place(ExitPlace(room));
        if (tutorial.Shown is not { } state)
            return;

        var place = state.textPosition.Place(bubble.Measure(room.Width), hole, room);
        if (place.IntersectsWith(exit.Bounds))
            place.Offset(exit.Bounds.Left - Theme.Gap - place.Right, 0);
        bubble.Place(place);
    }

    static SKRect HoleOver(IEnumerable<Widget> widgets)
    {
        var areas = widgets.Select(widget => widget.VisibleBounds()).ToList();
        return areas.Count == 0 ? SKRect.Empty : SKRect.Inflate(areas.Aggregate(SKRect.Union), HoleFringe, HoleFringe);
    }

    /// <summary>The top right corner, or just under a control that is lit there.</summary>
    SKRect ExitPlace(SKRect room)
    {
        var size = exit.Measure(room.Width);
        var corner = SKRect.Create(new SKPoint(room.Right - size.Width, room.Top), size);
        if (corner.IntersectsWith(hole) && hole.Height < 2 * size.Height)
            corner.Offset(0, hole.Bottom + Theme.Gap - corner.Top);
        return corner;
    }

    void OnHoleClicked()
    {
        if (Stage.Instance.Pointer.Clicked?.Lineage().Any(widget => widget.Name == tutorial.Shown?.Awaited) == true)
            tutorial.NextState(fromText: false);
    }
}
