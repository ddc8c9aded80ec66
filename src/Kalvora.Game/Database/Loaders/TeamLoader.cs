using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Loads the teams themselves, one a frame.</summary>
public sealed class TeamLoader(string path) : Loader(path, Loading.LoadType.Teams, TextId.Teams), ITeamRecords
{
    readonly TeamSerializer serializer = new();
    readonly List<Team> loaded = [];

    /// <summary>Where the team's record stood among those that were loaded; a team made since then comes after them.</summary>
    public int PlaceOf(Team team) => loaded.IndexOf(team) is var place and >= 0 ? place : int.MaxValue;

    public bool Contains(int teamId) => Records.Find(new(teamId)) is not null;

    public void Store(Team team)
    {
        RecordKey key = new(team.id);
        Records.Replace(key, serializer.SerializeKeeping(team, key, Records.Find(key) is { } stored ? [stored] : []));
    }

    public void Remove(int teamId) => Records.Remove(new(teamId));

    public IEnumerable<string> LinesOf(Team team) => [serializer.Serialize(team)];

    protected override IEnumerable<Wait> LoadRecords(List<Team> teams)
    {
        foreach (var team in Scan(IsTeam).Select(record => serializer.Read(record)))
        {
            if (ImageHelper.GetFullImagePath(team.ImagePath) == "")
                DebugCustom.Log($"{Texts.CouldNotFindImage} {team.id}, {Texts.UsingBackup}");
            teams.Add(team);
            loaded.Add(team);
            yield return Wait.EndOfFrame;
            OnInstanceLoaded(team);
        }
    }

    /// <summary>The id 0 stands for no team at all, in empty slots, statistics and saves.</summary>
    bool IsTeam(StoredRecord record) => serializer.CanRead(record) && record.Key is { Team: not 0 };
}
