/*
 * Reads the shipped record files through the game's own serializers and checks the teams, people,
 * kits and names that come out. ReadTeams joins the separate files into Team objects by team id,
 * and the tests of squads, kits and people walk that list. The two language tests scan the raw
 * text instead, because they need the names under every language tag. xUnit builds a new instance
 * for each test, so the host starts first, the teams are read afresh, and Dispose ends the host.
 * Expected levels and the nations of past sides come from CSV tables beside the test binaries.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Database;

/// <summary>Holds the shipped record files to what the game and its players expect of them.</summary>
public sealed class BuiltInWorldTests : IDisposable
{
    const int Nations = 224, PastSides = 24;

    readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host above has been constructed by the time
    /// the files are read.
    /// </summary>
    readonly List<Team> teams = ReadTeams();

    IEnumerable<Player> Everyone => teams.SelectMany(SquadAndReserves);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_team_is_complete_and_numbered_as_a_reset_expects()
    {
        // Equal compares order as well as content, so the ids must run from 1 to 248 without a
        // gap, in the order of the file.
        Assert.Equal(Enumerable.Range(1, Nations + PastSides), teams.Select(team => team.id));
        Assert.All(teams, team =>
        {
            Assert.Equal(team.id, team.UniqueId);
            // Past sides have ids 225 to 248, beyond the nations, and must be in federation 0.
            Assert.Equal(team.id > Nations ? 0 : Game.Nations.Nations.NationContinents[team.id], team.federation);
            Assert.Equal(Squad.PlayersInTeams, team.players.Count);
            // The place counts on from the players into the reserves, so the first reserve's id is
            // Squad.PlayersInTeams + 1.
            Assert.All(SquadAndReserves(team), (player, place) => Assert.Equal(place + 1, player.id));
            Assert.InRange(team.reservs.Count, 3, 5);
            Assert.Equal([0, 1, 2, 3], team.kits.Select(kit => kit.id));
            // Single fails unless there is exactly one stadium, and hands that one on for the
            // range check.
            Assert.InRange(Assert.Single(team.stadiums).capacity, 1000, 120_000);
            Assert.True(Assets.Exists($"flags/{team.id}.png"));
        });
    }

    [Fact]
    public void Every_record_has_a_unique_id_that_no_other_of_its_kind_has()
    {
        IEnumerable<Resource>[] kinds =
        [
            Everyone, teams.Select(team => team.coach),
            teams.SelectMany(team => team.kits), teams.SelectMany(team => team.stadiums),
        ];
        // The appended 0 would collide with a record whose unique id is 0, so one check covers
        // both missing and repeated ids.
        Assert.All(kinds, records => Assert.Distinct(records.Select(record => record.UniqueId).Append(0)));
    }

    [Fact]
    public void Teams_reach_the_levels_of_the_tables_with_players_who_fit_their_places()
    {
        // Nations come first and past sides after them, so the row at index id - 1 belongs to the
        // team with that id. The last cell of a row is the wanted level.
        var wanted = Table("nations.csv").Concat(Table("retro.csv")).Select(row => int.Parse(row[^1])).ToList();
        Assert.All(teams, team =>
        {
            Assert.InRange(team.GetLevel() - wanted[team.id - 1], -3, 3);
            Assert.InRange((float)team.GetComplexLevel() / team.GetLevel(), 0.96f, 1);
            // A team whose level without its coach is 200 needs someone in the line-up above 204.
            Assert.True(team.LineUp().ToArray().Max(player => player.level) > 1.02f * team.GetLevelExCoach(), "no star");
            // Whoever comes after the first PlayersOnField must stay below the team's level, which
            // keeps the better players in the line-up.
            Assert.True(team.players.Skip(Squad.PlayersOnField).All(player => player.level < team.GetLevelExCoach()));
        });
        // Teams must use as many different formations as the game offers, so a formation without a
        // team shows up here.
        Assert.Equal(FormationManager.Formations.Count(), teams.DistinctBy(team => team.formation).Count());
    }

    [Fact]
    public void People_are_plausible_and_nobody_shares_a_name_or_a_team_mates_number()
    {
        Assert.All(Everyone, player =>
        {
            Assert.InRange(player.age, 17, 39);
            Assert.InRange(player.height, 160, 205);
            Assert.InRange(player.nation, 1, Nations);
            Assert.InRange(player.attributes.Min(), 1, Squad.MaxPlayerAttribute);
            // A name needs a space with text on both sides, and the part before it must be in
            // Latin letters; what follows the space is not checked.
            Assert.Matches(@"^[\p{IsBasicLatin}\u00C0-\u024F\u1E00-\u1EFF]+ .+$", player.name);
        });
        Assert.All(teams, team => Assert.InRange(team.coach.age, 35, 75));
        Assert.All(teams, team => Assert.Distinct(SquadAndReserves(team).Select(player => player.number)));
        // Players, coaches and the lines of names.txt go into one pool, so a person may not bear a
        // name from that list either, and the list may not repeat itself.
        Assert.Distinct(Everyone.Concat<Person>(teams.Select(team => team.coach)).Select(person => person.name)
            .Concat(File.ReadLines(Assets.PathOf("world/names.txt"))));
    }

    [Fact]
    public void A_teams_four_kits_can_be_told_apart_and_their_print_can_be_read() => Assert.All(teams, team =>
    {
        Assert.Distinct(team.kits.Select(kit => kit.mainColour));
        Assert.DoesNotContain(team.kits, kit => ColorHelper.ColorsAreClose([kit.mainColour, kit.sponsorColour], 0.5f));
    });

    [Theory]
    [InlineData("Argentina", PatternDesign.Stripes)]
    [InlineData("Croatia", PatternDesign.Checks)]
    [InlineData("Peru", PatternDesign.Sash)]
    public void Sides_known_for_a_pattern_wear_it(string name, PatternDesign pattern) =>
        Assert.Equal((int)pattern, teams.Single(team => team.name == name).kits[0].patternType);

    [Theory]
    [InlineData("TeamsDATA", Nations + PastSides)]
    [InlineData("GeneralDATA", 7)]
    [InlineData("MinorTeamsDATA", 106)]
    public void Teams_and_federations_are_named_in_every_language(string file, int count)
    {
        var records = RecordScanner.Scan(Text(file), file).ToList();
        var tags = Language.Codes.Select(code => code.ToUpperInvariant());
        Assert.Equal(count, records.Count);
        Assert.All(records, record => Assert.All(tags, tag => Assert.True(record.Has(tag) && record.GetStringFromData(tag) != "")));
    }

    /// <summary>The records hold names as a fan writes them, whatever the nation table's cells from which most come.</summary>
    [Fact]
    public void Every_team_is_named_in_the_script_and_case_of_each_language_and_the_past_sides_after_their_nations()
    {
        var records = RecordScanner.Scan(Text("TeamsDATA"), "TeamsDATA").ToList();
        // Column 0 is the past side's team id and column 2 the id of its nation.
        var nationOf = Table("retro.csv").ToDictionary(row => int.Parse(row[0]), row => int.Parse(row[2]));
        foreach (var code in Language.Codes)
        {
            var names = records.Select(record => record.GetStringFromData(code.ToUpperInvariant())).ToList();
            Assert.Distinct(names);
            Assert.All(names, name => Assert.Matches(ScriptOf(code), name));
            // Five capitals in a row are taken for a name in block letters: "SPAIN" fails, while a
            // short form such as "USA" passes.
            Assert.All(names, name => Assert.DoesNotMatch(@"\p{Lu}{5}", name));
            // Ids count from 1 and the list from 0, hence the - 1. The space makes sure that the
            // nation's whole name comes first and something follows it.
            Assert.All(nationOf, past => Assert.StartsWith(names[past.Value - 1] + " ", names[past.Key - 1]));
        }
    }

    /// <summary>
    /// Russian and the default arm demand a leading capital. The middle arm just refuses the
    /// letters A to Z in either case.
    /// </summary>
    static string ScriptOf(string code) => code switch
    {
        "ru" => @"^\p{Lu}[\p{IsCyrillic}\d '—-]*$",
        "th" or "jp" or "zh" or "hi" or "ko" or "be" or "ar" => @"^[^A-Za-z]+$",
        _ => @"^\p{Lu}[\p{L}\d .,':&-]*$",
    };

    static IEnumerable<Player> SquadAndReserves(Team team) => team.players.Concat(team.reservs);

    static string Text(string file) => Assets.Text($"world/{file}.txt");

    /// <summary>
    /// Skips the header row. Cells are split at plain commas, so a cell cannot hold one, quoted or
    /// not.
    /// </summary>
    static IEnumerable<string[]> Table(string name) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Tables", name)).Skip(1).Select(line => line.Split(','));

    static List<Team> ReadTeams()
    {
        // ToDictionary throws on a repeated team id, and the lookups below throw on a record whose
        // team does not exist. Either way the tests fail before their first assertion.
        var teams = new TeamSerializer().ReadAll(Text("TeamsDATA")).ToDictionary(team => team.id);
        foreach (var player in new PlayerSerializer().ReadAll(Text("PlayerDATA")))
            teams[player.teamID].players.Add(player);
        foreach (var player in new PlayerSerializer().ReadAll(Text("ReservsDATA")))
            teams[player.teamID].reservs.Add(player);
        // A coach's own id is the id of the team. A second coach for a team would replace the
        // first here.
        foreach (var coach in new CoachSerializer().ReadAll(Text("CoachDATA")))
            teams[coach.id].coach = coach;
        foreach (var kit in new KitSerializer().ReadAll(Text("KitsDATA")))
            teams[kit.teamId].kits.Add(kit);
        foreach (var stadium in new StadiumSerializer().ReadAll(Text("StadiumsDATA")))
            teams[stadium.teamID].stadiums.Add(stadium);
        return [.. teams.Values];
    }
}
