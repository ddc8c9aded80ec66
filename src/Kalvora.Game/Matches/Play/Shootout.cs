using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>A penalty shoot-out: five kicks each, then sudden death.</summary>
sealed class Shootout(MatchPlay play)
{
    const int Rounds = 5;
    const int MostSuddenDeathRounds = 1001;

    readonly Sides<Queue<MatchPlayer>> orders = play.Sides.Select(KickingOrder);
    Sides<int> taken;

    MatchEngine Match => play.Match;

    bool IsDecided => CannotCatchUp(isTeamA: true) || CannotCatchUp(isTeamA: false);

    public IEnumerable<Wait> PenaltyShootout()
    {
        while (!IsDecided && taken.B < Rounds + MostSuddenDeathRounds)
        {
            play.penaltiesIndex = taken.B + 1;
            Kick(isTeamA: taken.IsLevel);
            if (Match.isLive)
                yield return Wait.Seconds(SimulationVariables.Instance.MatchSpeed);
        }

        if (!IsDecided)
            DrawLots();
        AnalyticsManager.LogEvent("Match_Penalties");
    }

    /// <summary>The best shots first and the goalkeeper last, without those sent off.</summary>
    static Queue<MatchPlayer> KickingOrder(MatchSide side) => new(side.Lineup.OnField[1..].ToArray()
        .OrderBy(player => player.Player, Comparer<Player>.Create(PlayerExtensions.SortByAttribute(PlayerAttribute.Shooting)))
        .Reverse()
        .Append(side.Lineup.Keeper)
        .Where(player => !player.IsSentOff));

    bool CannotCatchUp(bool isTeamA) => Match.penalties[isTeamA] + KicksLeft(isTeamA) < Match.penalties[!isTeamA];

    /// <summary>In the five rounds; after them, in the round being taken.</summary>
    int KicksLeft(bool isTeamA) => Math.Max(Rounds, taken.A) - taken[isTeamA];

    void Kick(bool isTeamA)
    {
        taken = taken.PlusOne(isTeamA);
        if (!orders[isTeamA].TryDequeue(out var kicker))
            return;

        orders[isTeamA].Enqueue(kicker);
        var odds = (int)MathF.Ceiling(Penalties.MissBound(kicker, PlayerAttribute.Reactions));
        var missed = odds <= 1 || Odds.OneIn(odds);
        MatchRecord.ShootoutKick(kicker, scored: !missed);
    }

    /// <summary>The lot counts as a goal, so that the score shows the winner wherever it is read or saved.</summary>
    void DrawLots()
    {
        DebugCustom.Log("Stoped while loop PenaltyShootout()");
        Match.penalties = Match.penalties.PlusOne(Odds.OneIn(2));
    }
}
