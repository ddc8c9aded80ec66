/*
 * Gives the match tests their shared ground: a headless loop, the simulation variables and match
 * manager registered in it, and helpers that build teams and rows and play them. A test sets
 * Tuning, makes a row with Row and calls Play or Plays, and disposal ends the loop.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tests.Matches;

/// <summary>A running frame loop with just what a match needs, instant results, and plain teams to play with.</summary>
public abstract class MatchTest : IDisposable
{
    protected MatchTest()
    {
        Tuning = FrameLoop.Add(new SimulationVariables { InstantResult = true });
        Manager = FrameLoop.Add(new MatchEngineManager());
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the loop exists when the variables and the
    /// manager are added.
    /// </summary>
    protected HeadlessHost Loop { get; } = new();

    protected SimulationVariables Tuning { get; }

    protected MatchEngineManager Manager { get; }

    public void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A 4-3-3 without a playing style, all of whose attributes are <paramref name="skill"/>.</summary>
    protected static Team TeamOf(int id, int skill = 25) => new()
    {
        id = id,
        name = $"Team {id}",
        formation = 433,
        stadiums = [new Stadium(id, 1, $"Ground {id}", 50_000, 0)],
        players =
        [
            .. Enumerable.Range(1, Squad.PlayersInTeams).Select(number => new Player(number, $"Player {id}/{number}")
            {
                id = number,
                teamID = id,
                attributes = [.. Enumerable.Repeat(skill, Squad.AttributeCount)],
            }),
        ],
    };

    protected static MatchEngine Row(Team? a = null, Team? b = null, bool nonDrawable = false, bool twoLegs = false)
    {
        var row = new MatchEngine { nonDrawable = nonDrawable, TwoLegs = twoLegs };
        row.Cards.A.LoadTeam(a ?? TeamOf(1), statRemoval: false);
        row.Cards.B.LoadTeam(b ?? TeamOf(2), statRemoval: false);
        return row;
    }

    protected static MatchSide[] BothSides(MatchPlay play) => [play.Sides.A, play.Sides.B];

    protected static IEnumerable<MatchFacts> Facts(MatchPlay play) => BothSides(play).SelectMany(side => side.finalEvents);

    /// <summary>
    /// One step is enough only while InstantResult is on; a timed match would fail the assertion.
    /// </summary>
    protected MatchPlay Play(MatchEngine row)
    {
        row.StartMatch();
        Loop.Step();
        Assert.True(row.MatchFinished);
        return row.Play!;
    }

    /// <summary>
    /// Lazy: a match is played as each item is taken, so callers can read the row between plays,
    /// and enumerating again plays new matches.
    /// </summary>
    protected IEnumerable<MatchPlay> Plays(MatchEngine row, int count) => Enumerable.Range(0, count).Select(_ => Play(row));

    /// <summary>
    /// The chance is a divisor, about 0.5 / chance per minute, so infinity brings the rate to zero,
    /// whereas 0 would make goals as frequent as possible.
    /// </summary>
    protected void NobodyScores() => Tuning.GoalScoringChance = float.PositiveInfinity;

    protected void NobodyIsBooked() => Tuning.YellowCardChance = Tuning.RedCardChance = float.PositiveInfinity;
}
