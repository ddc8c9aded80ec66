/*
 * Presets Label for four kinds of text that differ only in size, weight, ink and wrapping. In each
 * class the string constructor wraps its text in a function and chains to the other, so the style
 * is set in one place.
 */
namespace Kalvora.Widgets;

/// <summary>Small, quiet text over or beside something.</summary>
public sealed class Caption : Label
{
    public Caption(Func<string> text)
        : base(text) => (Size, Ink) = (Theme.CaptionSize, Theme.Caption);

    public Caption(string text)
        : this(() => text)
    {
    }
}

/// <summary>The heading of a card.</summary>
public sealed class Heading : Label
{
    public Heading(Func<string> text)
        : base(text) => (Size, Bold) = (Theme.HeadingSize, true);

    public Heading(string text)
        : this(() => text)
    {
    }
}

/// <summary>The title of a page.</summary>
public sealed class Title : Label
{
    public Title(Func<string> text)
        : base(text) => (Size, Bold) = (Theme.TitleSize, true);

    public Title(string text)
        : this(() => text)
    {
    }
}

/// <summary>Running text.</summary>
public sealed class Paragraph : Label
{
    /// <summary>
    /// An object initializer runs after this constructor and can replace these values, as
    /// EmptyState does with Ink.
    /// </summary>
    public Paragraph(Func<string> text)
        : base(text) => (Size, Wrap, Ink) = (24, true, Theme.Text.Mix(Theme.Caption, 0.4f));

    public Paragraph(string text)
        : this(() => text)
    {
    }
}
