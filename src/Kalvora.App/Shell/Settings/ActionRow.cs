namespace Kalvora.App.Shell;

/// <summary>A strip that is one button, with an icon in front and a line that says what it does.</summary>
sealed class ActionRow(Icon icon, Tone tone, string caption, string hint, Action clicked)
    : Pressable(new Strip(new Explained(icon, tone, caption, hint) { Grow = 1 }, new IconView(Icon.ChevronRight, 28))
    {
        Padding = Explained.RowPadding,
    }, clicked);
