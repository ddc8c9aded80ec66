namespace Kalvora.App.Editor;

/// <summary>A few words of explanation behind an icon.</summary>
sealed class Hint : Strip
{
    public Hint(Icon icon, Func<string> text, Tone? tone = null)
        : base(new IconView(icon) { Ink = (tone ?? Tone.Navigate).Ink }, new Paragraph(text) { Size = 22, Grow = 1 }) =>
        (Padding, Gap) = ((20, Theme.Gap), 20);
}
