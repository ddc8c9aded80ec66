using SkiaSharp;

namespace Kalvora.Widgets;

/// <summary>What rows and columns share: children one after another, of which those that grow share the spare room.</summary>
public abstract class Line : Widget
{
    /// <summary>The visible children.</summary>
    private protected readonly List<Widget> shown = [];

    /// <summary>The length of each of <see cref="shown"/> along the line.</summary>
    private protected float[] lengths = [];

    public float Gap { get; set; } = Theme.Gap;

    /// <summary>Where the children go along the line when none of them grows.</summary>
    public Align Justify { get; set; }

    /// <summary>Where each child goes across the line.</summary>
    public Align Cross { get; set; }

    private protected float Gaps => Gap * Math.Max(0, shown.Count - 1);

    private protected float TotalLength => lengths.Sum() + Gaps;

    protected override void PlaceChildren(SKRect box)
    {
        var position = Math.Max(0, Divide(box) - TotalLength) * Justify.Share();
        for (var i = 0; i < shown.Count; i++)
        {
            PlaceChild(shown[i], box, position, lengths[i]);
            position += lengths[i] + Gap;
        }
    }

    /// <summary>Works out <see cref="lengths"/> for a box and returns the box's length.</summary>
    private protected abstract float Divide(SKRect box);

    private protected abstract void PlaceChild(Widget child, SKRect box, float position, float length);

    private protected void CollectShown()
    {
        shown.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsVisible)
                shown.Add(Children[i]);
        }

        if (lengths.Length != shown.Count)
            lengths = new float[shown.Count];
    }

    /// <summary>Gives each growing child, which so far has its least length, its share of what the others leave.</summary>
    private protected void ShareSpareRoom(float length)
    {
        var spare = length - TotalLength;
        var weights = 0f;
        foreach (var child in shown)
            weights += child.Grow;
        for (var i = 0; i < shown.Count && spare > 0 && weights > 0; i++)
            lengths[i] += spare * shown[i].Grow / weights;
    }
}
