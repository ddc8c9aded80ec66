using Kalvora.Game.Foundation;
using static Kalvora.Game.Database.ResetOption;

namespace Kalvora.Game.Database;

/// <summary>What the chosen options make of each team. The registry's own records are left as they are.</summary>
sealed class ResetRules(HashSet<ResetOption> options, BuiltInTeams builtIn, TeamRewrite rewrite)
{
    public void Apply(Team team)
    {
        if (options.Contains(deleteAddedTeams) && builtIn.Teams.OriginalOf(team) is null)
            Drop(team);
        else
            rewrite.Add(team.selected ? Reset(team) : team);
    }

    /// <summary>Brings back the built-in teams that are missing by now, also those dropped for having been edited.</summary>
    public void RecoverDeletedTeams()
    {
        if (!options.Contains(recoverDeletedTeams))
            return;

        foreach (var team in builtIn.Teams.All.Where(team => !rewrite.Has(team.id)))
        {
            rewrite.Add(builtIn.Whole(team));
            rewrite.CopyFlag(team, builtIn.FlagOf(team.id));
        }
    }

    void Drop(Team team)
    {
        // The pictures of a repeated id are those of the team that was kept.
        if (rewrite.Has(team.id))
            return;

        rewrite.DeletePicture(team);
        DeletePictures(resetPlayerFace, [.. team.PlayersAndReserves()]);
        DeletePictures(resetStadiumImage, [.. team.stadiums]);
        DeletePictures(resetKitImage, [.. team.kits]);
        DeletePictures(resetCoachFace, team.coach);
    }

    Team Reset(Team team)
    {
        var original = builtIn.Teams.OriginalOf(team);
        if (original is not null && options.Contains(resetTeamImage))
            rewrite.CopyFlag(team, builtIn.FlagOf(team.id));

        original ??= team;
        return new Team(team)
        {
            UniqueId = team.UniqueId,
            name = Pick(resetTeamName, original, team).name,
            federation = Pick(resetTeamFederation, original, team).federation,
            formation = Pick(resetTeamFormation, original, team).formation,
            players = team.players.ConvertAll(player => Reset(player, builtIn.Players, resetPlayerFace, Merge)),
            reservs = team.reservs.ConvertAll(reserve => Reset(reserve, builtIn.Reservs, resetPlayerFace, Merge)),
            stadiums = team.stadiums.ConvertAll(stadium => Reset(stadium, builtIn.Stadiums, resetStadiumImage, Merge)),
            kits = team.kits.ConvertAll(kit => Reset(kit, builtIn.Kits, resetKitImage, Merge)),
            coach = Reset(team.coach, builtIn.Coaches, resetCoachFace, Merge),
        };
    }

    T Reset<T>(T own, BuiltInRecords<T> records, ResetOption picture, Func<T, T, T> merge) where T : TextureResource, new()
    {
        if (records.OriginalOf(own) is not { } original)
            return own;

        DeletePictures(picture, own);
        var merged = merge(original, own);
        merged.UniqueId = own.UniqueId;
        return merged;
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
