using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>Whether the team has been changed. After a save it names the saved team, since the editor has moved on.</summary>
sealed class ChangeIndicator(CreateAndEdit editor) : View
{
    static readonly Color NoChanges = Theme.Caption, UnSavedChanges = Theme.Gold, SavedChanges = Theme.Good;

    bool IsSaved => editor.Draft.State == CustomizationState.Saved;

    (string Text, Color Ink) currentEditText => editor.Draft.State switch
    {
        CustomizationState.Unsaved => (Texts.UnsavedChanges, UnSavedChanges),
        CustomizationState.Saved => (Texts.SavedChanges, SavedChanges),
        _ => (Texts.NoChanges, NoChanges),
    };

    protected override Widget Build() => new Column(
        new Label(() => currentEditText.Text)
        { Name = "changes", Size = 22, Ink = new(() => currentEditText.Ink), Wrap = true, TextAlign = Align.End },
        new Caption(() => editor.LastStoredName) { Ellipsis = true, TextAlign = Align.End, Visible = () => IsSaved })
    { Gap = 0, MaxWidth = 260, Justify = Align.Center };
}
