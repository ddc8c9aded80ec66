namespace Kalvora.Game.Tests.Localisation;

public sealed class PhraseColumnTests
{
    const string Table = "Localisation/Phrases";

    /// <summary>Blanks at either end, tabs, escapes, control and direction marks, Arabic presentation forms, surrogates.</summary>
    const string Forbidden = @"^\s|\s$|[{}\\\t\r]|[\u200B-\u200F\u202A-\u202E\uFB50-\uFDFF\uFE70-\uFEFF\p{Cs}]";

    /// <summary>The phrases that a language writes as English does: the same abbreviation, or a word that both share.</summary>
    static readonly Dictionary<string, string[]> SameAsEnglish = new()
    {
        ["br"] = ["TopTen"],
        ["de"] = ["TopTen"],
        ["dn"] = ["TopTen", "PointsShort"],
        ["du"] = ["TopTen", "WinsShort"],
        ["es"] = ["TopTen", "GoalsForShort"],
        ["fr"] = ["TopTen"],
        ["it"] = ["TopTen", "GoalsForShort"],
        ["po"] = ["TopTen", "MatchesShort"],
        ["sv"] = ["PointsShort"],
        ["tu"] = ["PointsShort"],
    };

    [Theory]
    [MemberData(nameof(TableFiles.Languages), MemberType = typeof(TableFiles))]
    public void Every_language_words_every_phrase_of_its_own(string code)
    {
        var english = TableFiles.Read(Table, "en");
        var phrases = TableFiles.Read(Table, code);

        Assert.Equal(english.Keys, phrases.Keys);
        Assert.All(phrases.Values, text => Assert.DoesNotMatch(Forbidden, text));
        Assert.All(phrases.Values, text => Assert.NotEqual("", text));
        if (code != "en")
            Assert.Equal(SameAsEnglish.GetValueOrDefault(code, []), english.Keys.Where(name => phrases[name] == english[name]));
    }
}
