using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>What follows from a player's place in his squad: his shirt and his all-time totals.</summary>
public sealed class PlayerReport(SquadMember member, AllTimeRecords records)
{
    const int HomeKit = 0;
    const int GoalkeeperKit = 3;

    public playerStat Totals { get; } = records.GetStatsFromPlayerStats(member.Team.id, member.Index);

    public bool IsGoalkeeper => member.Position == Position.GK;

    public Kit Kit => member.Team.kits[IsGoalkeeper ? GoalkeeperKit : HomeKit];

    /// <summary>An attribute on the chosen rating scale, with its own value in brackets if that is another scale.</summary>
    public static string AttributeText(int attribute)
    {
        var scale = SimulationVariables.Instance.RatingSystem;
        var rating = UtilitiesKv.RatingConversion(attribute, scale);
        return scale == Squad.MaxPlayerAttribute ? $"{attribute}" : $"{rating} ({attribute})";
    }
}
