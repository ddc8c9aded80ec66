namespace Kalvora.Game.Localisation;

/// <summary>Every text by name, in the current language: a property for each name in Texts/en.txt and Phrases/en.txt.</summary>
public static partial class Texts
{
    static string Phrase(int index) => PhrasesIn(Language.Column)[index];
}
