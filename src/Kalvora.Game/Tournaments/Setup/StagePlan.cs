namespace Kalvora.Game.Tournaments;

/// <summary>How a qualifier, or the group stage of the final tournament, is played.</summary>
public readonly record struct StagePlan(int Groups, int Teams, int Matches, bool Playoffs = false, bool PlayoffsTwoLegs = false)
{
    public static StagePlan Smallest => new(1, TournamentLimits.MinTeams, 1);

    /// <summary>The rows of all groups.</summary>
    public int Size => Groups * Teams;

    internal static StagePlan Of(TournamentCreation tournament) =>
        new(tournament.GroupsAmount, tournament.GroupTeams, tournament.Matches, tournament.Playoff, tournament.PlayoffTwoLegs);

    internal void ApplyTo(TournamentCreation tournament)
    {
        (tournament.GroupsAmount, tournament.GroupTeams, tournament.Matches) = (Groups, Teams, Matches);
        (tournament.Playoff, tournament.PlayoffTwoLegs) = (Playoffs, PlayoffsTwoLegs);
    }
}
