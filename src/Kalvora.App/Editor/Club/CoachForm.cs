/*
 * Ties each input to a pair: a function that reads the coach and a CoachEditor method that takes
 * what is entered. The inputs hold no coach of their own, so a random coach or another team shows
 * up in them without a rebuild.
 */
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Sets the coach's name, level, age and playing style.</summary>
sealed class CoachForm(CreateAndEdit editor) : View
{
    readonly CoachEditor edits = editor.Coach;

    Coach Coach => editor.Team.coach;

    protected override Widget Build() => new Column(
        Inputs.Text(Texts.CoachName, "coach-name", () => Coach.name, edits.CoachNameInput),
        new Grid(
            columns: 2,
            Inputs.Number(Texts.Level, "coach-level", () => Coach.level, edits.CoachLevelInput),
            Inputs.Number(Texts.Age, "coach-age", () => Coach.age, edits.CoachAgeInput)),
        new Field(Texts.PlayingStyle, new Dropdown(StyleNames(), () => edits.StyleOption, edits.CoachStyleInput)
        {
            Name = "coach-style",
        }),
        new Hint(Icon.Whistle, () => Language.GetText(editor.Team.GetPlayingStyle().DescriptionTextId), Tone.Edit),
        new Spacer(),
        new Column(
            new Hint(Icon.Info, () => Texts.TutorialCoachAttributes),
            new Hint(Icon.Swords, () => Texts.TutorialPlayingStyle))
        { Gap = Theme.SmallGap },
        Inputs.Random("random-coach", edits.RandomCoach));

    /// <summary>
    /// Keeps the order of CoachEditor.Styles, since the dropdown deals in rows: sorting the names
    /// here would make a pick set another style.
    /// </summary>
    static string[] StyleNames() => [.. CoachEditor.Styles.Select(style => Language.GetText(style.NameTextId))];
}
