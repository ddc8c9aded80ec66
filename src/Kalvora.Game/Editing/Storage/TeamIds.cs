using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments.Saves;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.Game.Editing;

/// <summary>
/// Team ids as the stored data uses them. Records stay under the id of a team that is gone or did not load: in the record
/// files, the all-time files and the saved tournaments, and a reset can bring back a built-in team. A picture of the id may
/// be left too, or a folder where one goes, which would stop the new team's pictures from being written. So a new team
/// takes an id above all of them, and starts with no past.
/// </summary>
static class TeamIds
{
    const float RefusalSeconds = 8;

    static readonly TeamSerializer serializer = new();

    /// <summary>
    /// The first of <paramref name="count"/> ids in a row that nothing stored has used. None when there are not so many
    /// left, or a file cannot be read, as then an id that it holds could be taken again; the user is told, with the file.
    /// </summary>
    public static int? Fresh(int count = 1)
    {
        var highest = 0;
        if (!Disk.Try(() => highest = Used().Max(), refusal => Disk.Tell(Texts.NewTeamIdUnreadable, refusal)))
            return null;

        if (highest <= int.MaxValue - count)
            return highest + 1;

        DebugCustom.Log(Texts.NoTeamIdLeftForNewTeam, LogType.Error, RefusalSeconds);
        return null;
    }

    /// <summary>
    /// Whether no other team line of the teams file bears the id. Records are found by their ids, so a team that shares its
    /// id would be stored or deleted over the other one: the user is told which they are, and where to give one a new id.
    /// </summary>
    public static bool IsOwn(int id)
    {
        var lines = RecordScanner.Scan(Loading.Instance.TeamLoader.Data).Where(record => record.NamedTeam == id);
        List<string> names = [.. lines.Select(NameOf)];
        if (names.Count < 2)
            return true;

        var others = string.Join(", ", names.Skip(1));
        DebugCustom.Log(Texts.TeamIdShared(names[0], others, id, FileLocator.TeamsDataPath), LogType.Error, RefusalSeconds);
        return false;
    }

    /// <exception cref="IOException">The disk refuses a file.</exception>
    static IEnumerable<int> Used() =>
    [
        0,
        .. TeamLoading.Instance.Teams.Select(team => team.id),
        .. Loading.Instance.TeamLoaders.Select(loader => loader.Data).Append(Loading.Instance.World.TeamDataBackUp)
            .SelectMany(text => RecordScanner.Scan(text)).Select(record => record.NamedTeam).OfType<int>(),
        .. AllTimeTeamIds.Read(),
        .. SavedTeamIds.Read(),
        .. TeamFiles.PictureOwners(),
    ];

    /// <summary>The name as the team picker shows it; of a line that cannot be read, the line.</summary>
    static string NameOf(StoredRecord record) =>
        serializer.CanRead(record) ? serializer.Read(record).name : Utilities.Shorten(record.Text.Trim().ToString());
}
