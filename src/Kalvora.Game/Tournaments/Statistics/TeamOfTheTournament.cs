using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>The best-rated players of some teams, as a 4-3-3 with seven substitutes.</summary>
public sealed class TeamOfTheTournament
{
    const int FirstSubstitute = Squad.PlayersOnField;

    /// <summary>The parts of the line-up, in the order in which a player tries them.</summary>
    static readonly Family[] Families =
    [
        new(0, 0, GK), new(1, 1, RB), new(2, 3, CB), new(4, 4, LB), new(5, 7, CM), new(8, 10, ST, RW, LW),
    ];

    readonly SquadMember?[] players = new SquadMember?[Squad.PlayersInTeams];
    readonly float[] ratings = new float[Squad.PlayersInTeams];

    /// <summary>Selects among those who played more than half as many matches as the most used player.</summary>
    public TeamOfTheTournament(IEnumerable<Team> teams)
    {
        var teamIds = teams.Select(team => team.id).ToHashSet();
        var pool = TeamLoading.Instance.Teams.Where(team => teamIds.Contains(team.id)).SelectMany(SquadMember.AllOf).ToList();
        var threshold = pool.Select(MatchesOf).Highest() * 0.5f;
        foreach (var candidate in pool.Where(candidate => MatchesOf(candidate) > threshold))
            Place(candidate, SlotsOpenTo(candidate).Concat(BenchFrom(FirstSubstitute)));
    }

    public static IFormation Formation => FormationManager.Formation433;

    /// <summary>The line-up in the order of the formation's places, then the bench; null where nobody qualifies.</summary>
    public IReadOnlyList<SquadMember?> Slots => players;

    public bool IsEmpty => players.All(player => player is null);

    public float RatingOf(int slot) => ratings[slot];

    public bool IsBestRated(int slot) => ratings[slot] == ratings.Max();

    /// <summary>A starter's place in the formation, or the position that a substitute has in his own team.</summary>
    public Position? PositionOf(int slot) =>
        slot < FirstSubstitute ? Formation.PlayerPositionNames[slot] : players[slot]?.Position;

    static int MatchesOf(SquadMember member) => member.Player.stats[PlayerStats.InDepthStats.Matches];

    static IEnumerable<int> BenchFrom(int slot) => Enumerable.Range(slot, Squad.PlayersInTeams - slot);

    /// <summary>Within a family, a slot is contested only while the next holds a better player; the last always is.</summary>
    IEnumerable<int> SlotsOpenTo(SquadMember candidate) =>
        from family in Families
        where family.Positions.Any(position => position.ArePositionsSimilar(candidate.Position))
        from slot in Enumerable.Range(family.First, family.Last - family.First + 1)
        where slot == family.Last || ratings[slot + 1] > ratings[slot]
        select slot;

    /// <summary>Gives a player the first of some slots whose occupant he beats.</summary>
    void Place(SquadMember candidate, IEnumerable<int> slots)
    {
        var rating = candidate.Player.stats.AverageRating;
        var beaten = slots.FirstOrDefault(slot => rating > ratings[slot], defaultValue: -1);
        if (beaten >= 0)
            ReplaceTOTMPlayer(beaten, candidate);
    }

    void ReplaceTOTMPlayer(int index, SquadMember player)
    {
        if (players[index] is { } displaced)
            Place(displaced, BenchFrom(Math.Max(index, FirstSubstitute)));
        (players[index], ratings[index]) = (player, player.Player.stats.AverageRating);
    }

    sealed record Family(int First, int Last, params Position[] Positions);
}
