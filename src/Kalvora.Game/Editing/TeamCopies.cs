using Kalvora.Game.Foundation;

namespace Kalvora.Game.Editing;

/// <summary>Copies and numbers a team's records. Pictures are filed by id, so a record holds its own before it moves.</summary>
static class TeamCopies
{
    /// <summary>The players, reserves, coach, kits and stadiums.</summary>
    public static IEnumerable<TextureResource> Parts(this Team team) =>
        [.. team.players, .. team.reservs, team.coach, .. team.kits, .. team.stadiums];

    /// <summary>A copy under the given id that shares only the statistics.</summary>
    public static Team CopyWithPictures(this Team team, int id)
    {
        var copy = new Team(team, newTeam: true) { id = id, image = team.image };
        foreach (var (original, part) in team.Parts().Zip(copy.Parts()))
            part.HoldTexture(original.Picture());
        copy.Renumber();
        return copy;
    }

    /// <summary>A record of its own, with the player's face, for a place in another team.</summary>
    public static Player CopyFor(this Player player, Team team, int id)
    {
        var copy = new Player(player, newTeam: true) { teamID = team.id, id = id, stats = new PlayerStats(player.stats) };
        copy.HoldTexture(player.Picture());
        return copy;
    }

    /// <summary>Keeps a new record from taking up the picture that is filed under its id.</summary>
    public static T WithoutPicture<T>(this T record) where T : TextureResource
    {
        record.HoldTexture(null);
        return record;
    }

    public static Texture? Picture(this TextureResource record) => record.GetTexture(record.ImagePath, cachedTexture: true);

    /// <summary>Gives every record the team's id and that of its place.</summary>
    public static void Renumber(this Team team)
    {
        team.coach.id = team.id;
        foreach (var (index, player) in team.PlayersAndReserves().Index())
            (player.teamID, player.id) = (team.id, index + 1);
        foreach (var (index, kit) in team.kits.Index())
            (kit.teamId, kit.id) = (team.id, index);
        foreach (var (index, stadium) in team.stadiums.Index())
            (stadium.teamID, stadium.id) = (team.id, index);
    }
}
