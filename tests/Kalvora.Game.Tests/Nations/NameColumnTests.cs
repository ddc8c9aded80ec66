/*
 * Reads the name tables of each language and checks that they are complete and that each name can
 * be stored in a record.
 */
using Kalvora.Game.Tests.Localisation;

namespace Kalvora.Game.Tests.Nations;

public sealed class NameColumnTests
{
    static readonly string[] InOwnScript = ["ru", "th", "jp", "zh", "hi", "ko", "be", "ar"];
    static readonly string[] KeptInLatinLetters = ["ERROR", "Tahiti", "Niue", "niue"];

    [Theory]
    [MemberData(nameof(TableFiles.Languages), MemberType = typeof(TableFiles))]
    public void Every_nation_and_minor_team_has_a_name_that_fits_a_record(string code)
    {
        var nations = TableFiles.Read("Nations/Names", code);
        var minorTeams = TableFiles.Read("Nations/RegionalNames", code);
        var names = nations.Values.Concat(minorTeams.Values).ToList();

        Assert.Equal((225, 106, "ERROR"), (nations.Count, minorTeams.Count, nations["0"]));
        Assert.All(names, name => Assert.Matches(@"^\S+( \S+)*$", name));
        // Records use brackets, # and % as their own marks, so a name that contained one could not
        // be told from the syntax around it.
        Assert.All(names, name => Assert.Matches(@"^[^\p{C}()<>#%]{1,50}$", name));
        if (InOwnScript.Contains(code))
            Assert.All(names.Except(KeptInLatinLetters), name => Assert.DoesNotMatch("[A-Za-z]", name));
    }
}
