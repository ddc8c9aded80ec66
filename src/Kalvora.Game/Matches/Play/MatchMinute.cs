/*
 * Simulates a minute, which MatchClock asks for in regular, added and extra time alike. Players on
 * the pitch are credited with the minute, and then the calculation is repeated
 * CalculationsPerMinute times. Each pass draws openings for both sides, updates their headers,
 * dribbles, shots, tackles and passing, shifts possession, and only then hands the openings to
 * Incidents. Counters live on the players and sides, and each pass builds on the pass accuracy and
 * possession that the last one left.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerStats.InDepthStats;

namespace Kalvora.Game.Matches;

/// <summary>One simulated minute: the run of play on both sides, then the events that come of it.</summary>
static class MatchMinute
{
    static SimulationVariables Tuning => SimulationVariables.Instance;

    public static void MinuteCalculation(MatchPlay play, GameMinute fullGameTime)
    {
        play.Minute = fullGameTime;
        CreditMinute(play.Sides.A);
        CreditMinute(play.Sides.B);
        for (var i = 0; i < Tuning.CalculationsPerMinute; i++)
            EventCalculation(play);
    }

    /// <summary>A player sent off keeps his place in the eleven, which nobody fills, but plays no more.</summary>
    static void CreditMinute(MatchSide side)
    {
        foreach (var player in side.Lineup.OnField)
        {
            if (!player.IsSentOff)
                player[Minutes]++;
        }
    }

    static void EventCalculation(MatchPlay play)
    {
        // Both sides are worked out before any incident, so a red card for team A cannot affect
        // team B's run of play until the next pass. Possession follows because it compares the
        // pass accuracies just updated.
        var openingsA = RunOfPlay(play.Sides.A);
        var openingsB = RunOfPlay(play.Sides.B);
        PossesionCalculation(play);
        Incidents.EventChecks(play.Sides.A, openingsA);
        Incidents.EventChecks(play.Sides.B, openingsB);
    }

    static Openings RunOfPlay(MatchSide side)
    {
        // Drawn first because the shots and tackles have to agree with it: a goal puts a shot on
        // target, and a card implies a foul.
        var openings = Openings.Draw(side, Tuning);
        HeadersCalculation(side);
        DribblesCalculation(side);
        ShotCalculation(side, openings);
        TackleCalculation(side, openings);
        PassAccuracyCalculation(side);
        return openings;
    }

    static void HeadersCalculation(MatchSide side)
    {
        if (!Odds.Hit(Tuning.HeadersChance))
            return;

        var (header, marker) = (Jumper(side.Lineup), Jumper(side.Opponent.Lineup));
        if (header.IsSentOff)
            return;

        header[Headers]++;
        if (!marker.IsSentOff && LosesDuel(header[PlayerAttribute.Heading], marker[PlayerAttribute.Heading]))
            header[HeadersLost]++;
    }

    static MatchPlayer Jumper(Lineup lineup) => lineup[lineup.AsTeam.GetRandomPlayerHeader()];

    static void DribblesCalculation(MatchSide side)
    {
        if (!Odds.Hit(Tuning.DribbleChance))
            return;

        var dribbler = side.Pick(Role.Dribbler);
        var defender = side.Opponent.Lineup[Rng.Range(0, Squad.PlayersOnField)];
        if (dribbler.IsSentOff)
            return;

        dribbler[Dribbles]++;
        if (!defender.IsSentOff && LosesDuel(dribbler[PlayerAttribute.Dribbling], defender[PlayerAttribute.Defending]))
        {
            dribbler[Dispossessed]++;
            defender[Tackles]++;
        }
    }

    /// <summary>
    /// The weaker player usually loses, but OneIn(10) can spare him. Equal skill is enough to win:
    /// 70 against 70 never loses.
    /// </summary>
    static bool LosesDuel(int skill, int opposed) => skill < opposed && !Odds.OneIn(10);

    static void ShotCalculation(MatchSide side, Openings openings)
    {
        if (!Odds.Hit(Tuning.ShotsChance / side.teamChance))
            return;

        var shooter = side.Pick(Role.Shooter);
        var onTarget = Odds.OneIn(Tuning.ShotOnTargetChance) || openings.teamScores;
        if (!shooter.IsSentOff)
            MatchRecord.ShotWithoutGoal(shooter, onTarget);
    }

    static void TackleCalculation(MatchSide side, Openings openings)
    {
        // The quotient is rounded down before it is limited: a FoulChance of 20 and a side's
        // foulChance of 1.5 give 13.
        var foulBound = Odds.Limit(MathF.Floor(Tuning.FoulChance / side.foulChance), 3, Tuning.YellowCardChance);
        if (Odds.Hit(foulBound) || openings.CardGiven)
        {
            side.fouls++;
            // The side's foul stands even if this pick has been sent off, so its players' fouls
            // may add up to less than the side's.
            Credit(side.Pick(Role.Tackler), Fouls);
            if (openings.CardGiven)
                side.cards++;
        }
        else if (Odds.OneIn(7))
        {
            Credit(side.Pick(Role.Tackler), Tackles);
        }
    }

    /// <summary>What a pick would credit to a player who has been sent off goes to nobody.</summary>
    static void Credit(MatchPlayer player, PlayerStats.InDepthStats counter)
    {
        if (!player.IsSentOff)
            player[counter]++;
    }

    static void PassAccuracyCalculation(MatchSide side)
    {
        var swing = side.teamChance / side.teamChanceStart;
        // A change in teamChance is applied once, since the start value moves along with it: from
        // 1 to 0.8 the target falls by a fifth, and the next swing is 1 again. The finite test
        // catches a start value of zero, which falls through to the drift.
        if (swing != 1 && float.IsFinite(swing))
            (side.finalPassAccuracy, side.teamChanceStart) = (side.finalPassAccuracy * swing, side.teamChance);
        else
            side.finalPassAccuracy += Drift(Rng.Range(-2, 3));

        // The divisor is 1 at kick-off, never zero, and grows with the regular minutes, so the
        // figure moves more slowly as the match goes on. With 9 minutes played and a target of 80,
        // the step is 2.
        var step = (100 - side.finalPassAccuracy) / (side.Play.gameTimeNumber + 1);
        side.passAccuracy = Odds.Limit(MoveTowards(side.passAccuracy, side.finalPassAccuracy, step), 0, 100);
    }

    /// <summary>
    /// Lands on the target once it is within a step, so it does not overshoot: from 90 towards 80
    /// by 2 gives 88, but from 81 gives 80.
    /// </summary>
    static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : target >= value ? value + step : value - step;

    static void PossesionCalculation(MatchPlay play)
    {
        var (a, b) = (play.Sides.A.passAccuracy, play.Sides.B.passAccuracy);
        // Equal accuracies count as a ratio of 1, which also avoids dividing zero by zero. 90
        // against 60 moves possession up by 0.15 points; 60 against 90 moves it down by about
        // 0.07.
        var shift = (a == b ? 1 : a / b) / 10;
        var share = a > b ? play.Possesion + shift : play.Possesion - shift;
        play.Possesion = Odds.Limit(share + Drift(Rng.Range(-2, 2)), 0, 100);
    }

    /// <summary>A figure drifts by one point at most; a larger draw leaves it as it is.</summary>
    static int Drift(int draw) => Math.Abs(draw) == 1 ? draw : 0;
}
