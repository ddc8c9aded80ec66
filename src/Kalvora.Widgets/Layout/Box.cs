namespace Kalvora.Widgets;

/// <summary>Children on top of each other; without any, a plain patch of colour or room.</summary>
public sealed class Box : Widget
{
    public Box(params IEnumerable<Widget> children) => SetChildren(children);
}

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Height, Background) = (1, Theme.Hairline);
}
