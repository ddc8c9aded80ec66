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

    static string Phrase(int index) => PhrasesIn(Language.Column)[index];
}
