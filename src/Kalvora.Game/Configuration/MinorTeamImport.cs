using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Configuration;

/// <summary>
/// Adds the regional teams that come with the game to the database, each with a generated squad. A minor team is there
/// while a team of its federation bears one of its names, in whichever language. So what is offered follows the teams
/// themselves, through resets, loaded slots and kills alike, and an import adds only the minor teams that are missing.
/// </summary>
public static class MinorTeamImport
{
    static (BuiltInData World, IReadOnlyList<MinorTeam> Teams) supplied;

    /// <summary>The missing teams as last found, and the federation and name of every loaded team they were found among.</summary>
    static (IReadOnlyList<MinorTeam> Supplied, (int Federation, string Name)[] Teams, MinorTeam[] Missing) found =
        ([], [], []);

    /// <summary>Whether a minor team is missing from the loaded teams.</summary>
    public static bool IsAvailable => Loading.IsLoadingFinished && Missing().Length > 0;

    /// <summary>
    /// Stores the missing teams, their players and their flags, and reloads; when the disk refuses, nothing changes.
    /// </summary>
    public static void AddMinorTeams()
    {
        if (!IsAvailable)
            return;

        List<MinorTeam> missing = [.. Missing()];
        if (TeamIds.Fresh(count: Supplied().Max(team => team.Number)) is not { } firstId)
            return;

        var added = missing.ConvertAll(minor => (Team: Add(minor.Record, firstId - 1 + minor.Number), minor.Flag));
        void CopyFlags(FileBatch batch) =>
            added.ForEach(entry => batch.ReplaceImage(entry.Team.ImagePath, File.ReadAllBytes(entry.Flag)));
        if (!RecordFiles.TrySave([Loading.Instance.TeamLoader, Loading.Instance.PlayerLoader], CopyFlags))
            return;

        AnalyticsManager.LogEvent("Minor_Teams_Added");
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
    }

    /// <summary>
    /// The minor teams that no loaded team stands for, in the order of their numbers. The import button asks for every
    /// picture, so they are found again only when a team's federation or name is another than before: a name that is
    /// the same text object as before is the same name.
    /// </summary>
    static MinorTeam[] Missing()
    {
        var (minors, teams) = (Supplied(), TeamLoading.Instance.Teams);
        if (found.Supplied != minors || !AreFound(teams))
        {
            var present = teams.Select(team => (team.federation, Comparable(team.name))).ToHashSet();
            found = (minors, [.. teams.Select(team => (team.federation, team.name))],
                [.. minors.Where(minor => !minor.Names.Any(name => present.Contains((minor.Federation, name))))]);
        }

        return found.Missing;
    }

    static bool AreFound(List<Team> teams)
    {
        if (teams.Count != found.Teams.Length)
            return false;

        for (var index = 0; index < teams.Count; index++)
        {
            var (federation, name) = found.Teams[index];
            if (teams[index].federation != federation || !ReferenceEquals(teams[index].name, name))
                return false;
        }

        return true;
    }

    /// <summary>The minor teams of the loaded world that have a flag, read once for each world.</summary>
    static IReadOnlyList<MinorTeam> Supplied()
    {
        var world = Loading.Instance.World;
        if (supplied.World != world)
            supplied = (world, Read(world));
        return supplied.Teams;
    }

    static MinorTeam[] Read(BuiltInData world) =>
    [
        .. from record in RecordScanner.Scan(world.minorTeamsDATA, "MinorTeamsDATA")
           let number = record.Key?.Team ?? 0
           where number > 0 && number <= world.minorTeamsFlags.Count
           let names = RecordValues.LanguageTags.Where(record.Has).Select(tag => Comparable(record.GetStringFromData(tag)))
           select new MinorTeam(record, number, record.GetIntFromData("CO"), [.. names], world.minorTeamsFlags[number - 1]),
    ];

    /// <summary>A name as a team would store it, in one case.</summary>
    static string Comparable(string name) => RecordValues.Storable(name).Trim().ToUpperInvariant();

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

    /// <param name="Number">The team's number in the supplied data, from 1.</param>
    /// <param name="Names">Its names in every language, as <see cref="Comparable"/> gives them.</param>
    sealed record MinorTeam(StoredRecord Record, int Number, int Federation, string[] Names, string Flag);
}
