namespace Kalvora.App.Common;

/// <summary>A screen that fills the window: a way back, a title and actions over its content.</summary>
public abstract class Page : Panel
{
    protected override bool IsOpaque => true;

    /// <summary>What stands beside the way back; usually a <see cref="Title"/>.</summary>
    protected abstract Widget Header();

    protected abstract Widget Content();

    /// <summary>The controls at the top right.</summary>
    protected virtual IEnumerable<Widget> Actions() => [];

    /// <summary>A picture behind the page, in place of the plain ground.</summary>
    protected virtual Texture? Backdrop() => null;

    /// <summary>Whether the page may be left now.</summary>
    protected virtual bool CanGoBack() => true;

    protected virtual void GoBack() => Close();

    protected sealed override void Dismiss()
    {
        if (CanGoBack())
            GoBack();
    }

    protected sealed override Widget Build() => new Ground(
        new Column(
            new Row(
            [
                new Button(Texts.GoBack, Icon.ArrowLeft, GoBack) { Name = "back", Enabled = CanGoBack },
                new Box(Header()) { Grow = 1, MinWidth = 280, Margin = (Theme.Gap, 0) },
                .. Actions(),
            ])
            { Height = Theme.ControlHeight },
            new Box(Content()) { Grow = 1 })
        { Padding = new Insets(32, 20, 32, 32), Gap = 20 })
    { Backdrop = Backdrop };
}
