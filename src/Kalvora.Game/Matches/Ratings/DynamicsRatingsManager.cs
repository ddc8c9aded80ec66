using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Lets results move the teams' attributes, when that is switched on, and stores the teams that have changed.</summary>
public sealed class DynamicsRatingsManager : Singleton<DynamicsRatingsManager>
{
    const float KnockoutImportance = 0.5f;
    const float UsualImportance = 0.2f;

    static readonly PlayerSerializer Serializer = new();

    readonly HashSet<int> queue = [];

    /// <summary>The ids of the teams whose changes are not stored yet.</summary>
    public IReadOnlySet<int> DynamicRatingsSaveQueue => queue;

    /// <summary>While this holds, no phase may be started and no tournament saved.</summary>
    public bool currentlySaving { get; private set; }

    static bool IsOn => SimulationVariables.Instance.DynamicRatings;

    public void UpdateLevel(Team teamA, Team teamB, WhoWon whoWon, float importance, bool onlyTeamA)
    {
        var change = LevelChange.For(teamA.GetLevel(), teamB.GetLevel(), whoWon, importance);
        if (change == 0)
            return;

        Change(teamA, change);
        if (!onlyTeamA)
            Change(teamB, -change);
    }

    public void AddTeam(int teamId) => queue.Add(teamId);

    public void SaveTeams()
    {
        if (IsOn && queue.Count > 0 && !currentlySaving)
            StartRoutine(WriteTeamAndPlayerData());
    }

    protected override void OnCreate() => MatchEngineManager.MatchFinished.Subscribe(this, OnMatchFinished);

    /// <summary>
    /// Only attributes have changed, so the team's own record stays as it is stored, and each player keeps his unique
    /// id: the one he was loaded with, or else the one that his record is stored with, as after a save in the editor.
    /// </summary>
    static void RewritePlayers(Team team, RecordText records)
    {
        if (records.Find(new(team.id, 1)) is not { IsBlock: false })
            return;

        var stored = records.OfTeam(team.id).ToLookup(record => record.Key!.Value, Serializer.UniqueIdOf);
        int UniqueIdOf(Player player) =>
            player.UniqueId is not 0 and var own ? own : stored[new(team.id, player.id)].FirstOrDefault();
        string Line(Player player, int index) => Serializer.Serialize(player, new(team.id, index + 1), UniqueIdOf(player));
        records.ReplaceTeam(team.id, team.players.Select(Line), atMost: team.players.Count);
    }

    void OnMatchFinished(MatchEngine match)
    {
        var importance = match.NeedsWinner ? KnockoutImportance : UsualImportance;
        if (IsOn)
            UpdateLevel(match.team.A, match.team.B, match.whoWon, importance, onlyTeamA: false);
    }

    /// <summary>Changes the registry's team. A copy of it that has played follows.</summary>
    void Change(Team played, int change)
    {
        var teams = TeamLoading.Instance.Teams;
        var registered = teams.Contains(played) ? played : teams.FindById(played.id) ?? played;
        LevelChange.Apply(registered, change);
        foreach (var (player, copy) in registered.players.Zip(played.players))
            player.attributes.CopyTo(copy.attributes, 0);
        AddTeam(registered.id);
    }

    IEnumerable<Wait> WriteTeamAndPlayerData()
    {
        DebugCustom.Log("Trying to save dynamic ratings...");
        currentlySaving = true;
        yield return Wait.Seconds(0.1);

        // A team that changes again meanwhile is queued again, and so written again.
        var loader = Loading.Instance.PlayerLoader;
        List<int> written = [];
        while (TeamLoading.Instance.Teams.Find(team => queue.Contains(team.id)) is { } team)
        {
            queue.Remove(team.id);
            written.Add(team.id);
            RewritePlayers(team, loader.Records);
            yield return Wait.EndOfFrame;
        }

        queue.Clear();
        if (!loader.WriteData())
            queue.UnionWith(written);
        currentlySaving = false;
    }
}
