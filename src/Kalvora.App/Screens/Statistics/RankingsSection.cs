/*
 * Shows two ranked lists side by side, teams and players, both fed from the field rankings.
 * OnShown replaces that field, and the lists, their counts and the level bars reach it through
 * functions, so they follow the new ranking without holding on to the old one. TeamRow and
 * PlayerRow supply the tag, the level and the page to open, and RankRow gives them a common
 * layout.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Nations;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The world rankings: every team in play and the hundred best players, by level.</summary>
public sealed class RankingsSection : Section
{
    /// <summary>
    /// Empty lists until the section is shown, so the content can be built before a ranking exists.
    /// </summary>
    WorldRankings rankings = new([], []);

    protected override string TitleText => Texts.WorldRankings;

    public override void OnShown() => rankings = WorldRankings.InitalizeWorldRankings();

    protected override Widget Content() => new Row(
        List(Texts.Teams, Icon.Shirt, () => rankings.Teams, TeamRow),
        List(Texts.Players, Icon.User, () => rankings.Players, PlayerRow))
    { Gap = Theme.WideGap };

    static Card List<T>(string title, Icon icon, Func<IReadOnlyList<T>> items, Func<T, int, Widget> row) => new(
        new Row(
            new IconBadge(icon, Tone.Navigate, 48),
            new Heading(title),
            new Caption(() => $"{items().Count}") { Grow = 1 },
            new Caption(Texts.Level) { Margin = new Insets(Right: 36) }),
        new ScrollView(new Rows<T>(items, row) { RowHeight = 64, Empty = new EmptyState(icon, Texts.NotEnoughTeams) })
        { Grow = 1 })
    { Grow = 1 };

    /// <summary>
    /// The bar is measured against the first team, which must therefore be the one with the highest
    /// level.
    /// </summary>
    Pressable TeamRow(Team team, int place) => new(
        RankRow(place, new TeamTag(() => team), team.GetLevel, best: () => rankings.Teams[0].GetLevel()),
        () => TeamPage.OnTeamOpened(team))
    { Name = $"ranked-team-{place + 1}" };

    /// <summary>
    /// The nation is looked up once when the row is made, while name and level are read through
    /// functions.
    /// </summary>
    Pressable PlayerRow(SquadMember member, int place)
    {
        var nation = Nations.GetNation(member.Player.nation);
        var tag = new Row(
            new Flag(() => nation.flag ?? BackupImages.backupImage) { Tooltip = nation.name },
            new Label(() => member.Player.name) { Grow = 1, Ellipsis = true });
        var row = RankRow(place, tag, () => member.Player.level, best: () => rankings.Players[0].Player.level);
        return new Pressable(row, () => PlayerPage.OpenPlayer(member)) { Name = $"ranked-player-{place + 1}" };
    }

    /// <summary>
    /// The bar shows the level as a share of the best: 60 against a best of 80 fills 0.75. The cast
    /// to float keeps the fraction.
    /// </summary>
    static Strip RankRow(int place, Widget tag, Func<int> level, Func<int> best) => new(
        new RankMark(place),
        new Box(tag) { Grow = 1 },
        new ProgressBar(() => level() / (float)best()) { Width = 96, Height = 8 },
        new Label(() => $"{level()}") { Width = 56, Bold = true, Tabular = true, TextAlign = Align.End })
    { Padding = new Insets(Left: 10, Right: 20) };
}
