/*
 * Presets a Label to wrap at size 24, in an ink mixed from the text and caption colours.
 */
namespace Kalvora.Widgets;

/// <summary>Running text.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(Func<string> text)
        : base(text)
    {
        Size = 24;
        Wrap = true;
        Ink = Theme.Text.Mix(Theme.Caption, 0.4f);
    }

    public Paragraph(string text)
        : this(() => text)
    {
    }
}
