using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Writes or removes one team's records and pictures, all together or not at all.</summary>
static class TeamFiles
{
    static IReadOnlyList<ITeamRecords> Loaders => Loading.Instance.TeamLoaders;

    /// <summary>Stores a team whose records are numbered by their places and hold their pictures.</summary>
    public static bool Store(Team team, string description) => Change(stored: [team], removed: [], description);

    /// <summary>
    /// Stores some teams, as <see cref="Store"/> does, and removes others, in one batch, which a start that has to finish
    /// it names by <paramref name="description"/>.
    /// </summary>
    public static bool Change(IReadOnlyList<Team> stored, IReadOnlyList<int> removed, string description)
    {
        foreach (var loader in Loaders)
        {
            foreach (var team in stored)
                loader.Store(team);
            foreach (var teamId in removed)
                loader.Remove(teamId);
        }

        return RecordFiles.TrySave(Loaders, description: description, pictures: batch =>
        {
            foreach (var teamId in removed)
                DeletePictures(batch, teamId);
            foreach (var team in stored)
            {
                DeletePictures(batch, team.id);
                WritePictures(batch, team);
            }
        });
    }

    /// <summary>
    /// The team ids that name a file or folder where a team's pictures go: "12.png" among the flags, "12#3.jpg" or "12#.png"
    /// among the faces, kit textures and stadium pictures.
    /// </summary>
    /// <exception cref="IOException">The disk refuses a folder.</exception>
    public static IEnumerable<int> PictureOwners()
    {
        string[] folders =
            [FileLocator.TeamImagesPath, FileLocator.FacesPath, FileLocator.KitTexturesPath, FileLocator.StadiumImagesPath];
        return folders.SelectMany(folder => Directory.Exists(folder) ? Directory.EnumerateFileSystemEntries(folder) : [])
            .Select(entry => OwnerOf(Path.GetFileName(entry))).OfType<int>();
    }

    static int? OwnerOf(string name) =>
        name.Split('.') is [var stem, var extension] && ImageHelper.ImageExtensions.Contains(extension)
        && stem.Split('#') is { Length: <= 2 } parts ? InvariantText.ToInt(parts[0]) : null;

    static void DeletePictures(FileBatch batch, int teamId)
    {
        string[] folders = [FileLocator.FacesPath, FileLocator.KitTexturesPath, FileLocator.StadiumImagesPath];
        foreach (var folder in folders)
            batch.DeleteNumberedImages(folder, FormattableString.Invariant($"{teamId}#"));
        batch.DeleteImage(new Coach { id = teamId }.ImagePath);
        batch.DeleteImage(Team.ImagePathOf(teamId));
    }

    static void WritePictures(FileBatch batch, Team team)
    {
        batch.ReplaceImage(team.ImagePath, team.image.EncodePng());
        foreach (var part in team.Parts())
        {
            if (part.StoredTexture is not { } picture)
                continue;

            var (bytes, extension) = part switch
            {
                Person => (picture.EncodePng(), "png"),
                Kit { textureIsImage: true } => (picture.AsFlatKit().EncodePng(), "png"),
                _ => (picture.EncodeJpeg(), "jpg"),
            };
            batch.ReplaceImage(part.ImagePath, bytes, extension);
        }
    }
}
