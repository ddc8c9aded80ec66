/*
 * Checks one language at a time against the English column and the exceptions in CellRules. Column
 * switches the language preference and reads the texts through Language, while TableFiles reads
 * the source file to count what was really written.
 */
using System.Text.RegularExpressions;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Localisation;

public sealed class TextColumnTests : IDisposable
{
    /// <summary>Outer blanks, format placeholders, control and direction marks, Arabic presentation forms, surrogates.</summary>
    const string Forbidden = @"^\s|\s$|[{}\\\t\r]|%[sd]\b|[\u200E\u200F\u202A-\u202E\uFB50-\uFDFF\uFE70-\uFEFF\p{Cs}]";

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(TableFiles.Languages), MemberType = typeof(TableFiles))]
    public void A_column_is_complete_and_keeps_the_cell_rules(string code)
    {
        var english = Column("en");
        // This must come after the English column, because Column leaves its language selected and
        // the support tip below is read in it.
        var cells = Column(code);
        var placeholders = CellRules.PlaceholdersOf(code);
        var worded = Enumerable.Range(0, Language.TextCount).Except(CellRules.Reserved).Except(placeholders.Keys).ToList();

        Assert.Equal(520, TableFiles.Read("Localisation/Texts", code).Count);
        Assert.All(placeholders, run => Assert.Equal(run.Value, cells[run.Key]));
        Assert.All(cells, cell => Assert.DoesNotMatch(Forbidden, cell));
        // Comparing two truth values catches a cell that is empty without being listed and a
        // listed one that has been filled.
        Assert.All(worded, id => Assert.Equal(CellRules.Empty.Contains((code, id)), cells[id] == ""));
        Assert.All(worded, id => Assert.Equal(TagsAndBreaks(english[id]), TagsAndBreaks(cells[id])));
        Assert.Contains("help@example.org", Texts.TipSupportAt("help@example.org"));
        if (code != "en")
            Assert.Equal(CellRules.SameAsEnglishIn(code), worded.Where(id => cells[id] == english[id]));
    }

    static string[] Column(string code)
    {
        Host.Preferences.SetString(Language.PreferenceKey, code);
        return [.. Enumerable.Range(0, Language.TextCount).Select(Language.GetText)];
    }

    /// <summary>
    /// Joins the tags and line breaks in order, so a translation that drops, adds or reorders one
    /// differs from the English, whatever its words.
    /// </summary>
    static string TagsAndBreaks(string text) => string.Concat(Regex.Matches(text, "<[^>]*>|\n"));
}
