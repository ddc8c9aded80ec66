using System.Text.RegularExpressions;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Nations;

namespace Kalvora.Game.Tournaments;

/// <summary>Draws random teams from the active federations: evenly, or with a golden dice by strength.</summary>
public sealed class Dice
{
    const int NoRow = -1;

    /// <summary>The pots reach this far into the teams that are too weak for the tournament's size.</summary>
    const float OutsiderShare = 0.2f;

    static readonly Regex Year = new(@"\d{4}");

    Dice(bool isGolden = false, bool isStrong = false) => (IsGoldenDice, IsGoldenDiceStrong) = (isGolden, isStrong);

    public static Dice Black { get; } = new();

    public static Dice Golden { get; } = new(isGolden: true);

    public static Dice GoldenStrong { get; } = new(isGolden: true, isStrong: true);

    public bool IsGoldenDice { get; }

    public bool IsGoldenDiceStrong { get; }

    static TournamentCreation Tournament => TournamentCreation.Instance;

    /// <summary>A team for the custom match, which may be one that is in the tournament; none if nobody is eligible.</summary>
    public Team? RollForMatchPreview() => RollOne(except: []);

    /// <summary>Whether the settings, and the places already given out in a world tournament, let a dice draw the team.</summary>
    internal static bool IsEligible(Team team)
    {
        var settings = SimulationVariables.Instance;
        return !(settings.ExcludeRetro && Year.IsMatch(team.name))
            && !(settings.ExcludeRegionalTeams && RegionalTeams.Contains(team.name))
            && !(Tournament.Format == TournamentFormat.World && TournamentQualification.Instance.Finalists.Includes(team));
    }

    internal Team? RollOne(IEnumerable<Team> except) =>
        Setup(except) is { Count: > 0 } candidates ? GetRandomTeam(candidates, NoRow) : null;

    /// <summary>Fills every starting slot, or none when there are too few candidates.</summary>
    internal bool RollWholeTournament()
    {
        var candidates = Setup(except: []);
        List<TeamObject> slots = [.. Tournament.StartingSlots];
        if (candidates.Count < slots.Count)
            return false;

        List<int> rows = [.. Tournament.Groups.SelectMany(group => Enumerable.Range(0, group.teamsInGroup))];
        foreach (var (index, slot) in slots.Index())
            slot.Enter(GetRandomTeam(candidates, rows.Count > 0 ? rows[index] : NoRow));
        return true;
    }

    List<Team> Setup(IEnumerable<Team> except)
    {
        var candidates = TeamLoading.Instance.CurrentTeams.Where(IsEligible).Without(except);
        return IsGoldenDice ? candidates.StrongestFirst() : [.. candidates];
    }

    Team GetRandomTeam(List<Team> candidates, int row)
    {
        var position = Math.Clamp(DrawPosition(candidates.Count, row), 0, candidates.Count - 1);
        var team = candidates[position];
        candidates.RemoveAt(position);
        return team;
    }

    int DrawPosition(int candidates, int row)
    {
        var places = Tournament.totalTeams;
        if (!IsGoldenDice)
            return Rng.Range(0, candidates);
        if (IsGoldenDiceStrong)
            return Tournament.Format == TournamentFormat.League ? 0 : Rng.Range(0, Math.Min(places, candidates));
        if (row == NoRow)
            return Rng.Range(0, Math.Max(places, candidates / 3));

        var potSize = (int)MathF.Round((candidates - places) * OutsiderShare + places) / Tournament.GroupTeams;
        return Rng.Range(row * potSize, (row + 1) * potSize);
    }
}
