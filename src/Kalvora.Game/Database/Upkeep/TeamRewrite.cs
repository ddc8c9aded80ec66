using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>
/// Changes to records of the six team files and to their pictures, gathered first and then stored together. A record
/// that is not changed stays as it is, also one that the loaders could not read or could not give to a team.
/// </summary>
sealed class TeamRewrite
{
    readonly List<Action<FileBatch>> pictureChanges = [];

    public FileRewrite<Team> Teams { get; } = new(Loading.Instance.TeamLoader, new TeamSerializer());

    public FileRewrite<Player> Players { get; } = new(Loading.Instance.PlayerLoader, new PlayerSerializer());

    public FileRewrite<Player> Reservs { get; } = new(Loading.Instance.ReservLoader, new PlayerSerializer());

    public FileRewrite<Stadium> Stadiums { get; } = new(Loading.Instance.StadiumLoader, new StadiumSerializer(), numbersByPlace: true);

    public FileRewrite<Coach> Coaches { get; } = new(Loading.Instance.CoachLoader, new CoachSerializer());

    public FileRewrite<Kit> Kits { get; } = new(Loading.Instance.KitLoader, new KitSerializer());

    /// <summary>Whether some record that can be read is in the older layout.</summary>
    public bool HasOlderLayout => Files.Any(file => file.HasOlderLayout);

    /// <summary>
    /// Why the files must not be rewritten: some hold something, but nothing that could be read, which is no text
    /// of the game or one in an encoding that is not known. None when all is well.
    /// </summary>
    public string? Refusal
    {
        get
        {
            var unreadable = Files.Where(file => file.IsUnreadable).Select(file => file.Loader.FileName).ToList();
            return unreadable.Count == 0 ? null : $"{Texts.NothingReadNothingChanged}\n{string.Join('\n', unreadable)}";
        }
    }

    /// <summary>The ids that readable records of any of the files belong to, from the lowest.</summary>
    public IEnumerable<int> TeamIds => Files.SelectMany(file => file.TeamIds).Distinct().Order();

    IFileRewrite[] Files => [Teams, Players, Reservs, Stadiums, Coaches, Kits];

    /// <summary>The registry's teams by id, and of those with one id the one first in the file first.</summary>
    public static List<Team> TeamsInOrder() =>
        [.. TeamLoading.Instance.Teams.OrderBy(team => team.id).ThenBy(Loading.Instance.TeamLoader.PlaceOf)];

    public void DeletePicture(TextureResource record) => pictureChanges.Add(batch => batch.DeleteImage(record.ImagePath));

    public void CopyFlag(Team team, string? file)
    {
        if (file is not null)
            pictureChanges.Add(batch => batch.ReplaceImage(team.ImagePath, File.ReadAllBytes(file)));
    }

    /// <summary>
    /// Stores everything and starts the game anew from it; when the disk refuses, nothing changes. With
    /// <paramref name="byTeam"/> the records of each file come out in the order of their team ids.
    /// </summary>
    public bool Finish(bool byTeam)
    {
        foreach (var file in Files)
            file.Loader.Data = file.Text(byTeam);
        var stored = RecordFiles.TrySave(Loading.Instance.TeamLoaders, batch => pictureChanges.ForEach(change => change(batch)));
        if (stored)
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        return stored;
    }
}
