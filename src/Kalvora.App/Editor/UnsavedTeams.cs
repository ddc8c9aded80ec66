using Kalvora.Game.Editing;

namespace Kalvora.App.Editor;

/// <summary>Names the teams whose changes are not saved, for a question before they are dropped.</summary>
static class UnsavedTeams
{
    /// <summary>By the names under which the team picker lists them, not as they are being edited.</summary>
    public static IEnumerable<string> Edited(CreateAndEdit editor) => editor.Draft.UnsavedOriginals.Select(team => team.name);

    /// <summary>What a reload or the end of the program drops; none where the game's screens are not loaded.</summary>
    public static IEnumerable<string> LostInReload(CreateAndEdit? editor) => editor is null ? [] : Edited(editor);

    /// <summary>"Unsaved changes" and the names; none when there are none.</summary>
    public static string? Warning(IEnumerable<string> names) =>
        string.Join(", ", names.Distinct()) is { Length: > 0 } list ? $"{Texts.UnsavedChanges}: {list}" : null;
}
