namespace Kalvora.Widgets;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
