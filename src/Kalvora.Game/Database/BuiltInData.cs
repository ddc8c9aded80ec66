namespace Kalvora.Game.Database;

/// <summary>The world that comes with the game, read from a folder laid out like the assets when it is asked for.</summary>
public sealed class BuiltInData(string folder)
{
    public static BuiltInData Supplied { get; } = new(Assets.PathOf(""));

    /// <summary>One-line records with a name for each language.</summary>
    public string TeamDataBackUp => Text("TeamsDATA.txt");

    public string PlayerDataBackUp => Text("PlayerDATA.txt");

    public string ReservsDataBackUp => Text("ReservsDATA.txt");

    public string KitDataBackUp => Text("KitsDATA.txt");

    public string StadiumDataBackUp => Text("StadiumsDATA.txt");

    public string CoachDataBackUp => Text("CoachDATA.txt");

    public string GeneralDataBackUp => Text("GeneralDATA.txt");

    /// <summary>Blocks with a level and a name for each language.</summary>
    public string minorTeamsDATA => Text("MinorTeamsDATA.txt");

    /// <summary>The pool of names for generated people and stadiums.</summary>
    public IReadOnlyList<string> RandomNames =>
        field ??= Text("names.txt").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The PNG files of the flags; entry i is that of team i + 1.</summary>
    public IReadOnlyList<string> TeamDataFlagsBackUp => field ??= Numbered("flags", first: 1);

    /// <summary>The PNG files of the minor teams' flags; entry i is that of minor team i + 1.</summary>
    public IReadOnlyList<string> minorTeamsFlags => field ??= Numbered("flags/minor", first: 1);

    /// <summary>The PNG files of the logos, by federation index.</summary>
    public IReadOnlyList<string> FederationLogos => field ??= Numbered("federations", first: 0);

    string Text(string name) => File.ReadAllText(Path.Combine(folder, "world", name));

    string[] Numbered(string subfolder, int first) => Enumerable.InfiniteSequence(first, 1)
        .Select(number => Path.Combine(folder, subfolder, $"{number}.png"))
        .TakeWhile(File.Exists)
        .ToArray();
}
