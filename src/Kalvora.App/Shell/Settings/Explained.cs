using Kalvora.App.Common;

namespace Kalvora.App.Shell;

/// <summary>The name of a setting over the line that explains it, behind its icon.</summary>
sealed class Explained : Row
{
    public static readonly Insets RowPadding = (Theme.Gap, 14);

    public Explained(Icon icon, Tone tone, string caption, string hint)
        : base(
            new IconBadge(icon, tone),
            new Column(
                new Paragraph(caption) { Size = Theme.BodySize, Ink = Theme.Text },
                new Paragraph(hint) { Size = Theme.CaptionSize, Ink = Theme.Caption })
            { Grow = 1, Gap = 0 }) => Gap = 20;
}
