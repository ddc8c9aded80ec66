namespace Kalvora.Game.Tournaments;

/// <summary>How many teams go on from the tables, and through how many knock-out rounds.</summary>
/// <param name="Stages">The rounds after a group stage; without one, the rounds before the final.</param>
/// <param name="RoundsTeamAmount">The teams that a group stage sends on; without one, the matches of the first round.</param>
/// <param name="GroupQualificationSlots">The teams of each table that go straight on, or that go up and that go down.</param>
/// <param name="QualifiedIntRest">The further places, for the best of the teams right behind those.</param>
public readonly record struct StageSizes(int Stages, int RoundsTeamAmount, int GroupQualificationSlots, int QualifiedIntRest)
{
    public const int MaxStages = 11;

    const int TeamsPerPromotion = 6;

    /// <summary>The sizes that the settings of a tournament lead to.</summary>
    public static StageSizes For(TournamentFormat format, int groups, int teamsPerGroup, int targetTeams, int targetStages)
    {
        var wantedStages = targetTeams > 1 ? targetStages : 0;
        return format switch
        {
            TournamentFormat.Groups => ForGroups(groups, teamsPerGroup, wantedStages),
            TournamentFormat.League => ForLeague(groups, teamsPerGroup, targetStages),
            TournamentFormat.Elimination => new StageSizes(wantedStages, 1 << wantedStages, 0, 0),
            _ => ForQualifier(groups, targetTeams),
        };
    }

    /// <summary>Whether a first round of two to the power <paramref name="stages"/> teams leaves anybody out.</summary>
    public static bool Fits(int stages, int teams) => stages is > 0 and <= MaxStages && 1 << stages < teams;

    /// <summary>A group stage before the wanted number of rounds, or before as many as fit.</summary>
    public static StageSizes ForGroups(int groups, int teamsPerGroup, int wantedStages)
    {
        var teams = groups * teamsPerGroup;
        var stages = Fits(wantedStages, teams) ? wantedStages : Math.Min(int.Log2(teams - 1), MaxStages);
        return ForQualifier(groups, 1 << stages) with { Stages = stages };
    }

    static StageSizes ForQualifier(int groups, int places) => new(0, places, places / groups, places % groups);

    /// <summary>At most half of a division goes up and at most half goes down, so that no place does both.</summary>
    public static StageSizes ForLeague(int divisions, int teamsPerDivision, int wantedPromotions)
    {
        if (divisions < 2)
            return default;

        var promotions = wantedPromotions >= 1 && wantedPromotions < teamsPerDivision - 1
            ? Math.Min(wantedPromotions, teamsPerDivision / 2)
            : Math.Max(1, (int)MathF.Round(teamsPerDivision / (float)TeamsPerPromotion));
        return new StageSizes(0, 0, promotions, 0);
    }
}
