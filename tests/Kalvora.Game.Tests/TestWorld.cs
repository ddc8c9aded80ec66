/*
 * Makes teams with players, kits, stadiums and coaches by plain arithmetic and writes them as a
 * data folder that BuiltInData can read. Of is the way in: it returns the world for a number of
 * teams and calls Write only the first time. MakeTeam can also be used alone for a team in memory.
 * Each value follows from the team id, the slot and the level, which keeps runs alike.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tests.Database;
using SkiaSharp;

namespace Kalvora.Game.Tests;

/// <summary>
/// A small built-in world that is the same in every run. Team n is "Team 00n" ("de Team 00n" in German) of federation
/// (n - 1) % 7, and weaker than the team before it. It has 18 players, 2 reserves, 4 kits, a stadium, a coach and a flag.
/// </summary>
public static class TestWorld
{
    public const int Federations = 7;
    public const int MinorTeams = 3;

    /// <summary>
    /// Worlds by number of teams. Tests that ask for the same size share one instance and one
    /// folder, so they must not change its files.
    /// </summary>
    static readonly Dictionary<int, BuiltInData> worlds = [];

    public static BuiltInData Of(int teams) => worlds.TryGetValue(teams, out var world) ? world : worlds[teams] = Write(teams);

    /// <summary>A complete team outside any registry, with players of about that level.</summary>
    public static Team MakeTeam(int id, int level = 250) => new()
    {
        id = id,
        UniqueId = id,
        name = $"Team {id:000}",
        federation = (id - 1) % Federations,
        formation = FormationManager.Formations[(id - 1) % FormationManager.Formations.Count].Formation,
        players = [.. Enumerable.Range(1, Squad.PlayersInTeams).Select(slot => MakePlayer(id, slot, level))],
        reservs = [MakePlayer(id, 19, level - 20), MakePlayer(id, 20, level - 30)],
        kits = [.. Enumerable.Range(0, Squad.KitsInTeams).Select(slot => MakeKit(id, slot))],
        stadiums = [new Stadium(id, 0, $"Ground {id}", 20_000 + id * 100, id % 5) { UniqueId = id }],
        coach = new Coach($"Coach {id}", level / 10, id % PlayingStylesManager.PlayingStyles.Count, 50, id) { UniqueId = id },
    };

    /// <summary>Two thirds blue and one third yellow.</summary>
    public static Texture MakeFlag() => Texture.Draw(30, 21, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Yellow };
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(0, 0, 30, 7, paint);
    });

    /// <summary>
    /// The unique id stays free of clashes because slots end at 20: player 19 of team 3 is 319. The
    /// ten attributes spread around a tenth of the level. At level 250 the first one of slot 1 is
    /// (250 + 1) / 10 + 1 - 2 = 24, and all are held within 0 to 40.
    /// </summary>
    static Player MakePlayer(int team, int slot, int level) => new(slot, $"Player {team}-{slot}")
    {
        teamID = team,
        id = slot,
        UniqueId = team * 100 + slot,
        height = 170 + slot,
        age = 18 + slot,
        ambidextrous = 1 + slot % 10,
        nation = 1 + (team - 1) % 224,
        attributes = [.. Enumerable.Range(slot, 10).Select(at => Math.Clamp((level + at % 10) / 10 + at % 5 - 2, 0, 40))],
    };

    static Kit MakeKit(int team, int slot)
    {
        // The remainder keeps a colour within a byte for any team: team 7 gets 7 * 37 % 256 = 3.
        // The slots 0 to 3 give 0 to 240 without one.
        var (main, trim) = (Color.FromBytes(team * 37 % 256, slot * 80, 200), Color.FromBytes(250, team * 11 % 256, 0));
        return new Kit(team, slot, main, 1, trim, 2, trim, 1, trim, 0, trim, 1, trim, slot, trim, 4, trim, 0, trim, false)
        {
            UniqueId = team * 10 + slot,
        };
    }

    static BuiltInData Write(int count)
    {
        var folder = Directory.CreateTempSubdirectory("kalvora-world-").FullName;
        // The folder must outlive the single test because the world is cached, so it is deleted
        // only when the process ends.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        // Levels fall evenly from 330. With 16 teams the second has 330 - 200 / 16 = 318 and the
        // last 330 - 3000 / 16 = 143, in whole numbers.
        List<Team> teams = [.. Enumerable.Range(1, count).Select(id => MakeTeam(id, level: 330 - 200 * (id - 1) / count))];

        void Lines(string name, IEnumerable<string> lines) =>
            Save($"{folder}/world/{name}", path => DataFolder.WriteLines(path, lines));
        // Teams are written by hand in the one-line form with brackets, while players, kits,
        // stadiums and coaches go through their serializers.
        Lines("TeamsDATA.txt", teams.Select(team =>
            $"# ID({team.id}) CO({team.federation}) FO({team.formation}){Names(team.name, RecordValues.Item)} UI({team.id}) %"));
        Lines("PlayerDATA.txt", teams.SelectMany(team => team.players).Select(new PlayerSerializer().Serialize));
        Lines("ReservsDATA.txt", teams.SelectMany(team => team.reservs).Select(new PlayerSerializer().Serialize));
        Lines("KitsDATA.txt", teams.SelectMany(team => team.kits).Select(new KitSerializer().Serialize));
        Lines("StadiumsDATA.txt", teams.SelectMany(team => team.stadiums).Select(new StadiumSerializer().Serialize));
        Lines("CoachDATA.txt", teams.Select(team => team.coach).Select(new CoachSerializer().Serialize));
        // Federations and minor teams take the form with one tagged field per line, so their names
        // are written with FieldLine instead of Item.
        Lines("GeneralDATA.txt", Enumerable.Range(0, Federations).Select(index =>
            $"#\n<CO> {index} </CO>{Names($"Federation {index}", RecordValues.FieldLine)}\n%"));
        Lines("MinorTeamsDATA.txt", Enumerable.Range(1, MinorTeams).Select(id =>
            $"#\n<ID> {id} </ID>\n<LV> {100 + id} </LV>\n<CO> {id} </CO>\n<FO> 442 </FO>"
            + Names($"Minor {id}", RecordValues.FieldLine) + "\n%"));
        Lines("names.txt", ["Ansel", "Brindle", "Corvin"]);

        var flag = MakeFlag().EncodePng();
        // Minor teams count from 1 as the teams do, so their flags go into a folder of their own
        // and do not overwrite those of teams 1 to 3.
        var flags = teams.Select(team => $"{team.id}").Concat(Enumerable.Range(1, MinorTeams).Select(id => $"minor/{id}"));
        foreach (var name in flags)
            Save($"{folder}/flags/{name}.png", path => File.WriteAllBytes(path, flag));
        Save($"{folder}/federations/0.png", path => File.WriteAllBytes(path, flag));
        return new BuiltInData(folder);
    }

    /// <summary>
    /// Only English has the bare name. The others carry their code in front, so a test can tell
    /// from a name which language was read.
    /// </summary>
    static string Names(string english, Func<string, string, string> form) =>
        string.Concat(Language.Codes.Select(code => form(code.ToUpperInvariant(), code == "en" ? english : $"{code} {english}")));

    static void Save(string path, Action<string> write)
    {
        // Writing a file does not create its folder, and the names passed in may contain
        // subfolders such as "flags/minor".
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        write(path);
    }
}
