namespace Kalvora.App.Common;

/// <summary>What the hub shows beside its rail: a title and actions over the content.</summary>
public abstract class Section : View
{
    protected abstract string TitleText { get; }

    /// <summary>Runs when a person goes to the section, and when teams or records change while it is on show.</summary>
    public virtual void OnShown() { }

    protected abstract Widget Content();

    /// <summary>The controls at the top right.</summary>
    protected virtual IEnumerable<Widget> Actions() => [];

    protected sealed override Widget Build() => new Column(
        new Row([new Title(() => TitleText) { Grow = 1, MinWidth = 320 }, .. Actions()]) { Height = Theme.ControlHeight },
        new Box(Content()) { Grow = 1 })
    { Padding = (48, 32), Gap = Theme.WideGap };
}
