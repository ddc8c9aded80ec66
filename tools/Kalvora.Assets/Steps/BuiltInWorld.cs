/*
 * Writes the built-in world as text files under assets/world, one for each kind of record. Build
 * makes all teams first and then takes the team, player, coach, kit and stadium files from that
 * one list. The smaller methods turn rows and teams into tagged fields, which Join strings
 * together between "#" and "%". Most sequences are lazy and do their work only when Write reads
 * them, so the order of the Write calls is also the order in which minor teams and pool names are
 * drawn.
 */
using Kalvora.Assets.World;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Nations;
using Field = (string Tag, object Value);

namespace Kalvora.Assets.Steps;

/// <summary>The record files that a first start is seeded from, the minor teams, and the pool of random names.</summary>
static class BuiltInWorld
{
    const int Seed = 1872, PoolNamesPerCulture = 30;

    public static void Build()
    {
        // Seeding comes first, so that whatever draws from Rng below starts from the same state on
        // every run.
        Rng.Seed(Seed);
        var (cultures, names) = (Culture.ReadAll(), new NameRegister());
        // The plans are held in a list because they are used twice: to build the teams, and to be
        // paired with them by position in TeamsDATA.
        var plans = TeamPlan.ReadAll().ToList();
        var teams = plans.ConvertAll(new TeamBuilder(cultures, names).Build);

        Write("GeneralDATA", Row.ReadAll("federation-names.tsv").Select(FederationBlock));
        Write("TeamsDATA", teams.Zip(plans, TeamLine));
        Write("PlayerDATA", teams.SelectMany(team => team.players).Select(new PlayerSerializer().Serialize));
        Write("ReservsDATA", teams.SelectMany(team => team.reservs).Select(new PlayerSerializer().Serialize));
        Write("CoachDATA", teams.Select(team => team.coach).Select(new CoachSerializer().Serialize));
        Write("KitsDATA", teams.SelectMany(team => team.kits).Select(new KitSerializer().Serialize));
        Write("StadiumsDATA", teams.SelectMany(team => team.stadiums).Select(new StadiumSerializer().Serialize));
        Write("MinorTeamsDATA", Row.ReadAll("regional.csv").Select(MinorTeamBlock));
        // Ordinal order does not depend on the language settings of the machine, so the file sorts
        // alike everywhere.
        Write("names", cultures.Values.SelectMany(culture => PoolNames(culture, names)).Order(StringComparer.Ordinal));
    }

    static IEnumerable<string> PoolNames(Culture culture, NameRegister names)
    {
        for (var count = 0; count < PoolNamesPerCulture; count++)
        {
            names.BeginTeam();
            yield return names.Draw(culture);
        }
    }

    /// <summary>A built-in team has a name for each language where a stored one has a single name.</summary>
    static string TeamLine(Team team, TeamPlan plan)
    {
        Field[] fields =
            [("ID", team.id), ("CO", team.federation), ("FO", team.formation), .. Names(plan.Names), ("UI", team.UniqueId)];
        return $"#{Join(fields, RecordValues.Item)} %";
    }

    /// <summary>
    /// The names are picked in the order of Language.Codes because Names pairs them with the codes
    /// by position alone.
    /// </summary>
    static string FederationBlock(Row row) => Block([("CO", row.Id), .. Names(Language.Codes.Select(code => row[code]))]);

    /// <summary>
    /// NamesOf is asked with the id less one, so the row with id 1 asks for 0.
    /// </summary>
    static string MinorTeamBlock(Row row) => Block(
    [
        ("ID", row.Id), ("LV", row["level"]), ("CO", row["federation"]), ("FO", Tactics.Draw(row.Number("level")).Formation),
        .. Names(RegionalTeams.NamesOf(row.Id - 1)),
    ]);

    /// <summary>
    /// Zip stops at the shorter side, so a list with too few names leaves the last languages
    /// without a field.
    /// </summary>
    static IEnumerable<Field> Names(IEnumerable<string> byLanguage) =>
        Language.Codes.Zip(byLanguage, (code, name) => new Field(code.ToUpperInvariant(), RecordValues.Storable(name)));

    static string Block(Field[] fields) => $"#{Join(fields, RecordValues.FieldLine)}\n%";

    /// <summary>
    /// Invariant formatting keeps a number such as 1.5 from being written with a comma on some
    /// machines.
    /// </summary>
    static string Join(Field[] fields, Func<string, string, string> form) =>
        string.Concat(fields.Select(field => form(field.Tag, FormattableString.Invariant($"{field.Value}"))));

    /// <summary>
    /// Each record ends in a bare "\n" on every platform, the last one included.
    /// </summary>
    static void Write(string name, IEnumerable<string> records) =>
        File.WriteAllText(Paths.Output($"world/{name}.txt"), string.Concat(records.Select(record => record + "\n")));
}
