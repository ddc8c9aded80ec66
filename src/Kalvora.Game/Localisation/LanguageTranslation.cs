namespace Kalvora.Game.Localisation;

/// <summary>
/// The labels that a screen set has from its start, translated one a frame while it loads.
/// Screens that are built later, when they first open, take their words straight from <c>Texts</c>.
/// </summary>
public sealed class LanguageTranslation : Singleton<LanguageTranslation>
{
    readonly List<TranslateText> labels = [];

    public IReadOnlyList<TranslateText> texts => labels;

    /// <summary>Lists a label and returns the getter of what it shows.</summary>
    public Func<string> Add(TranslateText label)
    {
        labels.Add(label);
        return () => label.text;
    }

    public Func<string> Add(int textId) => Add(new TranslateText(textId));

    public IEnumerable<Wait> TranslateTexts()
    {
        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].Translate(0);
            yield return Wait.EndOfFrame;
        }
    }
}
