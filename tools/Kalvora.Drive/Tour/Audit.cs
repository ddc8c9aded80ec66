/*
 * Gathers the visible labels and controls of a stage layer, tests them one by one, then compares
 * the layer's controls in pairs. Every fault comes back as a line of text, and controls in
 * different layers are never compared. Leg.Look puts the screen's name in front of these lines.
 */
using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>Looks the stage over for what a player would call unfinished.</summary>
public static class Audit
{
    const float Tolerance = 2;

    public static IEnumerable<string> Faults() => Stage.Instance.Layers.SelectMany(layer =>
    {
        var inSight = layer.VisibleTree()
            .Where(widget => widget is Label or Control && !widget.VisibleBounds().IsEmpty)
            .ToList();
        return inSight.Select(FaultOf).OfType<string>().Concat(Overlaps([.. inSight.OfType<Control>()]));
    });

    /// <summary>
    /// The arms are tried in order, so a widget yields one fault at most. An empty label is spared
    /// only the check of its frame.
    /// </summary>
    static string? FaultOf(Widget widget) => widget switch
    {
        Label { HasMissingGlyph: true } => $"missing glyph in {Describe(widget)}",
        Label { IsClipped: true } => $"clipped label {Describe(widget)}",
        Label { IsSqueezed: true } => $"squeezed label {Describe(widget)}",
        Label { Text: "" } => null,
        _ => SticksOutOf(widget) is { } frame ? $"{Describe(widget)} sticks out of its {frame.GetType().Name}" : null,
    };

    /// <summary>
    /// The climb stops at the first ScrollView, whose content may reach past its edge. Sticking out
    /// by 2 passes, by 3 is reported.
    /// </summary>
    static Widget? SticksOutOf(Widget widget) => widget.Lineage().Skip(1)
        .TakeWhile(ancestor => ancestor is not ScrollView)
        .FirstOrDefault(ancestor => !SKRect.Inflate(ancestor.Bounds, Tolerance, Tolerance).Contains(widget.Bounds));

    /// <summary>
    /// Skipping first.Index + 1 entries compares a pair only once.
    /// </summary>
    static IEnumerable<string> Overlaps(List<Control> controls) =>
        from first in controls.Index()
        from second in controls.Skip(first.Index + 1)
        let shared = SKRect.Intersect(first.Item.VisibleBounds(), second.VisibleBounds())
        where shared.Width > Tolerance && shared.Height > Tolerance && !second.Lineage().Contains(first.Item)
        select $"{Describe(first.Item)} overlaps {Describe(second)}";

    static string Describe(Widget widget)
    {
        var words = (widget as Label)?.Text ?? widget.Name ?? (widget as Control)?.Captions.FirstOrDefault();
        return $"\"{words ?? widget.GetType().Name}\"";
    }
}
