using Kalvora.Game.Foundation;
using static Kalvora.Game.Database.ResetOption;

namespace Kalvora.Game.Database;

/// <summary>
/// What the chosen options make of each team's stored records. Only the records that a reset or a drop concerns are
/// written anew; the others stay as they are stored, and the registry's own teams are left alone.
/// </summary>
sealed class ResetRules(HashSet<ResetOption> options, BuiltInTeams builtIn, TeamRewrite rewrite)
{
    readonly HashSet<int> kept = [];
    readonly Dictionary<int, int> teamsSeen = [];

    /// <summary>For the registry's teams in the order of <see cref="TeamRewrite.TeamsInOrder"/>.</summary>
    public void Apply(Team team)
    {
        // Of teams with one id, each has a record of its own, but the first owns every other record stored under it.
        var place = teamsSeen[team.id] = teamsSeen.GetValueOrDefault(team.id, -1) + 1;
        var record = rewrite.Teams.Of(team.id).Skip(place).Cast<FileRewrite<Team>.Entry?>().FirstOrDefault();
        var original = builtIn.Teams.OriginalOf(record?.UniqueId ?? team.UniqueId);
        if (options.Contains(deleteAddedTeams) && original is null)
        {
            Drop(team, record, ownsRecords: place == 0);
            return;
        }

        kept.Add(team.id);
        if (!team.selected)
            return;

        if (record is { } entry && original is not null)
            ResetTeam(team, entry, original);
        if (place == 0)
            ResetRecordsOf(team.id);
    }

    /// <summary>
    /// Brings back the built-in teams that are missing by now, also those dropped for having been edited. Records
    /// stored under such a team's id that no team took are replaced by the built-in ones.
    /// </summary>
    public void RecoverDeletedTeams()
    {
        if (!options.Contains(recoverDeletedTeams))
            return;

        foreach (var team in builtIn.Teams.All.Where(team => !kept.Contains(team.id)))
        {
            RemoveAll(rewrite.Teams, team.id);
            RemoveAll(rewrite.Players, team.id);
            RemoveAll(rewrite.Reservs, team.id);
            RemoveAll(rewrite.Stadiums, team.id);
            RemoveAll(rewrite.Coaches, team.id);
            RemoveAll(rewrite.Kits, team.id);
            rewrite.Add(builtIn.Whole(team));
            rewrite.CopyFlag(team, builtIn.FlagOf(team.id));
        }
    }

    static void RemoveAll<T>(FileRewrite<T> file, int teamId) where T : Resource, new()
    {
        foreach (var entry in file.Of(teamId))
            file.Remove(entry);
    }

    void Drop(Team team, FileRewrite<Team>.Entry? record, bool ownsRecords)
    {
        if (record is { } entry)
            rewrite.Teams.Remove(entry);

        // The pictures of a repeated id are those of the team that was kept.
        if (kept.Contains(team.id))
            return;

        rewrite.DeletePicture(team);
        if (!ownsRecords)
            return;

        Drop(rewrite.Players, team.id, resetPlayerFace);
        Drop(rewrite.Reservs, team.id, resetPlayerFace);
        Drop(rewrite.Stadiums, team.id, resetStadiumImage);
        Drop(rewrite.Kits, team.id, resetKitImage);
        Drop(rewrite.Coaches, team.id, resetCoachFace);
    }

    void Drop<T>(FileRewrite<T> file, int teamId, ResetOption picture) where T : TextureResource, new()
    {
        foreach (var entry in file.Of(teamId))
        {
            file.Remove(entry);
            DeletePictures(picture, file.Blank(entry));
        }
    }

    void ResetTeam(Team team, FileRewrite<Team>.Entry entry, Team original)
    {
        if (options.Contains(resetTeamImage))
            rewrite.CopyFlag(team, builtIn.FlagOf(team.id));

        var own = rewrite.Teams.Read(entry);
        own.name = Pick(resetTeamName, original, own).name;
        own.federation = Pick(resetTeamFederation, original, own).federation;
        own.formation = Pick(resetTeamFormation, original, own).formation;
        rewrite.Teams.Replace(entry, own);
    }

    /// <summary>A record of a selected team is reset when it is a built-in one, whether the team is or not.</summary>
    void ResetRecordsOf(int teamId)
    {
        Reset(rewrite.Players, teamId, builtIn.Players, resetPlayerFace, Merge);
        Reset(rewrite.Reservs, teamId, builtIn.Reservs, resetPlayerFace, Merge);
        Reset(rewrite.Stadiums, teamId, builtIn.Stadiums, resetStadiumImage, Merge);
        Reset(rewrite.Kits, teamId, builtIn.Kits, resetKitImage, Merge);
        Reset(rewrite.Coaches, teamId, builtIn.Coaches, resetCoachFace, Merge);
    }

    void Reset<T>(FileRewrite<T> file, int teamId, BuiltInRecords<T> records, ResetOption picture, Func<T, T, T> merge)
        where T : TextureResource, new()
    {
        foreach (var entry in file.Of(teamId))
        {
            if (records.OriginalOf(entry.UniqueId) is not { } original)
                continue;

            var own = file.Read(entry);
            DeletePictures(picture, own);
            var merged = merge(original, own);
            merged.UniqueId = own.UniqueId;
            file.Replace(entry, merged);
        }
    }

    Player Merge(Player original, Player own) => new(own)
    {
        name = Pick(resetPlayerName, original, own).name,
        number = Pick(resetPlayerNumber, original, own).number,
        age = Pick(resetPlayerAge, original, own).age,
        height = Pick(resetPlayerHeight, original, own).height,
        ambidextrous = Pick(resetPlayerAmbi, original, own).ambidextrous,
        nation = Pick(resetPlayerNation, original, own).nation,
        attributes = Pick(resetPlayerAttributes, original, own).attributes,
    };

    Coach Merge(Coach original, Coach own) => new(own)
    {
        name = Pick(resetCoachName, original, own).name,
        age = Pick(resetCoachAge, original, own).age,
        level = Pick(resetCoachLevel, original, own).level,
        style = Pick(resetCoachStyle, original, own).style,
    };

    Stadium Merge(Stadium original, Stadium own) => new(own)
    {
        name = Pick(resetStadiumName, original, own).name,
        capacity = Pick(resetStadiumCapacity, original, own).capacity,
        weatherCondition = Pick(resetStadiumWeather, original, own).weatherCondition,
    };

    Kit Merge(Kit original, Kit own) => new(Pick(resetKitAttributes, original, own))
    {
        teamId = own.teamId,
        id = own.id,
        textureIsImage = own.textureIsImage && !options.Contains(resetKitImage),
    };

    T Pick<T>(ResetOption option, T original, T own) => options.Contains(option) ? original : own;

    void DeletePictures(ResetOption option, params List<TextureResource> records)
    {
        if (options.Contains(option))
            records.ForEach(rewrite.DeletePicture);
    }
}
