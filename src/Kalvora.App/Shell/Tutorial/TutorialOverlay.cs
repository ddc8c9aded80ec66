/*
 * Lays the current tutorial step over the screen. Update works out the hole from the bounds of the
 * widgets that the step names, and PlaceChildren fits the exit button and the bubble around it.
 * ViewPort is the state they share: the mask, the outline, Exposes and the placing code read it. A
 * step advances through Confirm or through a click in the hole that lands on the awaited control,
 * and both end in NextState.
 */
using SkiaSharp;

namespace Kalvora.App.Shell;

/// <summary>Dims the screen but for a hole over what a step explains; holds the bubble and the way out.</summary>
sealed class TutorialOverlay(TutorialManager tutorial) : Panel
{
    /// <summary>No wider than the gaps between controls, so that the hole lets no click through to a neighbour.</summary>
    const float HoleFringe = 7;

    const float EdgeMargin = 20;

    RaycastFilterMask mask = null!;
    Widget TextViewPort = null!;
    Widget exit = null!;
    SKRect ViewPort;

    public override Layer Layer => Layer.Guide;

    IEnumerable<Widget> Lit => (tutorial.Shown?.viewPort ?? []).Select(Stage.Instance.Find).OfType<Widget>();

    public override bool Exposes(Control control) => !mask.disableRaycast && ViewPort.IntersectsWith(control.Bounds);

    protected override UITween? Animate() => null;

    protected override void Dismiss() => tutorial.CloseTutorial();

    protected override void Confirm()
    {
        // Does the awaited click for the user, so that the next step still finds the screen that
        // this control brings up.
        if (tutorial.Shown?.Awaited is { } control)
            TutorialControls.Press(control);
        tutorial.NextState(fromText: false);
    }

    /// <summary>A lit list scrolls even where it cannot be clicked.</summary>
    protected override bool OnWheel(SKPoint notches) => Lit.SelectMany(widget => widget.VisibleTree())
        .OfType<ScrollView>()
        .Any(view => view.Turn(notches));

    protected override Widget Build() => new Box(
        mask = new RaycastFilterMask(() => ViewPort) { Action = OnHoleClicked },
        new Drawing((painter, _) => painter.Outline(ViewPort, Theme.Gold, Theme.ControlRadius, width: 3))
        {
            Visible = () => !ViewPort.IsEmpty,
        },
        TextViewPort = new Switch<TutorialState?>(() => tutorial.Shown, state => new TutorialBubble(tutorial, state!))
        {
            Visible = () => tutorial.Shown is not null,
        },
        exit = new Button(Texts.Exit, Icon.X, tutorial.CloseTutorial) { Name = "exit-tutorial", Solid = true });

    protected override void Update()
    {
        var state = tutorial.Shown;
        // Set ahead of base.Update, so that whatever reads ViewPort in there sees the new hole and
        // not the previous one.
        ViewPort = HoleOver(Lit);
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

        var place = state.textPosition.Place(TextViewPort.Measure(room.Width), ViewPort, room);
        // The exit is placed before the bubble because its bounds decide here whether the bubble
        // moves. With the exit starting at 900, a gap of 10 and a bubble ending at 950, the shift
        // is -60 and the bubble ends at 890.
        if (place.IntersectsWith(exit.Bounds))
            place.Offset(exit.Bounds.Left - Theme.Gap - place.Right, 0);
        TextViewPort.Place(place);
    }

    static SKRect HoleOver(IEnumerable<Widget> widgets)
    {
        var areas = widgets.Select(widget => widget.VisibleBounds()).ToList();
        // Without lit widgets Aggregate would throw, and inflating an empty rectangle would leave
        // a hole of 14 by 14 at the origin.
        return areas.Count == 0 ? SKRect.Empty : SKRect.Inflate(areas.Aggregate(SKRect.Union), HoleFringe, HoleFringe);
    }

    /// <summary>The top right corner, where it takes the place of the header's last buttons unless one of them is lit.</summary>
    SKRect ExitPlace(SKRect room)
    {
        var size = exit.Measure(room.Width);
        var corner = SKRect.Create(new SKPoint(room.Right - size.Width, room.Top), size);
        if (corner.IntersectsWith(ViewPort))
            return SKRect.Create(PlaceBesideHole(corner), size);

        var buttons = Stage.Instance.Layers.TakeWhile(layer => layer != this)
            .SelectMany(layer => layer.VisibleTree().OfType<Button>(), (_, button) => button.Bounds).ToList();
        if (buttons.Where(corner.IntersectsWith).ToList() is not [_, ..] covered)
            return corner;

        var last = covered.MaxBy(button => button.Right);
        // Widens a narrow button to the left: one from 1000 to 1050 under an exit 120 wide gives
        // 930 to 1050. The union below then takes in the buttons this touches, so that none is
        // half covered.
        var place = last with { Left = Math.Min(last.Left, last.Right - size.Width) };
        return buttons.Where(place.IntersectsWith).Aggregate(place, SKRect.Union);
    }

    /// <summary>
    /// With an exit 60 high, a hole 100 high puts it underneath, and one of 120 or more puts it to
    /// the left.
    /// </summary>
    SKPoint PlaceBesideHole(SKRect corner) => ViewPort.Height < 2 * corner.Height
        ? new(corner.Left, ViewPort.Bottom + Theme.Gap)
        : new(ViewPort.Left - Theme.Gap - corner.Width, corner.Top);

    void OnHoleClicked()
    {
        // The whole lineage is searched because the click may land on a child of the awaited
        // control or group.
        if (Stage.Instance.Pointer.Clicked?.Lineage().Any(widget => widget.Name == tutorial.Shown?.Awaited) == true)
            tutorial.NextState(fromText: false);
    }
}
