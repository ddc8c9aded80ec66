using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Edits the team's coach.</summary>
public sealed class CoachEditor(TeamDraft draft)
{
    const int MinLevel = 1;

    /// <summary>The styles in the order in which they are offered.</summary>
    public static IReadOnlyList<IPlayingStyle> Styles { get; } =
        [.. PlayingStylesManager.PlayingStyles.OrderBy(style => $"{style.Style}", StringComparer.Ordinal)];

    /// <summary>The index of the coach's style in <see cref="Styles"/>.</summary>
    public int StyleOption => Styles.TakeWhile(style => style != draft.Team.GetPlayingStyle()).Count();

    Coach Coach => draft.Team.coach;

    public void CoachNameInput(string input) => draft.ChangeName(input, name => Coach.name = name);

    public void CoachLevelInput(string input) =>
        draft.ChangeNumber(input, MinLevel, Squad.MaxPlayerAttribute, level => Coach.level = level);

    public void CoachAgeInput(string input) => draft.ChangeNumber(input, min: 25, max: 75, age => Coach.age = age);

    public void CoachStyleInput(int input) => draft.Change(() => Coach.style = Styles[input].Style);

    /// <summary>The record stays, and so does the face.</summary>
    public void RandomCoach() => draft.Change(() =>
    {
        var drawn = Generation.Instance.GenerateCoach(draft.Team.id, draft.Team.GetLevelExCoach());
        (Coach.name, Coach.age, Coach.style, Coach.level) = (drawn.name, drawn.age, drawn.style, Math.Max(MinLevel, drawn.level));
    });
}
