namespace Kalvora.Widgets;

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Widget
{
    public Divider()
    {
        Height = 1;
        Background = Theme.Hairline;
    }
}
