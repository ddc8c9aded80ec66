namespace Kalvora.Widgets;

/// <summary>Small, quiet text over or beside something.</summary>
public sealed class Caption : Label
{
    public Caption(Func<string> text)
        : base(text)
    {
        Size = Theme.CaptionSize;
        Ink = Theme.Caption;
    }

    public Caption(string text)
        : this(() => text)
    {
    }
}
