using Kalvora.Game.Localisation;
using NationTable = Kalvora.Game.Nations.Nations;

namespace Kalvora.Assets.World;

/// <summary>What the tables say of one team. Its names are in the order of the language codes.</summary>
/// <remarks>
/// A side is named as its nation, except where <c>team-names.tsv</c> writes the name as the language does and the
/// nation table does not.
/// </remarks>
sealed record TeamPlan(int Id, int Federation, int Nation, int Level, IReadOnlyList<string> Names, Row Identity)
{
    const int PastSides = 0;

    public bool IsPastSide => Federation == PastSides;

    public static IEnumerable<TeamPlan> ReadAll()
    {
        var identities = Row.ReadAll("identities.csv").ToDictionary(row => row.Id);
        var pastNames = Row.ReadAll("retro-names.tsv").ToDictionary(row => row.Id);
        var ownNames = Row.ReadAll("team-names.tsv").ToDictionary(row => (row.Id, row["language"]), row => row["name"]);

        foreach (var row in Row.ReadAll("nations.csv"))
        {
            string[] names =
            [
                .. Language.Codes.Select((code, column) =>
                    ownNames.GetValueOrDefault((row.Id, code)) ?? NationTable.GetNationName(row.Id, column)),
            ];
            yield return new(row.Id, row.Number("federation"), row.Id, row.Number("level"), names, identities[row.Id]);
        }

        foreach (var row in Row.ReadAll("retro.csv"))
        {
            string[] names = [.. Language.Codes.Select(code => pastNames[row.Id][code])];
            yield return new(row.Id, PastSides, row.Number("nation"), row.Number("level"), names, identities[row.Id]);
        }
    }
}
