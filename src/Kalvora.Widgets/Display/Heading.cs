/*
 * Presets a Label to bold at the theme's heading size, for fixed or changing text.
 */
namespace Kalvora.Widgets;

/// <summary>The heading of a card.</summary>
public sealed class Heading : Label
{
    public Heading(Func<string> text)
        : base(text)
    {
        Size = Theme.HeadingSize;
        Bold = true;
    }

    public Heading(string text)
        : this(() => text)
    {
    }
}
