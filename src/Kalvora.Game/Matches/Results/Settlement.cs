/*
 * Closes the books on a simulated match, after MatchResult has stored the winner and updated the
 * tables. Passes, ratings and clean sheets are first written into each player's figures for this
 * match; Settle then adds those figures to careers and team totals. Whatever is written to a
 * player after Settle reaches neither.
 */
using Kalvora.Game.Foundation;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;
using InDepth = Kalvora.Game.Foundation.PlayerStats.InDepthStats;
using Table = Kalvora.Game.Foundation.TeamStats.GroupStats;

namespace Kalvora.Game.Matches;

/// <summary>Completes the figures of a simulated match and adds them to the players' and the teams' statistics.</summary>
static class Settlement
{
    /// <summary>A thousand passes shared by eleven players.</summary>
    const float PassesPerPlayer = 90.90909f;

    public static void FinishCalculations(MatchPlay play)
    {
        CountPasses(play.Sides.A);
        CountPasses(play.Sides.B);
        PlayerRatings.GetRatingsAndPotm(play);
        GiveCleanSheets(play);
        Settle(play.Sides.A);
        Settle(play.Sides.B);
    }

    static void CountPasses(MatchSide side)
    {
        foreach (var player in side.SquadOrder)
        {
            // The first player in squad order counts as the keeper, and everyone else as an
            // outfield player.
            var isKeeper = player == side.SquadOrder[0];
            var deviation = side.Lineup.AsTeam.PlayerAttributeDeviation(player.Player, PlayerAttribute.Passing, isKeeper);
            // Ninety minutes at 50% possession and a deviation of 1 give 0.9 * 45.45, rounded to
            // 41 passes; at 70% accuracy 12 of them fail.
            var passes = (int)MathF.Round(player[InDepth.Minutes] / 100f * (side.Possession / 100 * PassesPerPlayer * deviation));
            player[InDepth.Passes] = passes;
            player[InDepth.PassesFailed] = (int)MathF.Round((1 - side.passAccuracy / 100) * passes);
        }
    }

    static void GiveCleanSheets(MatchPlay play)
    {
        // The starting keeper gets it even if he was replaced, and a goalless match gives one to
        // both keepers.
        if (play.Match.score.B == 0)
            play.Sides.A.StartingKeeper[Basic.CleanSheet]++;
        if (play.Match.score.A == 0)
            play.Sides.B.StartingKeeper[Basic.CleanSheet]++;
    }

    static void Settle(MatchSide side)
    {
        var match = side.Play.Match;
        var (scored, conceded) = (match.score[side.IsTeamA], match.score[!side.IsTeamA]);
        var stats = match.team[side.IsTeamA].stats;
        foreach (var player in side.SquadOrder)
        {
            AddToCareer(player);
            AddToTeam(player, stats);
        }

        // MatchResult adds to the histories itself only when there is no play, so a match is
        // entered once.
        stats.matchHistory.Add(new BasicMatch(side.Opponent.Team.id, scored, conceded));
        var played = stats.GetTotalMatches();
        // A running mean in which played includes this match: an average of 70 and a new 78 at the
        // fourth match give (70 * 3 + 78) / 4 = 72.
        stats[Table.PassAccuracy] = (stats[Table.PassAccuracy] * (played - 1) + (int)side.passAccuracy) / Math.Max(1, played);
    }

    static void AddToCareer(MatchPlayer player)
    {
        var career = player.Player.stats;
        if (player[InDepth.Matches] > 0)
        {
            // Read before Add raises the career's Matches. An average of 7 over 4 matches and a
            // new 8 give (8 + 28) / 5 = 7.2.
            var rated = career[InDepth.Matches];
            career.AverageRating = (player.Rating + career.AverageRating * rated) / (rated + 1);
        }

        Add(player.Stats.basicStats, career.basicStats);
        Add(player.Stats.inDepthStats, career.inDepthStats);
    }

    /// <summary>
    /// Adds in place, index by index, so totals must have the same order as counts and be at least
    /// as long.
    /// </summary>
    static void Add(int[] counts, int[] totals)
    {
        for (var i = 0; i < counts.Length; i++)
            totals[i] += counts[i];
    }

    /// <summary>
    /// Takes the figures of this match, not the career totals, which would count earlier matches
    /// again.
    /// </summary>
    static void AddToTeam(MatchPlayer player, TeamStats stats)
    {
        stats[Table.YellowCards] += player[Basic.YellowCard];
        stats[Table.RedCards] += player[Basic.RedCard];
        stats[Table.Injuries] += player[Basic.Injury];
        stats[Table.Potms] += player[Basic.POTM];
        stats[Table.Cleansheets] += player[Basic.CleanSheet];
    }
}
