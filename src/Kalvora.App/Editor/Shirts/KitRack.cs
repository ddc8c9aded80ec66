/*
 * Shows the chosen kit large and a row of thumbnails to choose it by. A thumbnail calls OpenKit,
 * which makes its kit the current one for the preview, the heading and the kit form.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>The shown kit at a large size, over all four to choose from.</summary>
sealed class KitRack(CreateAndEdit editor) : View
{
    /// <summary>
    /// The order must match Team.kits, since a name's position is used as the kit's index: 0 is
    /// home and 3 the goalkeeper. The number of names also sets the number of thumbnails.
    /// </summary>
    readonly string[] names = [Texts.Home, Texts.Away, Texts.ThirdKit, Texts.Goalkeeper];

    protected override Widget Build() => new Column(
        new Box(
            new KitView(() => editor.Team, () => editor.Kits.Shown) { Name = "kit-preview", Turnable = true },
            new Heading(() => names[editor.Kits.currentKit]) { AlignX = Align.Start, AlignY = Align.Start })
        { Grow = 1, Padding = Theme.WideGap, Background = Theme.Row, Radius = Theme.ControlRadius },
        new Grid(names.Length, names.Select(Thumbnail)));

    Tile Thumbnail(string name, int index) => new(
        new Column(
            new KitView(() => editor.Team, () => editor.Team.kits[index]) { Height = 136 },
            new Label(name) { Size = 22, TextAlign = Align.Center })
        { Gap = Theme.SmallGap },
        () => editor.Kits.currentKit == index,
        () => editor.Kits.OpenKit(index))
    { Name = $"kit-{index}" };
}
