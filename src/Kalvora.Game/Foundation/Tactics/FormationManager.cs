/*
 * Builds the fixed table of formations once, when the type is first used, and looks them up by
 * number or id. Shared lines of places are spread into each formation's list, goalkeeper first,
 * and a private class splits that list into names and coordinates. Static fields initialise in the
 * order they are written, so the shared lines must stay above the formations, and the formations
 * above the array that gathers them.
 */
using System.Collections.Immutable;
using System.Numerics;
using static Kalvora.Game.Foundation.Position;
using Place = (Kalvora.Game.Foundation.Position Name, int X, int Y);

namespace Kalvora.Game.Foundation;

/// <summary>The eight formations.</summary>
public static class FormationManager
{
    static readonly Place Keeper = (GK, 0, -200);
    static readonly Place[] BackFour = [Keeper, (RB, 250, -100), (CB, 85, -110), (CB, -85, -110), (LB, -250, -100)];
    static readonly Place[] BackThree = [Keeper, (CB, 165, -100), (CB, 0, -100), (CB, -165, -100)];
    /// <summary>
    /// The same three as in BackThree, ten units nearer their own goal.
    /// </summary>
    static readonly Place[] DeepBackThree = [Keeper, (CB, 165, -110), (CB, 0, -110), (CB, -165, -110)];
    static readonly Place[] FrontThree = [(RW, 165, 140), (ST, 0, 150), (LW, -165, 140)];
    static readonly Place[] FrontTwo = [(ST, 85, 150), (ST, -85, 150)];

    /// <summary>
    /// Four at the back with the keeper, three in midfield and three in front make eleven; a
    /// changed line must keep that sum in each formation that spreads it.
    /// </summary>
    public static readonly IFormation Formation433 = new Plan(id: 0, 433, multiplier: 1,
        [.. BackFour, (CM, 165, 25), (CM, 0, 25), (CM, -165, 25), .. FrontThree]);

    public static readonly IFormation Formation442 = new Plan(id: 1, 442, multiplier: 1,
        [.. BackFour, (RM, 250, 25), (CM, 85, 10), (CM, -85, 10), (LM, -250, 25), .. FrontTwo]);

    public static readonly IFormation Formation352 = new Plan(id: 2, 352, multiplier: 1.05f,
        [.. BackThree, (RM, 260, 25), (CDM, 125, 0), (CDM, -125, 0), (LM, -260, 25), (CAM, 0, 65), .. FrontTwo]);

    public static readonly IFormation Formation523 = new Plan(id: 3, 523, multiplier: 0.95f,
        [.. DeepBackThree, (RWB, 260, 0), (CM, 85, 30), (CM, -85, 30), (LWB, -260, 0), .. FrontThree]);

    public static readonly IFormation Formation451 = new Plan(id: 4, 451, multiplier: 1,
        [.. BackFour, (RM, 260, 25), (CDM, 125, -15), (CDM, -125, -15), (LM, -260, 25), (CAM, 0, 50), (ST, 0, 150)]);

    public static readonly IFormation Formation424 = new Plan(id: 5, 424, multiplier: 1.2f,
        [.. BackFour, (RW, 250, 90), (CM, 85, 25), (CM, -85, 25), (LW, -250, 90), .. FrontTwo]);

    public static readonly IFormation Formation532 = new Plan(id: 6, 532, multiplier: 0.9f,
        [.. BackThree, (RWB, 260, 0), (CM, 125, 50), (CDM, 0, -5), (CM, -125, 50), (LWB, -260, 0), .. FrontTwo]);

    public static readonly IFormation Formation41212 = new Plan(id: 7, 41212, multiplier: 1.05f,
        [.. BackFour, (RM, 230, 25), (CDM, 0, -25), (LM, -230, 25), (CAM, 0, 65), (ST, 85, 155), (ST, -85, 155)]);

    /// <summary>
    /// Each formation stands at the index equal to its id, so a new one goes at the end with the
    /// next id, 8.
    /// </summary>
    static readonly IFormation[] formations =
        [Formation433, Formation442, Formation352, Formation523, Formation451, Formation424, Formation532, Formation41212];

    public static IReadOnlyList<IFormation> Formations => formations;

    /// <summary>The formation of a team that names none of the eight.</summary>
    public static IFormation Default => Formation433;

    /// <summary>The places behind the line-up: the seven on the bench, then that of every reserve.</summary>
    public static ImmutableArray<Position> restPositions { get; } = [GK, DEF, DEF, MID, MID, ATK, ATK, ANY];

    /// <summary>The formation with that number or id.</summary>
    public static IFormation? GetFormation(int input)
    {
        // Ids run from 0 to 7 and the smallest number is 352, so one input can't match two
        // formations: 442 and 1 both yield Formation442. Anything else, such as 8, yields null.
        foreach (var plan in formations)
        {
            if (plan.Formation == input || plan.Id == input)
                return plan;
        }

        return null;
    }

    sealed class Plan(int id, int number, float multiplier, Place[] places) : IFormation
    {
        public int Id => id;

        public int Formation => number;

        public float Multiplier => multiplier;

        /// <summary>
        /// Names and locations come from the same list in the same order, so index i means the same
        /// player in both; in 433, index 1 is RB at (250, -100).
        /// </summary>
        public ImmutableArray<Position> PlayerPositionNames { get; } = [.. places.Select(place => place.Name)];

        public ImmutableArray<Vector2> PlayerPositionLocations { get; } =
            [.. places.Select(place => new Vector2(place.X, place.Y))];
    }
}
