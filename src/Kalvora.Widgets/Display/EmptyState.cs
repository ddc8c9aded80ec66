namespace Kalvora.Widgets;

/// <summary>Says, with an icon, that a list has nothing in it.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(Icon icon, string message)
        : this(icon, () => message)
    {
    }

    public EmptyState(Icon icon, Func<string> message)
        : base(
            new IconView(icon, 64) { Ink = Theme.Caption.WithAlpha(0.55f) },
            new Paragraph(message) { Ink = Theme.Caption, TextAlign = Align.Center })
    {
        Justify = Align.Center;
        Cross = Align.Center;
        Padding = Theme.WideGap;
    }
}
