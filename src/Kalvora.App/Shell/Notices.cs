using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Shell;

/// <summary>The log's messages of the moment, stacked at the bottom of the window, and a picked picture being read.</summary>
sealed class Notices : Panel
{
    const int LongestText = 400;

    public override Layer Layer => Layer.Notice;

    static bool IsReadingPicture => CreateAndEdit.Current?.Upload.IsReading == true;

    protected override UITween? Animate() => null;

    protected override Widget Build() => new Column(
        new Rows<Popup>(() => [.. DebugCustom.Current?.Popups.TakeLast(DebugCustom.MostShown) ?? []], (popup, _) => Notice(popup)),
        Pill(Icon.ImageUp, Theme.Gold, new Paragraph(Texts.PictureBeingReadNotice), () => IsReadingPicture))
    {
        MaxWidth = 1100,
        Margin = 40,
        AlignY = Align.End,
    };

    static Row Notice(Popup popup)
    {
        var failed = popup.Type == LogType.Error;
        // A message carries file names and names from the data, which the font must not rewrite.
        var text = new Paragraph(popup.Text.Length > LongestText ? popup.Text[..LongestText] + "…" : popup.Text)
        {
            Ink = failed ? Theme.Bad : Theme.Text,
            AsTyped = true,
        };
        return Pill(failed ? Icon.CircleAlert : Icon.Info, failed ? Theme.Bad : Theme.Gold, text);
    }

    static Row Pill(Icon icon, Color tone, Paragraph text, Func<bool>? visible = null) => new(new IconView(icon) { Ink = tone }, text)
    {
        Visible = visible,
        AlignX = Align.Center,
        Padding = (Theme.WideGap, Theme.Gap),
        Radius = Theme.ControlRadius,
        Background = Color.FromRgb(0x020815).WithAlpha(0.96f),
        Border = tone.WithAlpha(0.6f),
        BorderWidth = 2,
    };
}
