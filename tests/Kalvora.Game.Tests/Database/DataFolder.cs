using System.Text;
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

    /// <summary>Every file below a folder, by default the game data, with its content.</summary>
    public static SortedDictionary<string, string> Snapshot(string? folder = null)
    {
        folder ??= FileLocator.GameDataPath;
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        return new(files.ToDictionary(
            file => Path.GetRelativePath(folder, file), file => File.ReadAllText(file, Encoding.Latin1)));
    }

    public static void Append(string path, params string[] lines) => File.AppendAllLines(path, lines);

    public static void Edit(string path, string old, string replacement)
    {
        var text = File.ReadAllText(path);
        Assert.Contains(old, text);
        File.WriteAllText(path, text.Replace(old, replacement));
    }

    public static void RemoveLines(string path, string containing) =>
        File.WriteAllLines(path, File.ReadAllLines(path).Where(line => !line.Contains(containing)));

    /// <summary>Replaces the six team files by these teams' records in the older layout.</summary>
    public static void RewriteAsBlocks(IEnumerable<Team> teams)
    {
        void Write<T>(string path, ResourceSerializer<T> serializer, Func<Team, IEnumerable<T>> records)
            where T : Resource, new() =>
            File.WriteAllLines(path, teams.SelectMany(records).Select(serializer.SerializeBlock));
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

    static bool BelongsToDatabase(string path) => path.StartsWith(FileLocator.BackupsPath)
        || (path.StartsWith(FileLocator.GameDataPath) && !path.StartsWith(FileLocator.SettingsPath));
}
