using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The choice of teams and options for a reset to the built-in world, and the reset itself, one team a frame.</summary>
public sealed class TeamReset : Singleton<TeamReset>
{
    readonly HashSet<ResetOption> optionToggles = [];

    /// <summary>Records in the older layout cannot be told from the user's own, so they must be converted first.</summary>
    public static bool IsBlocked =>
        FormatConversion.Instance.State is not (FormatConversion.Stage.Closed or FormatConversion.Stage.Notice);

    public bool IsRunning { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    static List<Team> Teams => TeamLoading.Instance.Teams;

    /// <summary>Whether the reset can be confirmed.</summary>
    public bool ConfirmTest() => !IsRunning && !IsBlocked && optionToggles.Count > 0 && Teams.Exists(team => team.selected);

    public bool IsOn(ResetOption option) => optionToggles.Contains(option);

    public void OnResetTeamSelected(Team team) => team.selected = !team.selected;

    public void OnOptionToggle(ResetOption option)
    {
        if (!optionToggles.Remove(option))
            optionToggles.Add(option);
    }

    public void ResetTeamSelectAllNone(bool selected) => Teams.ForEach(team => team.selected = selected);

    public void ResetOptionSelectAllNone(bool selected)
    {
        optionToggles.Clear();
        if (selected)
            optionToggles.UnionWith(Enum.GetValues<ResetOption>());
    }

    /// <summary>Why the last reset that was asked for did not start; none when it did.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Resets and reloads; when a file cannot be read or the disk refuses, the choice stands as it was.</summary>
    public void ConfirmReset()
    {
        if (!ConfirmTest())
            return;

        var rewrite = new TeamRewrite();
        Refusal = rewrite.Refusal;
        if (Refusal is null)
            StartRoutine(ResetTeams(rewrite));
        else
            DebugCustom.Log(Refusal);
    }

    protected override void OnCreate() => TeamLoading.TeamsUpdated.Subscribe(this, () =>
    {
        ResetOptionSelectAllNone(true);
        ResetTeamSelectAllNone(true);
    });

    /// <summary>What the reset as chosen would do besides resetting records, worked out without changing anything.</summary>
    public ResetPlan Preview()
    {
        var rules = RulesFor(new TeamRewrite());
        TeamRewrite.TeamsInOrder().ForEach(rules.Apply);
        rules.RecoverDeletedTeams();
        return rules.Plan;
    }

    ResetRules RulesFor(TeamRewrite rewrite) => new([.. optionToggles], new BuiltInTeams(Loading.Instance.World), rewrite);

    IEnumerable<Wait> ResetTeams(TeamRewrite rewrite)
    {
        IsRunning = true;
        var teams = TeamRewrite.TeamsInOrder();
        var rules = RulesFor(rewrite);
        foreach (var (index, team) in teams.Index())
        {
            rules.Apply(team);
            Progress = (index + 1f) / teams.Count;
            yield return Wait.Frame;
        }

        rules.RecoverDeletedTeams();
        if (!rewrite.Finish(byTeam: false))
            (IsRunning, Progress) = (false, 0);
    }
}
