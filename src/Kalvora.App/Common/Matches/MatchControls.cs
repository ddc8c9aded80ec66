/*
 * Makes the pressable parts that the match rows share, so that a press and its conditions are the
 * same in each row. The callers bring the content or the size; the match is asked through
 * functions whether a part is enabled or visible. Score, Watch and SetResult all end in
 * OpenMatchFacts and differ in the mode they pass.
 */
using Kalvora.Game.Matches;

namespace Kalvora.App.Common;

/// <summary>What can be pressed on a match, wherever it is shown.</summary>
static class MatchControls
{
    /// <summary>
    /// The mode is chosen at the press, not when the row is built, so a result set in between
    /// counts.
    /// </summary>
    public static Pressable Score(MatchEngine match, Widget content) =>
        new(content, () => match.OpenMatchFacts(match.IsPredetermined ? OpenMode.WatchLive : OpenMode.Plain))
        {
            Name = "score",
            Enabled = () => match.CanBeWatched,
        };

    public static Pressable Team(MatchEngine match, bool isTeamA, Widget content, float grow = 1) =>
        new(content, () => MatchEngineManager.OnTeamSelected(match.team[isTeamA]))
        {
            Name = isTeamA ? "team-a" : "team-b",
            Grow = grow,
            Enabled = () => match.Cards[isTeamA].HasTeam,
        };

    public static IconButton Watch(MatchEngine match, float size) => new(
        new(() => match.IsDecided ? Icon.ChartColumn : Icon.Eye),
        new(() => match.IsDecided ? Texts.Stats : Texts.WatchLive),
        () => match.OpenMatchFacts(OpenMode.WatchLive),
        size)
    {
        Name = "watch",
        Solid = new(() => match.IsRunning),
        Enabled = () => match.CanBeWatched,
    };

    public static IconButton SetResult(MatchEngine match, float size) =>
        new(Icon.Pencil, Texts.SetResult, () => match.OpenMatchFacts(OpenMode.Plain), size)
        {
            Name = "set-result",
            Tone = Tone.Edit,
            Visible = () => match.CanSetResult,
        };
}
