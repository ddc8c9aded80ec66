namespace Kalvora.Widgets;

/// <summary>Shows what <paramref name="build"/> makes of a value, and builds again whenever the value is another.</summary>
public sealed class Switch<T>(Func<T> value, Func<T, Widget> build) : Widget
{
    T? shown;

    protected override void Update()
    {
        var current = value();
        if (Children.Count > 0 && EqualityComparer<T>.Default.Equals(current, shown))
            return;

        SetChildren(build(current));
        shown = current;
    }
}
