namespace Kalvora.Widgets;

/// <summary>Children on top of each other; without any, a plain patch of colour or room.</summary>
public sealed class Box : Widget
{
    public Box(params IEnumerable<Widget> children) => SetChildren(children);
}
