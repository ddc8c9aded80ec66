/*
 * Looks nations up by id and by name in several languages, and checks the continents, the flags
 * and the names of minor teams. Speak stores the language preference, which has to happen before a
 * lookup that depends on it. Each test gets its own host, and Dispose puts back the culture that
 * one of the tests changes.
 */
using System.Globalization;
using Kalvora.Game.Localisation;
using Kalvora.Game.Nations;
using NationTable = Kalvora.Game.Nations.Nations;

namespace Kalvora.Game.Tests.Nations;

public sealed class NationsTests : IDisposable
{
    /// <summary>The ids that share their name with a lower id, which is the one that a search finds.</summary>
    static readonly Dictionary<(string Code, int Id), int> SharedNames =
        new() { [("sv", 52)] = 41, [("ru", 219)] = 218, [("th", 219)] = 218 };

    readonly HeadlessHost host = new();
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    /// <summary>
    /// Ids are clamped to 0 to 224: -5 becomes 0, the ERROR entry, and 300 becomes 224. The index
    /// is the id minus one. Language codes are case-sensitive, so "DE" falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", -5, "ERROR", -1, 0)]
    [InlineData("de", 70, "Deutschland", 69, 1)]
    [InlineData("DE", 70, "Germany", 69, 1)]
    [InlineData("en", 300, "Kiribati", 223, 6)]
    public void A_nation_is_found_by_its_id_clamped_into_the_table(string code, int id, string name, int index, int continent)
    {
        Speak(code);

        var nation = NationTable.GetNation(id);

        Assert.Equal((name, index, continent), (nation.name, nation.index, nation.continent));
    }

    [Fact]
    public void Every_nation_lies_on_one_of_six_continents()
    {
        // CountBy keeps the order of first appearance, so the codes are sorted first. The leading
        // 1 is the ERROR entry, and the other six counts add up to 224.
        var sizes = NationTable.NationContinents.Order().CountBy(code => code).Select(continent => continent.Value);

        Assert.Equal([1, 55, 47, 56, 41, 10, 15], sizes);
    }

    [Fact]
    public void Every_listed_name_leads_back_to_its_id_in_every_language()
    {
        foreach (var code in Language.Codes)
        {
            Speak(code);
            // Where two nations share a name the search returns the lower id, so in Swedish the
            // name of 52 leads to 41.
            var ids = Enumerable.Range(1, 224).Select(id => SharedNames.GetValueOrDefault((code, id), id));
            Assert.Equal(ids, NationTable.GetNationNames().Select(NationTable.GetNationIdFromName));
        }
    }

    [Theory]
    [InlineData("en", "  germany ", 70)]
    [InlineData("en", "INDIA", 86)]
    [InlineData("tu", "ingiltere", 56)]
    [InlineData("ru", "Андорра", 4)]
    [InlineData("de", "Germany", 0)]
    [InlineData("en", "ERROR", 0)]
    [InlineData("en", "", 0)]
    public void A_search_ignores_case_and_outer_blanks_even_on_a_Turkish_system(string code, string name, int id)
    {
        CultureInfo.CurrentCulture = new("tr-TR");
        Speak(code);

        Assert.Equal(id, NationTable.GetNationIdFromName(name));
    }

    [Fact]
    public void Every_nation_has_a_flag_while_a_manager_is_alive()
    {
        var manager = FrameLoop.Add(new NationManager());
        Assert.All(Enumerable.Range(0, NationTable.NationCount + 1), id => Assert.NotNull(NationManager.GetFlag(id)));
        Assert.Same(Assets.Texture("flags/26.png"), NationTable.Nation26.flag);

        // Flags belong to the living manager, and once it is destroyed a nation has none.
        manager.Destroy();
        Assert.Null(NationTable.Nation26.flag);
    }

    [Fact]
    public void A_minor_team_is_known_by_its_exact_name_in_any_language()
    {
        Assert.Equal(2120, RegionalTeams.excludeRegionalTeams.Count);
        // The list holds 106 blocks of 20 names, 2120 in all. This is entry 8 of the last block.
        Assert.Equal("Nowy Jork", RegionalTeams.excludeRegionalTeams[20 * 105 + 8]);
        Assert.All(["Greenland", "Grønland", "纽约"], name => Assert.True(RegionalTeams.Contains(name)));
        // Unlike the search for nations this one minds case, so "greenland" is not found.
        Assert.DoesNotContain(NationTable.GetNationNames().Append("greenland"), RegionalTeams.Contains);
    }

    static void Speak(string code) => Host.Preferences.SetString(Language.PreferenceKey, code);
}
