/*
 * Presets a Label to bold at the theme's title size, for fixed or changing text.
 */
namespace Kalvora.Widgets;

/// <summary>The title of a page.</summary>
public sealed class Title : Label
{
    public Title(Func<string> text)
        : base(text)
    {
        Size = Theme.TitleSize;
        Bold = true;
    }

    public Title(string text)
        : this(() => text)
    {
    }
}
