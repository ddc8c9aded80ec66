using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The stage on show, tables or a round, under the champion once this stage has made one.</summary>
sealed class StageView : View
{
    static TournamentCreation Tournament => TournamentCreation.Instance;

    static KnockoutRound? Round => TournamentUIManager.Instance.Navigation.Round;

    static Podium? Podium => Round is { IsFinal: true } || Tournament.Format == TournamentFormat.League
        ? TournamentSimulation.Instance.Podium
        : null;

    /// <summary>What is on show. Another round, or the first table of another tournament, starts scrolled to the top.</summary>
    static (KnockoutRound? Round, Group? FirstTable, bool IsBeingDrawn) Shown =>
        (Round, Tournament.Groups.FirstOrDefault(), TournamentQualification.Instance.QualifiedTeamsScreen.IsLive);

    protected override Widget Build() => new Column(
        new Switch<Podium?>(() => Podium, podium => new ChampionBanner(podium!.Value)) { Visible = () => Podium is not null },
        new Switch<(KnockoutRound? Round, Group?, bool IsBeingDrawn)>(() => Shown, shown =>
            shown.Round is { } round ? RoundPage(round) : shown.IsBeingDrawn ? new DrawBoard() : TableStack.Scrolling())
        { Grow = 1 })
    { Name = "stage-view", Gap = Theme.WideGap };

    /// <summary>The last two rounds leave room, which the end of the bracket fills.</summary>
    static Widget RoundPage(KnockoutRound round) => round.Ties.Count <= 2 && Tournament.RoundsField.Count > 1
        ? new Column(Matches(round), new BracketEnd { Grow = 1 }) { Gap = Theme.WideGap }
        : Matches(round);

    static Card Matches(KnockoutRound round)
    {
        var matches = round.Rows.Where(match => !match.hideMatch).ToList();
        var list = new MatchList(() => matches, match => new MatchRow(match), MatchRow.RowHeight) { Grow = 1 };
        return new Card(new Heading(round.Title) { Margin = Theme.SmallGap }, list)
        {
            Name = "round",
            Padding = Theme.Gap,
            Gap = Theme.SmallGap,
            AlignY = Align.Start,
        };
    }
}
