/*
 * Assembles a team from its plan: tactics first, then the coach, whose style they set, and last
 * the players, whose average depends on the coach's level. The name register is shared by all
 * teams built here.
 */
using Kalvora.Game.Foundation;

namespace Kalvora.Assets.World;

/// <summary>Turns a team's plan into the team, with everything that belongs to it.</summary>
sealed class TeamBuilder(Dictionary<string, Culture> cultures, NameRegister names)
{
    public Team Build(TeamPlan plan)
    {
        // Must come before any name is drawn, or family names of the previous team would still be
        // barred.
        names.BeginTeam();
        // Exactly two words count as known tactics; any other number leads to a draw.
        var tactics = plan.Identity.Words("tactics") is [var formation, var style]
            ? Tactics.Parse(formation, style)
            : Tactics.Draw(plan.Level);
        var squad = new SquadBuilder(plan, [.. plan.Identity.Words("cultures").Select(name => cultures[name])], names);
        var team = new Team
        {
            id = plan.Id,
            UniqueId = plan.Id,
            federation = plan.Federation,
            formation = tactics.Formation,
            coach = squad.Coach(tactics.Style),
            stadiums = [Stadium(plan)],
            kits = new Wardrobe(plan).Kits(),
        };

        // Coach and average player add up to the team's level: 210 with a coach of 20 leaves 190.
        var average = plan.Level - team.coach.level;
        team.players = [.. squad.LineUp(team.GetFormation(), average), .. squad.Bench(average)];
        team.reservs = [.. squad.Reserves(average)];
        return team;
    }

    static Game.Foundation.Stadium Stadium(TeamPlan plan)
    {
        var name = $"{plan.Identity["city"]} {Rng.Pick(["Stadium", "Stadium", "Stadium", "National Stadium", "Arena", "Park"])}";
        var weather = Enum.Parse<Weather>(plan.Identity["weather"]);
        return new(plan.Id, 0, name, plan.Identity.Number("capacity"), (int)weather) { UniqueId = plan.Id };
    }
}
