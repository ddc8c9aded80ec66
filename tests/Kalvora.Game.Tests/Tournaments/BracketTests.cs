/*
 * Plays tournaments of several sizes and compares the bracket view built before play with the one
 * built after it. Each case gives the ties of every round, from which the expected teams, columns
 * and links are worked out. The view is asked for again after play, and the second one must show
 * decided ties and the champion that the podium names.
 */
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using static Kalvora.Game.Tests.Tournaments.TournamentGame;

namespace Kalvora.Game.Tests.Tournaments;

public sealed class BracketTests : IDisposable
{
    /// <summary>
    /// The largest case opens with 64 ties and so needs 128 teams.
    /// </summary>
    readonly TournamentGame game = new(teams: 140);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TournamentFormat.Groups, 8, 4, new[] { 8, 4, 2, 1 }, new[] { 0.6f, 0.6f, 0.9f, 1.25f })]
    [InlineData(TournamentFormat.Elimination, 0, 1, new[] { 2, 1 }, new[] { 0.9f, 1.25f })]
    [InlineData(TournamentFormat.Elimination, 0, 0, new[] { 1 }, new[] { 1.25f })]
    [InlineData(TournamentFormat.Elimination, 0, 6, new[] { 64, 32, 16, 8, 4, 2, 1 }, new[] { .6f, .6f, .6f, .6f, .9f, 1.35f, 1.875f })]
    public void The_bracket_has_a_column_of_cards_for_each_round_without_the_third_place_and_follows_the_play(
        TournamentFormat format, int groups, int stage, int[] ties, float[] scales)
    {
        game.Create(new Settings(format, groups, Stage: stage));
        var before = TournamentGraph.ShowTournamentGraph();
        Assert.Equal(2 * ties[0], before.Teams);
        Assert.Equal(ties, before.Columns.Select(column => column.Round.Ties.Count));
        Assert.Equal(scales, before.Columns.Select(column => MathF.Round(column.CardScale, 3)));
        // Each tie but the final leads on to one later tie: 8 + 4 + 2 + 1 = 15 ties give 14 links.
        Assert.Equal(ties.Sum() - 1, before.Links.Count);
        Assert.All(before.Links, link => Assert.Equal((int)WhoWon.None, TournamentGraph.SummaryOf(link.Tie).winner));

        var podium = game.PlayToEnd();
        var after = TournamentGraph.ShowTournamentGraph();
        var cards = after.Columns.SelectMany(column => column.Round.Ties).ToList();
        Assert.DoesNotContain(Tournament.RoundsField[^1].ThirdPlace, cards);
        Assert.All(cards, tie => Assert.Contains(TournamentGraph.SummaryOf(tie).winner, new[] { 1, 2 }));
        Assert.Equal(podium.First, after.Columns[^1].Round.Ties[0].Winner.id);
    }
}
