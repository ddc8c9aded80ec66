using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using static Kalvora.Game.Database.ResetOption;

namespace Kalvora.Game.Database;

/// <summary>
/// What the chosen options make of each team's stored records. Only the records that a reset or a drop concerns are
/// written anew; the others stay as they are stored, and the registry's own teams are left alone.
/// </summary>
sealed class ResetRules(HashSet<ResetOption> options, BuiltInTeams builtIn, TeamRewrite rewrite)
{
    readonly HashSet<int> kept = [];
    readonly HashSet<int> dropped = [];
    readonly Dictionary<int, int> teamsSeen = [];

    public ResetPlan Plan { get; } = new();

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
            Plan.Deleted.Add(team.name);
            return;
        }

        kept.Add(team.id);
        if (!team.selected)
            return;

        var notReset = 0;
        if (record is { } entry && original is not null)
            ResetTeam(team, entry, original);
        else if (AnyOn(resetTeamName, resetTeamImage))
            notReset++;
        if (place == 0)
            notReset += ResetRecordsOf(team.id);
        if (notReset > 0)
        {
            Plan.NotReset.Add(team.name);
            Plan.RecordsNotReset += notReset;
        }
    }

    /// <summary>
    /// Brings back the built-in teams that are missing by now, also those dropped for having been edited, each with
    /// what it lacks: records that are stored under its id and stay are the user's, and are kept. A team whose line is
    /// there but damaged is not missing: adding another line for it would give its id twice once the line is mended.
    /// </summary>
    public void RecoverDeletedTeams()
    {
        if (!options.Contains(recoverDeletedTeams))
            return;

        foreach (var team in builtIn.Teams.All.Where(team => !kept.Contains(team.id)))
        {
            if (rewrite.Teams.DamagedLineOf(team.id) is { } line)
            {
                Plan.Damaged.Add($"{team.name} ({Texts.TeamResetLineOf(rewrite.Teams.Loader.FileName.TrimStart('/'), line)})");
                continue;
            }

            var whole = builtIn.Whole(team);
            rewrite.Teams.Recover(whole);
            whole.players.ForEach(rewrite.Players.Recover);
            whole.reservs.ForEach(rewrite.Reservs.Recover);
            whole.stadiums.ForEach(rewrite.Stadiums.Recover);
            rewrite.Coaches.Recover(whole.coach);
            whole.kits.ForEach(rewrite.Kits.Recover);
            if (dropped.Contains(team.id) || ImageHelper.GetFullImagePath(team.ImagePath) == "")
                rewrite.CopyFlag(team, builtIn.FlagOf(team.id));
            Plan.Recovered.Add(team.name);
        }
    }

    void Drop(Team team, FileRewrite<Team>.Entry? record, bool ownsRecords)
    {
        if (record is { } entry)
            rewrite.Teams.Remove(entry);

        // The pictures of a repeated id are those of the team that was kept.
        if (kept.Contains(team.id))
            return;

        rewrite.DeletePicture(team);
        dropped.Add(team.id);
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

    /// <summary>
    /// A record of a selected team is reset when it is a built-in one, whether the team is or not. Returns how many
    /// records the chosen options concern that are not, and so stay as they are.
    /// </summary>
    int ResetRecordsOf(int teamId) =>
        Reset(rewrite.Players, teamId, builtIn.Players, resetPlayerName, resetPlayerFace, Merge)
        + Reset(rewrite.Reservs, teamId, builtIn.Reservs, resetPlayerName, resetPlayerFace, Merge)
        + Reset(rewrite.Stadiums, teamId, builtIn.Stadiums, resetStadiumName, resetStadiumImage, Merge)
        + Reset(rewrite.Kits, teamId, builtIn.Kits, resetKitAttributes, resetKitImage, Merge)
        + Reset(rewrite.Coaches, teamId, builtIn.Coaches, resetCoachName, resetCoachFace, Merge);

    /// <param name="first">The first of the options of this kind of record, which end with that of its picture.</param>
    int Reset<T>(
        FileRewrite<T> file, int teamId, BuiltInRecords<T> records, ResetOption first, ResetOption picture, Func<T, T, T> merge)
        where T : TextureResource, new()
    {
        var notReset = 0;
        foreach (var entry in file.Of(teamId))
        {
            if (records.OriginalOf(entry.UniqueId) is not { } original)
            {
                notReset += AnyOn(first, picture) ? 1 : 0;
                continue;
            }

            var own = file.Read(entry);
            DeletePictures(picture, own);
            var merged = merge(original, own);
            merged.UniqueId = own.UniqueId;
            file.Replace(entry, merged);
        }

        return notReset;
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

    bool AnyOn(ResetOption first, ResetOption last) => options.Any(option => option >= first && option <= last);

    void DeletePictures(ResetOption option, params List<TextureResource> records)
    {
        if (options.Contains(option))
            records.ForEach(rewrite.DeletePicture);
    }
}
