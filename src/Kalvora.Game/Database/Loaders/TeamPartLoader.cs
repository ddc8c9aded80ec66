using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Loads one kind of record into the teams that it belongs to, and then completes every team.</summary>
public abstract class TeamPartLoader<T>(string path, Loading.LoadType type, int messageTextId, ResourceSerializer<T> serializer)
    : Loader(path, type, messageTextId), ITeamRecords where T : Resource, new()
{
    /// <summary>The id under which the first of a team's records is stored; none when they go by the team's id alone.</summary>
    protected abstract int? FirstSlot { get; }

    public void Store(Team team)
    {
        var stored = Records.OfTeam(team.id).ToLookup(record => record.Key!.Value);
        Records.ReplaceTeam(team.id, PartsOf(team).Select((part, index) =>
        {
            RecordKey key = new(team.id, FirstSlot + index);
            return serializer.SerializeKeeping(part, key, stored[key]);
        }));
    }

    public void Remove(int teamId) => Records.ReplaceTeam(teamId, []);

    public IEnumerable<string> LinesOf(Team team) =>
        PartsOf(team).Select(part => serializer.Serialize(part, serializer.KeyOf(part) with { Team = team.id }, part.UniqueId));

    /// <summary>Adds a record at the end of the text, under its own key unless another is given.</summary>
    public void Append(T part, RecordKey? key = null) =>
        Records.Append(serializer.Serialize(part, key ?? serializer.KeyOf(part)));

    protected sealed override IEnumerable<Wait> LoadRecords(List<Team> teams)
    {
        var owners = ReadRecords(teams);

        // What was stored for a team whose id repeats would go to the first one, and be made again at every start.
        // Making records takes a while: a team a frame, so that thousands of new teams do not freeze the picture.
        foreach (var team in teams)
        {
            if (!Complete(team, addToData: owners[team.id] == team))
                continue;

            OnTeamCompleted(team);
            yield return Wait.EndOfFrame;
        }
    }

    Dictionary<int, Team> ReadRecords(List<Team> teams)
    {
        var owners = teams.DistinctBy(team => team.id).ToDictionary(team => team.id);
        foreach (var record in Scan(record => serializer.CanRead(record) && owners.ContainsKey(record.Key!.Value.Team)))
        {
            var (part, key) = (serializer.Read(record), record.Key!.Value);
            Attach(owners[key.Team], part, key);
            OnInstanceLoaded(part);
        }

        return owners;
    }

    protected abstract IEnumerable<T> PartsOf(Team team);

    protected abstract void Attach(Team team, T part, RecordKey key);

    /// <summary>Makes what the team lacks; false when it lacked nothing.</summary>
    protected virtual bool Complete(Team team, bool addToData) => false;

    protected static void KeepFirst(List<T> parts, int count) => parts.RemoveRange(count, parts.Count - count);
}
