using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>The log's messages of the moment, stacked at the bottom of the window.</summary>
sealed class Notices : Panel
{
    const int LongestText = 400;

    public override Layer Layer => Layer.Notice;

    protected override UITween? Animate() => null;

    protected override Widget Build() => new Rows<Popup>(
        () => [.. DebugCustom.Current?.Popups.TakeLast(DebugCustom.MostShown) ?? []], (popup, _) => Notice(popup))
    {
        MaxWidth = 1100,
        Margin = 40,
        AlignY = Align.End,
    };

    static Row Notice(Popup popup)
    {
        var failed = popup.Type == LogType.Error;
        return new Row(
            new IconView(failed ? Icon.CircleAlert : Icon.Info) { Ink = failed ? Theme.Bad : Theme.Gold },
            new Paragraph(popup.Text.Length > LongestText ? popup.Text[..LongestText] + "…" : popup.Text)
            {
                Ink = failed ? Theme.Bad : Theme.Text,
            })
        {
            AlignX = Align.Center,
            Padding = (Theme.WideGap, Theme.Gap),
            Radius = Theme.ControlRadius,
            Background = Color.FromRgb(0x020815).WithAlpha(0.96f),
            Border = (failed ? Theme.Bad : Theme.Gold).WithAlpha(0.6f),
            BorderWidth = 2,
        };
    }
}
