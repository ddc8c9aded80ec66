/*
 * Shows one tile per language code in a grid of four columns, marks the current language, and
 * changes it through StartMenu when a tile is pressed.
 */
using Kalvora.App.Common;
using Kalvora.Game.Configuration;

namespace Kalvora.App.Shell;

/// <summary>The twenty languages, each under its own name.</summary>
sealed class LanguageDialog : Dialog
{
    protected override string TitleText => Texts.LanguageChoice;

    protected override Icon TitleIcon => Icon.Languages;

    protected override float CardWidth => 1480;

    protected override Widget Content() => new Grid(columns: 4, Language.Codes.Select(LanguageTile));

    /// <summary>
    /// The column is the code's position in Language.Codes, so native names and flags must keep
    /// that same order: the fourth code uses column 3 in both.
    /// </summary>
    static Tile LanguageTile(string code, int column) => new(
        new Row(new Flag(() => LanguageFlags.Flags(column), 48), new Label(Language.NativeNames[column]) { Grow = 1 }) { Gap = 20 },
        () => Language.Column == column,
        () => StartMenu.ChangeLanguage(code))
    { Name = $"language-{code}", Padding = 20 };
}
