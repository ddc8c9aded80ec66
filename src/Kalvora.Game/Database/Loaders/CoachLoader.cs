using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Gives every team a coach: the last one stored for it, unless he has no age.</summary>
public sealed class CoachLoader(string path)
    : TeamPartLoader<Coach>(path, Loading.LoadType.Coaches, TextId.Coaches, new CoachSerializer())
{
    protected override int? FirstSlot => null;

    protected override IEnumerable<Coach> PartsOf(Team team) => [team.coach];

    protected override void Attach(Team team, Coach part, RecordKey key) => team.coach = part;

    protected override bool Complete(Team team, bool addToData)
    {
        if (team.coach.age != 0)
            return false;

        team.coach = Generation.Instance.GenerateCoach(team.id, team.GetLevelExCoach(), addToData);
        return true;
    }
}
