using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>Adds the regional teams that come with the game to the database, once, each with a generated squad.</summary>
public static class MinorTeamImport
{
    public static bool IsAvailable => !GameData.GetBool(Identifers.MinorTeams, false);

    /// <summary>Stores the teams, their players and their flags, and reloads; when the disk refuses, nothing changes.</summary>
    public static void AddMinorTeams()
    {
        var loading = Loading.Instance;
        List<StoredRecord> records = [.. RecordScanner.Scan(loading.World.minorTeamsDATA, "MinorTeamsDATA")];
        var numbers = records.Select(record => record.Key?.Team ?? 0).Where(number => number > 0).DefaultIfEmpty(0).Max();
        if (TeamIds.Fresh(count: numbers) is not { } firstId)
            return;

        List<(Team Team, string Flag)> added = [];
        foreach (var record in records)
        {
            if (record.Key is { Team: > 0 } key && loading.World.minorTeamsFlags.ElementAtOrDefault(key.Team - 1) is { } flag)
                added.Add((Add(record, firstId - 1 + key.Team), flag));
        }

        void CopyFlags(FileBatch batch) =>
            added.ForEach(entry => batch.ReplaceImage(entry.Team.ImagePath, File.ReadAllBytes(entry.Flag)));
        if (!RecordFiles.TrySave([loading.TeamLoader, loading.PlayerLoader], CopyFlags))
            return;

        GameData.SetBool(Identifers.MinorTeams, true);
        AnalyticsManager.LogEvent("Minor_Teams_Added");
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
    }

    static Team Add(StoredRecord record, int id)
    {
        var (teams, players) = (new TeamSerializer(), new PlayerSerializer());
        var team = teams.Read(record);
        team.id = id;
        Loading.Instance.TeamLoader.Records.Append(teams.SerializeBlock(team));
        var level = record.GetIntFromData("LV");
        for (var slot = 1; slot <= Squad.PlayersInTeams; slot++)
        {
            var player = Generation.Instance.GeneratePlayer(id, slot, level);
            player.nation = Rng.Range(1, NationTable.NationCount + 1);
            Loading.Instance.PlayerLoader.Records.Append(players.SerializeBlock(player));
        }

        return team;
    }
}
