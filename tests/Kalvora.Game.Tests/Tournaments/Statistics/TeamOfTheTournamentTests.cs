/*
 * Checks which players TeamOfTheTournament puts in which slot. Rate gives chosen players a rating
 * and a match count, and Selection builds the team and lists its filled slots, so unrated players
 * never show up. Slots 0 to 10 are the starters and the bench begins at 11.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Tests.Tournaments.Statistics;

/// <summary>Teams 1 and 9 play 4-3-3, team 2 plays 4-4-2.</summary>
public sealed class TeamOfTheTournamentTests : StatisticsTest
{
    [Fact]
    public void A_displaced_starter_goes_to_the_bench_in_order_of_rating()
    {
        Rate(team: 1, index: 0, 7);
        Rate(team: 2, index: 0, 8);
        Rate(team: 9, index: 0, 9);
        Rate(team: 9, index: 11, 9);

        // Both players of team 9 are rated 9: index 0 starts and index 11 leads the bench, ahead
        // of the 8 and the 7.
        Assert.Equal([(0, 9, 0), (11, 9, 11), (12, 2, 0), (13, 1, 0)], Selection());
    }

    [Fact]
    public void A_family_fills_from_its_last_slot_and_takes_similar_positions()
    {
        Rate(team: 1, index: 2, 8);
        Rate(team: 1, index: 3, 6);
        Rate(team: 1, index: 12, 5);
        Rate(team: 2, index: 5, 7);

        // The best defender, rated 8, takes slot 3, then 6 and 5 fill slots 2 and 1.
        Assert.Equal([(1, 1, 12), (2, 1, 3), (3, 1, 2), (10, 2, 5)], Selection());
    }

    [Fact]
    public void A_player_needs_more_than_half_the_matches_of_the_most_used()
    {
        Rate(team: 1, index: 0, 5, matches: 4);
        Rate(team: 1, index: 1, 9, matches: 2);
        Rate(team: 1, index: 4, 6, matches: 3);

        // Half of four matches is two, so two are too few despite the rating of 9, while three are
        // enough.
        Assert.Equal([(0, 1, 0), (4, 1, 4)], Selection());
    }

    void Rate(int team, int index, float rating, int matches = 1)
    {
        var stats = Game.Team(team).players[index].stats;
        (stats.AverageRating, stats[PlayerStats.InDepthStats.Matches]) = (rating, matches);
    }

    IEnumerable<(int Slot, int Team, int Index)> Selection() =>
        from slot in new TeamOfTheTournament(Enumerable.Reverse(Game.Teams)).Slots.Index()
        where slot.Item is not null
        select (slot.Index, slot.Item.Team.id, slot.Item.Index);
}
