/*
 * Edits one stadium at a time: the inputs above read and write the one that StadiumEditor has as
 * shown, and a tile in the list below selects another. Adding and removing also go through
 * StadiumEditor, which says by CanAdd and CanRemove when they are allowed.
 */
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Edits the shown stadium, over the list of all the team's.</summary>
sealed class StadiumForm(CreateAndEdit editor) : View
{
    readonly StadiumEditor edits = editor.Stadiums;

    /// <summary>
    /// A field, because AddStadium has to scroll it. Its initializer cannot use edits, another
    /// instance field, and so goes through the editor parameter.
    /// </summary>
    readonly ScrollView list = new(
        new Rows<Stadium>(() => editor.Team.stadiums, (stadium, index) => StadiumTile(editor.Stadiums, stadium, index)) { RowHeight = 72 })
    { Grow = 1 };

    protected override Widget Build() => new Column(
        Inputs.Text(Texts.StadiumName, "stadium-name", () => edits.Shown.name, edits.StadiumNameInput),
        new Grid(
            columns: 2,
            Inputs.Number(Texts.Capacity, "stadium-capacity", () => edits.Shown.capacity, edits.StadiumCapacityInput),
            new Field(Texts.Weather, new Dropdown(Weathers(), () => edits.Shown.weatherCondition, edits.StadiumWeatherCondition)
            {
                Name = "stadium-weather",
            })),
        new Divider { Margin = (0, Theme.SmallGap) },
        new Caption(Texts.Stadiums),
        list,
        new Grid(
            columns: 3,
            Inputs.Random("random-stadium", edits.RandomStadium),
            Inputs.Add("add-stadium", AddStadium, () => edits.CanAdd),
            Inputs.Remove("remove-stadium", edits.RemoveStadium, () => edits.CanRemove)));

    /// <summary>The new stadium is shown, and so is its row, at the end of the list.</summary>
    void AddStadium()
    {
        edits.AddStadium();
        // Scrolling comes after adding, as the new row is what makes the new bottom.
        list.ScrollToBottom();
    }

    /// <summary>
    /// Relies on the weather texts having consecutive ids from WeatherClear on, in the order of the
    /// condition numbers: condition 2 is row 2 and text WeatherClear + 2.
    /// </summary>
    static string[] Weathers() => [.. Enumerable.Range(TextId.WeatherClear, Stadium.WeatherConditions).Select(Language.GetText)];

    /// <summary>
    /// Selection goes by index and not by stadium, so two stadiums with equal names stay apart.
    /// </summary>
    static Tile StadiumTile(StadiumEditor edits, Stadium stadium, int index) => new(
        new Row(
            new IconView(Icon.Stadium),
            new Label(() => stadium.name) { Grow = 1, Ellipsis = true },
            new Label(() => $"{stadium.capacity:N0}") { Ink = Theme.Caption, Tabular = true }),
        () => edits.currentStadium == index,
        () => edits.SelectStadium(index))
    { Name = $"stadium-{index}" };
}
