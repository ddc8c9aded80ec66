/*
 * Creates the coach, line-up, bench and reserves of one team from its plan. Every player comes
 * from the Player method, which draws on the shirt numbers and id counter kept here, so a builder
 * serves one team only. The player sequences are lazy: enumerate each just once, in the order
 * line-up, bench, reserves, since that order decides who gets the low ids and the traditional
 * numbers.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.Position;

namespace Kalvora.Assets.World;

/// <summary>Makes the people of one team.</summary>
sealed class SquadBuilder(TeamPlan plan, Culture[] cultures, NameRegister names)
{
    /// <summary>Leaves room for a unique id for each player and reserve of a team.</summary>
    const int IdsPerTeam = 100;

    readonly ShirtNumbers numbers = new();
    /// <summary>
    /// Raised before use, so ids start at 1: the third player of team 12 gets the unique id 1203.
    /// </summary>
    int lastId;

    public Coach Coach(PlayingStyles style)
    {
        // A team level of 210 gives 20 before the random factor, and 18 to 22 after it.
        var level = (int)MathF.Round(plan.Level / 10.5f * Rng.Range(0.92f, 1.08f));
        return new(names.Draw(cultures[0]), level, style, Around(53, 8, 36, 72), plan.Id) { UniqueId = plan.Id };
    }

    public IEnumerable<Player> LineUp(IFormation formation, int average) => formation.PlayerPositionNames
        .Zip(Talent.LineUpLevels(average), (position, level) => Player(position, level, usualAge: 27));

    /// <summary>A goalkeeper, then two men for each line.</summary>
    public IEnumerable<Player> Bench(int average)
    {
        Position[] roles = [GK, CB, Rng.Pick([RB, LB]), Rng.Pick([CDM, CM]), Rng.Pick([CM, CAM]), Rng.Pick([RW, LW]), ST];
        return roles.Select(role => Player(role, (int)(average * Rng.Range(0.9f, 0.98f)), usualAge: 26));
    }

    /// <summary>Three to five young men on the fringe of the squad.</summary>
    public IEnumerable<Player> Reserves(int average)
    {
        Position[] roles = [CB, CM, ST, GK, Rng.Pick([RM, LM])];
        // The upper bound is exclusive. The first three roles are always filled, the goalkeeper
        // only from four reserves on.
        return roles[..Rng.Range(3, 6)].Select(role => Player(role, (int)(average * Rng.Range(0.8f, 0.9f)), usualAge: 21));
    }

    static int Around(int mean, float deviation, int least, int most) =>
        Math.Clamp(mean + (int)MathF.Round(Talent.Scatter(deviation)), least, most);

    static int HeightOverAverage(Position position) => position switch
    {
        GK => 8,
        CB => 6,
        ST or CDM => 2,
        CM or RB or LB => -2,
        _ => -4,
    };

    Player Player(Position position, int level, int usualAge)
    {
        // Picked once per player, because both the name and the height depend on it.
        var culture = Rng.Pick(cultures);
        return new Player(numbers.Take(position), names.Draw(culture))
        {
            teamID = plan.Id,
            id = ++lastId,
            UniqueId = plan.Id * IdsPerTeam + lastId,
            nation = plan.Nation,
            attributes = Talent.Attributes(level, position),
            age = Around(usualAge + (position == GK ? 2 : 0), usualAge / 7f, 17, 39),
            height = Around(culture.Height + HeightOverAverage(position), 4, 160, 203),
            ambidextrous = Around(5, 2, 1, 10),
        };
    }
}
