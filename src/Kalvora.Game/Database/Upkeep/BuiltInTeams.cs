using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>The built-in world's six texts, read into records. Team names are in the current language.</summary>
sealed class BuiltInTeams(BuiltInData world)
{
    public BuiltInRecords<Team> Teams { get; } = new(new TeamSerializer(), world.TeamDataBackUp, "Teams");

    public BuiltInRecords<Player> Players { get; } = new(new PlayerSerializer(), world.PlayerDataBackUp, "Players");

    public BuiltInRecords<Player> Reservs { get; } = new(new PlayerSerializer(), world.ReservsDataBackUp, "Reservs");

    public BuiltInRecords<Stadium> Stadiums { get; } = new(new StadiumSerializer(), world.StadiumDataBackUp, "Stadiums");

    public BuiltInRecords<Kit> Kits { get; } = new(new KitSerializer(), world.KitDataBackUp, "Kits");

    public BuiltInRecords<Coach> Coaches { get; } = new(new CoachSerializer(), world.CoachDataBackUp, "Coaches");

    /// <summary>The file of a team's built-in flag, if it has one.</summary>
    public string? FlagOf(int teamId) => world.TeamDataFlagsBackUp.ElementAtOrDefault(teamId - 1);

    /// <summary>One of <see cref="Teams"/> with everything that belongs to it.</summary>
    public Team Whole(Team team) => new(team)
    {
        UniqueId = team.UniqueId,
        players = Players.OfTeam(team.id),
        reservs = Reservs.OfTeam(team.id),
        stadiums = Stadiums.OfTeam(team.id),
        kits = Kits.OfTeam(team.id),
        coach = Coaches.OfTeam(team.id).FirstOrDefault(team.coach),
    };
}
