/*
 * Checks how a text is looked up by id, how the stored language code selects a column, and that
 * the generated-looking accessors agree with the lookup by id.
 */
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Tests.Localisation;

public sealed class LanguageTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-1, "ERROR")]
    [InlineData(388, "Not enough teams, check your settings menu to see if all federations are active.")]
    [InlineData(507, "You have unformated data, do you want to update? \n(No data will be lost)")]
    [InlineData(520, "Third")]
    public void A_text_is_found_by_its_id_clamped_into_the_table(int id, string text) => Assert.Equal(text, Language.GetText(id));

    [Theory]
    [InlineData("fr", 1)]
    [InlineData("dn", 19)]
    [InlineData("", 0)]
    [InlineData("FR", 0)]
    [InlineData("fr ", 0)]
    [InlineData("fr-CA", 0)]
    [InlineData("gr", 0)]
    public void Only_an_exact_code_selects_another_column_than_English(string code, int column)
    {
        // The code is stored as it is and CurrentLanguage returns it unchanged, even an unknown
        // one. Only Column falls back to 0, which is English.
        Host.Preferences.SetString(Language.PreferenceKey, code);

        Assert.Equal(code, Language.CurrentLanguage);
        Assert.Equal(column, Language.Column);
    }

    [Fact]
    public void Numbered_and_named_accessors_read_their_own_id()
    {
        foreach (var id in Enumerable.Range(0, Language.TextCount))
            Assert.Equal(Language.GetText(id), Read(typeof(Language), $"Text{id}"));
        // The link is by name: a constant in TextId needs a static property of the same name in
        // Texts, or Read throws on the null that GetProperty returns.
        foreach (var constant in typeof(TextId).GetFields())
            Assert.Equal(Language.GetText((int)constant.GetValue(null)!), Read(typeof(Texts), constant.Name));
        Assert.Equal(("Go Back", "Cancel"), (Texts.GoBack, Texts.Cancel));
    }

    static object? Read(Type type, string property) => type.GetProperty(property)!.GetValue(null);
}
