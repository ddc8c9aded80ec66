using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The help text of the dice as a list: its colour tags part the opening, and each dice's name and use.</summary>
sealed class DiceHelp : View
{
    protected override Widget Build()
    {
        var pieces = Markup.Split(Texts.DiceHelp);
        var entries = Enum.GetValues<DiceKind>().Zip(pieces.Skip(1).Chunk(2), (dice, words) => Entry(dice, words[0], words[^1]));
        return new Column([new Paragraph(pieces[0]) { Size = Theme.BodySize, Ink = Theme.Text }, .. entries]);
    }

    static Row Entry(DiceKind dice, string name, string use) => new(
        new IconBadge(DiceControls.FaceOf(dice).Icon, Tone.Edit),
        new Column(new Paragraph(name) { Bold = true, Ink = Theme.Gold }, new Paragraph(use)) { Grow = 1, Gap = 0 });
}
