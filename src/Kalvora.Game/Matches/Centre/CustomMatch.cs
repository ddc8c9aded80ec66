using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>The match or tie outside any tournament. It plays with copies, so a running tournament never notices.</summary>
public sealed class CustomMatch : Singleton<CustomMatch>
{
    public MatchEngine matchPreviewEngine { get; } = new()
    {
        isMatchPreview = true,
        Cards = (new TeamObject { newTeam = true }, new TeamObject { newTeam = true }),
    };

    public bool AllowsDraws => !Row.nonDrawable;

    public bool CanStart => Row.HasTeams && !Row.IsRunning;

    MatchEngine Row => matchPreviewEngine;

    static List<Team> Registry => TeamLoading.Instance.Teams;

    /// <summary>Puts a team on one side, and the match back to not played.</summary>
    public void Choose(bool isTeamA, Team team)
    {
        Row.Clear(clear_completely: true);
        Row.Cards[isTeamA].LoadTeam(team, statRemoval: true);
    }

    public void MatchPreviewAllowDraws(bool mode)
    {
        // Half a tie, or a typed result, was meant for the other rules.
        if (Row.TwoLegs || Row.IsPredetermined)
            Row.Clear(clear_completely: true);
        (Row.nonDrawable, Row.TwoLegs) = (!mode, false);
    }

    public void MatchPreviewTwoLegs(bool mode)
    {
        (Row.nonDrawable, Row.TwoLegs) = (false, mode);
        Row.Clear(clear_completely: true);
    }

    /// <summary>Starts the match, with the teams as they are now, or its second leg.</summary>
    public void Start()
    {
        if (!CanStart)
            return;

        if (!Row.IsBetweenLegs)
            FollowRegistry();
        Row.StartMatch();
    }

    protected override void OnCreate()
    {
        TeamLoading.TeamsUpdated.Subscribe(this, OnTeamsUpdated);
        MatchEngineManager.MatchFinished.Subscribe(this, OnMatchPreviewFinished);
    }

    static void OnMatchPreviewFinished(MatchEngine match)
    {
        if (match.isMatchPreview)
            DynamicsRatingsManager.Instance.SaveTeams();
    }

    static bool HasYear(Team team) => team.name.Any(char.IsDigit);

    /// <summary>A match or tie under way keeps the teams that it started with; the next one takes them afresh.</summary>
    void OnTeamsUpdated()
    {
        if (!Row.IsRunning && !Row.IsBetweenLegs)
            FollowRegistry();
    }

    void FollowRegistry()
    {
        FollowRegistry(isTeamA: true);
        FollowRegistry(isTeamA: false);
    }

    /// <summary>Takes a fresh copy of a side's team. A side without one gets the strongest free team, retro ones last.</summary>
    void FollowRegistry(bool isTeamA)
    {
        var (own, opponent) = (Row.team[isTeamA].id, Row.team[!isTeamA].id);
        if (Registry.FindById(own) is { } current)
            Row.Cards[isTeamA].LoadTeam(current, statRemoval: true);
        else if (Registry.MaxBy(team => (team.id != opponent, !HasYear(team), team.GetLevel())) is { } strongest)
            Choose(isTeamA, strongest);
    }
}
