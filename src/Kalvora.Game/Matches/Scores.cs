namespace Kalvora.Game.Matches;

/// <summary>The arithmetic of scorelines.</summary>
public static class Scores
{
    extension(Sides<int> goals)
    {
        public bool IsLevel => goals.A == goals.B;

        public WhoWon Leader => goals.IsLevel ? WhoWon.Draw : goals.A > goals.B ? WhoWon.TeamA : WhoWon.TeamB;

        public Sides<int> Plus(Sides<int> more) => (goals.A + more.A, goals.B + more.B);

        public Sides<int> PlusOne(bool isTeamA) => goals.With(isTeamA, goals[isTeamA] + 1);
    }

    /// <summary>Team A is at home in the first leg and away in the second.</summary>
    public static Sides<int> AwayGoals(Sides<int> firstLeg, Sides<int> secondLeg) => (secondLeg.A, firstLeg.B);

    /// <summary>Whether neither the aggregate nor the away goals part the teams.</summary>
    public static bool TieIsLevel(Sides<int> firstLeg, Sides<int> secondLeg) =>
        firstLeg.Plus(secondLeg).IsLevel && AwayGoals(firstLeg, secondLeg).IsLevel;
}
