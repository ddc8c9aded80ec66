using System.Globalization;

namespace Kalvora.Game.Localisation;

/// <summary>Every text by name, in the current language: a property for each name in Texts/en.txt and Phrases/en.txt.</summary>
public static partial class Texts
{
    /// <summary>Holds the place of the support address in <see cref="TipSupport"/>, which differs by language.</summary>
    const string StandInAddress = "support@kalvora.example";

    /// <summary>The help tip that gives the support contact, with the address from the settings in it.</summary>
    public static string TipSupportAt(string address) => TipSupport.Replace(StandInAddress, address);

    /// <summary>The disclaimer about an outside site, with the domain from the settings in it.</summary>
    public static string DisclaimerAbout(string domain) => Disclaimer.Replace("example.com", domain);

    /// <summary>How many lines of the stored preferences were left out, the first of them, and where the file went.</summary>
    public static string PreferencesLinesLeftOutOf(int lines, int first, string keptAs) =>
        Filled(PreferencesLinesLeftOut, $"{lines}", $"{first}", keptAs);

    /// <summary>What a federation lacks to draw its qualifier.</summary>
    public static string TooFewTeamsFor(string federation, int teams, int needed) =>
        Filled(TooFewTeamsForQualifier, federation, $"{teams}", $"{needed}");

    /// <summary>Which federation lacks teams for the rows of its qualifier.</summary>
    public static string TooFewTeamsFor(string federation) => Filled(QualifierLacksTeams, federation);

    /// <summary>Where the teams of removed federations go, and how many they are.</summary>
    public static string TeamsMovingTo(string federation, int teams) => Filled(TeamsMovingToFederation, federation, $"{teams}");

    /// <summary>The teams whose side of a transfer is stored along with the deletion of the team that made it.</summary>
    public static string TransfersStoredFor(string teams) => Filled(DeleteStoresTransfers, teams);

    /// <summary>The teams that a new team's transfers would have changed, had they been stored.</summary>
    public static string TransfersNotStoredFor(string teams) => Filled(TransfersNotStoredByCreate, teams);

    /// <summary>A team under its stored name, with the name that the editor has given it and not saved.</summary>
    public static string WithUnsavedName(string stored, string unsaved) => Filled(NameWithUnsavedName, stored, unsaved);

    /// <summary>Two teams, or more, that stand under one id in a record file, which they may not be stored from.</summary>
    public static string TeamIdShared(string team, string others, int id, string file) =>
        Filled(TeamIdSharedInFile, team, others, $"{id}", file);

    /// <summary>One list of the question before a reset of teams: how many there are, and their names.</summary>
    public static string TeamResetListing(string phrase, int count, string names) => Filled(phrase, $"{count}", names);

    /// <summary>Where a line stands that the user is to mend: the file's name and the line's number from 1.</summary>
    public static string TeamResetLineOf(string file, int line) => Filled(TeamResetLineInFile, file, $"{line}");

    /// <summary>A folder that stands where the game keeps a file, and what the user is to do about it.</summary>
    public static string FolderWhereFileIsKept(string folder) => Filled(FolderInPlaceOfFile, folder);

    /// <summary>A formation number in a team's record that is no formation, and the formation played instead.</summary>
    public static string FormationUnknownOf(int number, string team, string used, string file, int line) =>
        Filled(FormationUnknown, number.ToString(CultureInfo.InvariantCulture), team, used, file, $"{line}");

    /// <summary>A team whose federation number names none of the federations.</summary>
    public static string FederationUnknownOf(int number) => Filled(FederationUnknown, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A change that the last run could not finish and this one has made whole, as its description puts it.</summary>
    public static string InterruptedChangeCompletedAs(string change) => Filled(InterruptedChangeCompleted, change);

    /// <summary>A change that the last run could not finish and this one has taken back whole.</summary>
    public static string InterruptedChangeUndoneAs(string change) => Filled(InterruptedChangeUndone, change);

    /// <summary>A change that the last run could not finish and the disk still keeps this one from settling, and why.</summary>
    public static string InterruptedChangeStandingAs(string reason) => Filled(InterruptedChangeStanding, reason);

    /// <summary>Unfinished changes that were not made, and the file that lists them.</summary>
    public static string InterruptedChangesSetAsideAs(string keptAs) => Filled(InterruptedChangesSetAside, keptAs);

    static string Phrase(int index) => PhrasesIn(Language.Column)[index];

    /// <summary>Puts the values in the places that the phrase marks "[1]", "[2]" and so on, in its own order.</summary>
    static string Filled(string phrase, params string[] values) =>
        values.Index().Aggregate(phrase, (text, value) => text.Replace($"[{value.Index + 1}]", value.Item));
}
