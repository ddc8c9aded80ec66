using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The stage on show, tables or a round, under the champion once this stage has made one.</summary>
sealed class StageView : View
{
    static TournamentCreation Tournament => TournamentCreation.Instance;

    static KnockoutRound? Round => TournamentUIManager.Instance.Navigation.Round;

    static Podium? Podium => Round?.IsFinal ?? !Tournament.Format.HasRounds() ? TournamentSimulation.Instance.Podium : null;

    // A new round, or the first table of another tournament, starts scrolled to the top.
    protected override Widget Build() => new Column(
        new Switch<Podium?>(() => Podium, podium => new ChampionBanner(podium.GetValueOrDefault())) { Visible = () => Podium is not null },
        new Switch<object?>(() => Round ?? (object?)Tournament.Groups.FirstOrDefault(), Content) { Grow = 1 })
    { Name = "stage-view", Gap = Theme.WideGap };

    static Widget Content(object? stage) => stage is KnockoutRound round ? Matches(round) : TableStack.Scrolling();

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
