using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Names the teams whose changes are not saved, for a question before they are dropped.</summary>
static class UnsavedTeams
{
    /// <summary>By the names under which the team picker lists them.</summary>
    public static IEnumerable<string> Edited(CreateAndEdit editor) => editor.Draft.UnsavedTeams.Select(StoredName);

    /// <summary>A team's name as the team picker lists it, not as it is being edited.</summary>
    public static string StoredName(Team team) => TeamLoading.Instance.Teams.GetTeamFromId(team.id).name;

    /// <summary>What a reload or the end of the program drops; none where the game's screens are not loaded.</summary>
    public static IEnumerable<string> LostInReload(CreateAndEdit? editor) => editor is null ? [] : Edited(editor);

    /// <summary>"Unsaved changes" and the names; none when there are none.</summary>
    public static string? Warning(IEnumerable<string> names) =>
        string.Join(", ", names.Distinct()) is { Length: > 0 } list ? $"{Texts.UnsavedChanges}: {list}" : null;
}
