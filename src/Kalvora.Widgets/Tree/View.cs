namespace Kalvora.Widgets;

/// <summary>A widget made of others, which it builds when it is first shown.</summary>
public abstract class View : Widget
{
    protected abstract Widget Build();

    protected override void Update()
    {
        if (Children.Count == 0)
            SetChildren(Build());
    }
}
