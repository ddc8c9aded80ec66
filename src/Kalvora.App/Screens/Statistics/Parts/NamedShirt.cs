/*
 * Layers the printed name and number over a large view of the shirt from behind, with a smaller
 * front view below. Both views read the same team and kit, and the print takes its colours from
 * that kit too.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Screens;

/// <summary>The back of a player's shirt with his name and number, over a small view of its front.</summary>
sealed class NamedShirt(SquadMember member, Kit kit) : View
{
    const float Size = 480;

    protected override Widget Build() => new Column(
        new Box(new KitView(() => member.Team, () => kit) { FromBehind = true, NeverFlat = true }, Print())
        { Width = Size, Height = Size },
        new KitView(() => member.Team, () => kit) { NeverFlat = true, Width = 168, Height = 168 })
    { Cross = Align.Center, Justify = Align.Center };

    /// <summary>
    /// The patch in the kit's main colour lies between shirt and text, so a pattern does not run
    /// through the letters. It is 208 wide, centred in the 480 box with 136 free on either side.
    /// </summary>
    Column Print() => new(
        new Label(member.Player.name) { Height = 52, Bold = true, AsTyped = true, TextAlign = Align.Center, Ink = kit.sponsorColour },
        new Heading($"{member.Player.number}") { Size = 128, Height = 164, TextAlign = Align.Center, Ink = kit.sponsorColour })
    {
        Width = 208,
        Gap = 0,
        Padding = Theme.SmallGap,
        Margin = new Insets(Top: 96),
        AlignX = Align.Center,
        AlignY = Align.Start,
        Background = kit.mainColour,
        Radius = Theme.RowRadius,
    };
}
