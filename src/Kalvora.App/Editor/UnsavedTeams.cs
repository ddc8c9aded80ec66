using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>Names the teams whose changes are not saved, and the federations too, for a question before they are dropped.</summary>
static class UnsavedTeams
{
    /// <summary>
    /// By the names under which the team picker lists them, not as they are being edited. A name typed and not yet
    /// confirmed is a change too: it is handed over first, as leaving its input would, and the question that follows
    /// takes the focus from it all the same.
    /// </summary>
    public static IEnumerable<string> Edited(CreateAndEdit editor)
    {
        Stage.Current?.Keyboard.CommitTyping();
        return [.. editor.Draft.UnsavedOriginals.Select(team => team.name)];
    }

    /// <summary>
    /// What a reload or the end of the program drops; none where the game's screens are not loaded. The federation editor
    /// loses its list unless it is confirmed, and a name or a logo that waits for Add or Edit.
    /// </summary>
    public static IEnumerable<string> LostInReload(CreateAndEdit? editor) => editor is null
        ? []
        : [.. Edited(editor), .. UnconfirmedFederations(editor), .. UnusedFederationName(editor)];

    static IEnumerable<string> UnconfirmedFederations(CreateAndEdit editor) =>
        editor.Federations.HasUnconfirmedChanges ? [Texts.Federations] : [];

    /// <summary>The name in the federation editor, when it or the logo beside it has not been given by Add or Edit.</summary>
    public static IEnumerable<string> UnusedFederationName(CreateAndEdit editor) =>
        editor.Federations.HasUnusedInput ? [editor.Federations.currentFedName] : [];

    /// <summary>"Unsaved changes" and the names; none when there are none.</summary>
    public static string? Warning(IEnumerable<string> names) =>
        string.Join(", ", names.Distinct()) is { Length: > 0 } list ? $"{Texts.UnsavedChanges}: {list}" : null;

    /// <summary>Whether an input of this screen holds a text that is typed and not yet confirmed.</summary>
    public static bool AreTypedIn(Widget screen) =>
        Stage.Instance.Keyboard.Focused is TextInput { HasUncommittedEdit: true } input && input.Root() == screen.Root();
}
