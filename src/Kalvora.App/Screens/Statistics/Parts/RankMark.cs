/*
 * Shows a rank as a number, with a painted medal behind it for places 0 to 2. The constructor
 * picks the metal and the matching ink, and PaintContent later reads the metal to decide whether
 * to draw a disc.
 */
namespace Kalvora.App.Screens;

/// <summary>A place in a ranking, counted from 0: a medal for the first three, then a plain number.</summary>
sealed class RankMark : Widget
{
    public static readonly Color Gold = Theme.Gold;
    public static readonly Color Silver = Color.FromRgb(0xCBD5E4);
    public static readonly Color Bronze = Color.FromRgb(0xDE9560);

    const float Diameter = 40;

    readonly Color? metal;

    public RankMark(int place)
    {
        // Place 2 gives bronze and the text 3; place 3 gives no metal and the text 4 in the
        // caption colour.
        metal = place switch { 0 => Gold, 1 => Silver, 2 => Bronze, _ => null };
        (Width, Height) = (48, Diameter);
        SetChildren(new Label($"{place + 1}")
        {
            Size = 22,
            Bold = true,
            Tabular = true,
            TextAlign = Align.Center,
            Ink = metal is null ? Theme.Caption : Theme.Ground,
        });
    }

    protected override void PaintContent(Painter painter)
    {
        if (metal is not { } colour)
            return;

        painter.Disc(new(Bounds.MidX, Bounds.MidY), Diameter / 2, colour);
        painter.Ring(new(Bounds.MidX, Bounds.MidY), Diameter / 2 - 4, colour.Mix(Color.Black, 0.25f), width: 1.5f);
    }
}
