using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>
/// Whether the team has been changed, by a name that is still being typed too. After a store it also says what was
/// stored, since the editor has moved on to the first team, which may have unsaved changes of its own.
/// </summary>
sealed class ChangeIndicator(CreateAndEdit editor) : View
{
    static readonly Color NoChanges = Theme.Caption, UnSavedChanges = Theme.Gold, SavedChanges = Theme.Good;

    (string Text, Color Ink) currentEditText => editor.Draft.State switch
    {
        CustomizationState.Unsaved => (Texts.UnsavedChanges, UnSavedChanges),
        _ when UnsavedTeams.AreTypedIn(this) => (Texts.UnsavedChanges, UnSavedChanges),
        CustomizationState.Saved => (Texts.SavedChanges, SavedChanges),
        _ => (Texts.NoChanges, NoChanges),
    };

    protected override Widget Build() => new Column(
        new Label(() => currentEditText.Text)
        { Name = "changes", Size = 22, Ink = new(() => currentEditText.Ink), Wrap = true, TextAlign = Align.End },
        new Caption(() => editor.Draft.StoredNotice ?? "")
        {
            Name = "stored-notice",
            Ink = SavedChanges,
            Ellipsis = true,
            TextAlign = Align.End,
            Visible = () => editor.Draft.StoredNotice is not null,
        })
    { Gap = 0, MaxWidth = 260, Justify = Align.Center };
}
