/*
 * Shows one attribute of the selected player as a caption, a figure and a slider. Value is read
 * from the squad's selection on demand, so the same widget follows a change of player. The slider
 * works in points from 1 to Squad.MaxPlayerAttribute, but SliderAttribute takes a share of that
 * maximum: the top of the range gives 1, and half of it 0.5.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Editor;

/// <summary>One attribute of the selected player, under the name that it has for his place.</summary>
sealed class AttributeSlider(CreateAndEdit editor, PlayerAttribute attribute) : View
{
    int Value => editor.Squad.Selected[attribute];

    protected override Widget Build() => new Column(
        new Row(
            new Label(() => attribute.Caption(editor.Squad.IsKeeperSelected)) { Size = 24, Ink = Theme.Caption, Grow = 1 },
            new Label(() => PlayerReport.AttributeText(Value)) { Size = 24, Bold = true, Tabular = true }),
        new Slider(() => Value, value => editor.Player.SliderAttribute(attribute, value / Squad.MaxPlayerAttribute))
        {
            Name = $"attribute-{(int)attribute}",
            Min = 1,
            Max = Squad.MaxPlayerAttribute,
            WholeNumbers = true,
            KnobRadius = 11,
            Ink = Tone.Edit.Fill.Mix(Tone.Edit.Ink, 0.4f),
        })
    { Gap = 0, Justify = Align.Center };
}
