namespace Kalvora.App.Common;

/// <summary>A card in the middle of a dimmed screen: a heading, content that takes the spare height, and buttons.</summary>
public abstract class Dialog : Panel
{
    protected abstract string TitleText { get; }

    protected virtual Icon TitleIcon => Icon.None;

    protected virtual Tone Tone => Tone.Navigate;

    protected virtual float CardWidth => 880;

    /// <summary>For content that should not make the card jump as it changes; otherwise the card fits its content.</summary>
    protected virtual float? CardHeight => null;

    /// <summary>Whether the cross, Escape and a click beside the card close the dialog.</summary>
    protected virtual bool CanDismiss => true;

    protected abstract Widget Content();

    /// <summary>The buttons at the bottom right, the main one last.</summary>
    protected virtual IEnumerable<Widget> Buttons() => [];

    protected override void Dismiss()
    {
        if (CanDismiss)
            Close();
    }

    protected sealed override Widget Build()
    {
        Widget[] buttons = [.. Buttons()];
        var card = new Card(
            TitleRow(),
            new Box(Content()) { Grow = 1 },
            new Row(buttons) { Justify = Align.End, Visible = () => buttons.Length > 0 })
        {
            Name = "dialog",
            Padding = 32,
            Gap = Theme.WideGap,
            Border = Color.White.WithAlpha(0.14f),
        };
        return new Box(
            new Blocker { Clicked = DismissByBackdrop },
            new Shield(card) { Width = CardWidth, Height = CardHeight, Margin = 32, AlignX = Align.Center, AlignY = Align.Center });
    }

    /// <summary>The second half of a double click on the control that opened the dialog must not close it again.</summary>
    void DismissByBackdrop()
    {
        if (!IsMoving)
            Dismiss();
    }

    Row TitleRow() => new(
        new IconBadge(TitleIcon, Tone) { Visible = () => TitleIcon != Icon.None },
        new Heading(() => TitleText) { Grow = 1, Size = 34 },
        new IconButton(Icon.X, Texts.Close, Dismiss, size: 56) { Name = "close", Flat = true, Visible = () => CanDismiss })
    { Gap = 20 };

    /// <summary>Keeps clicks on the card from reaching the backdrop.</summary>
    sealed class Shield : Widget
    {
        public Shield(Widget content) => SetChildren(content);

        protected override bool CatchesPointer => true;
    }
}
