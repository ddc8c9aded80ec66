using System.Text;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests.Database;

/// <summary>Looks at and changes the files of the running game.</summary>
static class DataFolder
{
    public static string[] RecordFiles =>
    [
        FileLocator.TeamsDataPath, FileLocator.PlayerDataPath, FileLocator.ReservsDataPath, FileLocator.KitDataPath,
        FileLocator.StadiumsDataPath, FileLocator.CoachDataPath, FileLocator.GeneralDataPath,
    ];

    /// <summary>Every file below a folder, by default the game data, with its content. Names use forward slashes.</summary>
    public static SortedDictionary<string, string> Snapshot(string? folder = null)
    {
        folder ??= FileLocator.GameDataPath;
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        var contents = files.ToDictionary(
            file => Path.GetRelativePath(folder, file).Replace('\\', '/'), file => File.ReadAllText(file, Encoding.Latin1));
        return new(contents, StringComparer.Ordinal);
    }

    public static void Append(string path, params string[] lines) => File.AppendAllText(path, AsText(lines));

    /// <summary>Ends the lines as the game does, whatever this system's own way is.</summary>
    public static void WriteLines(string path, IEnumerable<string> lines) => File.WriteAllText(path, AsText(lines));

    /// <summary>The lines that the game would store for a team.</summary>
    public static string[] RecordsOf(Team team) => [.. Loading.Instance.TeamLoaders.SelectMany(loader => loader.LinesOf(team))];

    /// <summary>Stores teams as they are in memory, each record with its unique id, as an edit by hand would.</summary>
    public static void Store(params Team[] teams)
    {
        var loaders = Loading.Instance.TeamLoaders;
        foreach (var (loader, team) in loaders.SelectMany(loader => teams.Select(team => (loader, team))))
            loader.Records.ReplaceTeam(team.id, loader.LinesOf(team));
        Assert.True(Kalvora.Game.Database.RecordFiles.TrySave(loaders));
    }

    public static void Edit(string path, string old, string replacement)
    {
        var text = File.ReadAllText(path);
        Assert.Contains(old, text);
        File.WriteAllText(path, text.Replace(old, replacement));
    }

    public static void RemoveLines(string path, string containing) =>
        WriteLines(path, File.ReadAllLines(path).Where(line => !line.Contains(containing)));

    /// <summary>Replaces the six team files by these teams' records in the older layout.</summary>
    public static void RewriteAsBlocks(IEnumerable<Team> teams)
    {
        void Write<T>(string path, ResourceSerializer<T> serializer, Func<Team, IEnumerable<T>> records)
            where T : Resource, new() =>
            WriteLines(path, teams.SelectMany(records).Select(serializer.SerializeBlock));
        Write(FileLocator.TeamsDataPath, new TeamSerializer(), team => [team]);
        Write(FileLocator.PlayerDataPath, new PlayerSerializer(), team => team.players);
        Write(FileLocator.ReservsDataPath, new PlayerSerializer(), team => team.reservs);
        Write(FileLocator.KitDataPath, new KitSerializer(), team => team.kits);
        Write(FileLocator.StadiumsDataPath, new StadiumSerializer(), team => team.stadiums);
        Write(FileLocator.CoachDataPath, new CoachSerializer(), team => [team.coach]);
    }

    /// <summary>Makes the disk refuse the change with that number, counted from 0, and tells whether it came to that.</summary>
    public static Func<bool> FailAt(int change)
    {
        var changes = 0;
        SafeFile.Changing = path =>
        {
            if (BelongsToDatabase(path) && changes++ == change)
                throw new IOException("The disk is full.");
        };
        return () => changes > change;
    }

    /// <summary>
    /// Runs an operation with its first change refused, then its second, and so on until it gets through.
    /// <paramref name="check"/> looks at each failure, and is told how many there have been.
    /// </summary>
    public static void FailEachChange(Action operation, Action<int> check)
    {
        for (var failures = 0; ; failures++)
        {
            var hasFailed = FailAt(failures);
            operation();
            if (!hasFailed())
            {
                SafeFile.Changing = null;
                Assert.True(failures > 0, "The operation changed no file.");
                return;
            }

            check(failures + 1);
        }
    }

    static string AsText(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));

    static bool BelongsToDatabase(string path) => path.StartsWith(FileLocator.BackupsPath)
        || (path.StartsWith(FileLocator.GameDataPath) && !path.StartsWith(FileLocator.SettingsPath));
}
