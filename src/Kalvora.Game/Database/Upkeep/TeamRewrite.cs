using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>New contents for the six team files and changes to their pictures, gathered first and then stored together.</summary>
sealed class TeamRewrite
{
    readonly (ITeamRecords Loader, RecordText Text)[] files =
        [.. Loading.Instance.TeamLoaders.Select(loader => (loader, new RecordText()))];
    readonly List<Action<FileBatch>> pictureChanges = [];
    readonly HashSet<int> ids = [];

    /// <summary>The registry's teams by id, and of those with one id the owner of its records first.</summary>
    public static List<Team> TeamsInOrder() =>
        [.. TeamLoading.Instance.Teams.OrderBy(team => team.id).ThenBy(Loading.Instance.TeamLoader.IsRepeat)];

    public bool Has(int teamId) => ids.Contains(teamId);

    /// <summary>Of a team whose id repeats only its own record is kept: any other would go to the first with that id.</summary>
    public void Add(Team team)
    {
        var isFirst = ids.Add(team.id);
        foreach (var (loader, text) in files.Where(file => isFirst || file.Loader is TeamLoader))
        {
            foreach (var line in loader.LinesOf(team))
                text.Append(line);
        }
    }

    public void DeletePicture(TextureResource record) => pictureChanges.Add(batch => batch.DeleteImage(record.ImagePath));

    public void CopyFlag(Team team, string? file)
    {
        if (file is not null)
            pictureChanges.Add(batch => batch.ReplaceImage(team.ImagePath, File.ReadAllBytes(file)));
    }

    /// <summary>Stores everything and starts the game anew from it; when the disk refuses, nothing changes.</summary>
    public bool Finish()
    {
        foreach (var (loader, text) in files)
            loader.Data = text.Text;
        var stored = RecordFiles.TrySave(Loading.Instance.TeamLoaders, batch => pictureChanges.ForEach(change => change(batch)));
        if (stored)
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        return stored;
    }
}
