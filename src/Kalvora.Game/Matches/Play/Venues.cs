/*
 * Chooses a match's stadium and estimates its crowd. Draw prefers the home team's ground, then a
 * host's, then either team's; Attendance fills a known capacity by how the levels compare, or goes
 * by team A's level alone when the capacity is not positive.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Matches;

/// <summary>Where a match is played, and before how many.</summary>
static class Venues
{
    public static Stadium Draw(MatchEngine match) => StadiumOf(match.TeamAHomeAway switch
    {
        HomeAway.Home => match.team.A,
        HomeAway.Away => match.team.B,
        _ when match.Hosts.Count > 0 => Rng.Pick(match.Hosts),
        _ => match.team[Rng.Range(0, 2) == 1],
    });

    public static int Attendance(Stadium venue, Sides<int> levels, HomeAway teamA) =>
        venue.capacity > 0 ? Crowd(venue.capacity, Appeal(levels.A, levels.B, teamA)) : CrowdWithoutLimit(levels.A);

    static Stadium StadiumOf(Team team) =>
        team.stadiums.Count > 0 ? Rng.Pick(team.stadiums) : new Stadium { name = $"{team.name} {Texts.Stadium}" };

    /// <summary>A strong visitor fills the ground; on neutral ground, an even match does.</summary>
    static float Appeal(float a, float b, HomeAway teamA) => teamA switch
    {
        HomeAway.Home => b / a,
        HomeAway.Away => a / b,
        _ => a >= b ? b / a : a / b,
    };

    static int Crowd(int capacity, float appeal)
    {
        // An appeal of 0.5 fills 0.8 of the ground: with 50,000 places, 40,000 people, less up to
        // 1,000 or plus up to 500.
        var filled = Odds.Limit(appeal + 0.3f, 0, 0.98f);
        var noise = Rng.Range(capacity * -0.02f, capacity * 0.01f);
        // Rounding to hundreds can exceed a very small capacity, hence the second limit.
        return Math.Min(WholeHundreds(filled * capacity + noise), capacity);
    }

    /// <summary>
    /// Level 25 gives 15,000 before the noise, so between 5,000 and 20,000.
    /// </summary>
    static int CrowdWithoutLimit(int level) => WholeHundreds(6000 * MathF.Sqrt(level) - 15000 + Rng.Range(-10000, 5000));

    static int WholeHundreds(float people) => Math.Max(0, (int)(Math.Round(people / 100) * 100));
}
