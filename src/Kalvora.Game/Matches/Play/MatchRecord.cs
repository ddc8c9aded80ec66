/*
 * Turns each event of a match into its lasting effects. The public methods raise the players'
 * figures, change the score or the sides' strength where the event calls for it, and file a fact
 * through AddFact; only a plain shot without a goal leaves no fact. Figures and score change
 * before the fact is added, because MatchSide.Add announces it at once and listeners should find
 * the new state. Sounds are played for live matches only.
 */
using Kalvora.Game.Foundation;
using static Kalvora.Game.Foundation.PlayerStats.InDepthStats;
using Basic = Kalvora.Game.Foundation.PlayerStats.BasicStats;

namespace Kalvora.Game.Matches;

/// <summary>Applies each kind of event: to the score, the figures, the sides' strength and the list of facts.</summary>
static class MatchRecord
{
    static SimulationVariables Tuning => SimulationVariables.Instance;

    public static void Goal(MatchEvents kind, MatchPlayer scorer, MatchPlayer? assister)
    {
        scorer[Basic.Goal]++;
        if (assister is not null)
            assister[Basic.Assist]++;
        // A goal is also a shot on target, for the scorer and for his side's totals.
        Shot(scorer, onTarget: true);
        Score(scorer.Side);
        AddFact(scorer.Side, kind, scorer, assister);
    }

    /// <summary>
    /// Score and fact go to the culprit's opponents, while the goal counts as conceded for the
    /// keeper on the culprit's side. The attacker, if any, gets an assist and a shot of his own;
    /// the side's shot total stays as it is.
    /// </summary>
    public static void OwnGoal(MatchPlayer culprit, MatchPlayer? attacker)
    {
        if (attacker is not null)
        {
            attacker[Basic.Assist]++;
            attacker[Shots]++;
        }

        Score(culprit.Side.Opponent);
        AddFact(culprit.Side.Opponent, MatchEvents.OwnGoal, culprit, attacker);
    }

    /// <summary>
    /// Leaves score, goals and shots untouched; the fact is the only trace.
    /// </summary>
    public static void DisallowedGoal(MatchPlayer scorer, MatchPlayer? assister) =>
        AddFact(scorer.Side, MatchEvents.VARDisallowed, scorer, assister);

    public static void ShotWithoutGoal(MatchPlayer shooter, bool onTarget)
    {
        Shot(shooter, onTarget);
        // With nobody in goal, the shot still counts but no save is credited.
        if (onTarget && shooter.Side.Opponent.Lineup.InGoal is { } keeper)
            keeper[Saves]++;
    }

    public static void MissedPenalty(MatchPlayer taker)
    {
        // About one miss in five goes wide; the others count as on target and so as saves. KeptOut
        // credits the keeper in both cases.
        ShotWithoutGoal(taker, onTarget: !Odds.OneIn(5));
        KeptOut(taker);
        AddFact(taker.Side, MatchEvents.PenMissed, taker);
    }

    public static void YellowCard(MatchPlayer player)
    {
        player[Basic.YellowCard]++;
        // The factors multiply the current chances, so the effects of several cards compound.
        player.Side.ApplyImpact(Tuning.YellowCardImpactSelf, Tuning.YellowCardImpactOpponent);
        AddFact(player.Side, MatchEvents.YellowCard, player);
        PlaySound(player.Side, Sounds.Whistle);
    }

    public static void RedCard(MatchPlayer player)
    {
        player[Basic.RedCard]++;
        player.Side.ApplyImpact(Tuning.RedCardImpactSelf, Tuning.RedCardImpactOpponent);
        // This fact also raises the side's SentOff count in MatchSide.Add, so a dismissal must be
        // filed here to be noticed.
        AddFact(player.Side, MatchEvents.RedCard, player);
        PlaySound(player.Side, Sounds.Whistle);
    }

    public static void Injury(MatchPlayer player)
    {
        player[Basic.Injury]++;
        player.Side.ApplyImpact(Tuning.InjuryImpactSelf, Tuning.InjuryImpactOpponent);
        AddFact(player.Side, MatchEvents.Injury, player);
    }

    public static void Substitution(MatchPlayer off, MatchPlayer on)
    {
        off.Side.Lineup.Substitute(off, on);
        off.Side.subsUsed++;
        // The player coming on is named first, the one going off second.
        AddFact(off.Side, MatchEvents.Sub, on, off);
    }

    /// <summary>
    /// Kicks are counted in the match's penalties, apart from its score, so no goal, shot or
    /// conceded goal is added. The fact carries the round's number in place of the game time.
    /// </summary>
    public static void ShootoutKick(MatchPlayer kicker, bool scored)
    {
        var play = kicker.Side.Play;
        if (scored)
            play.Match.penalties = play.Match.penalties.PlusOne(kicker.Side.IsTeamA);
        else
            KeptOut(kicker);
        var round = InvariantText.Of(play.penaltiesIndex);
        AddFact(kicker.Side, scored ? MatchEvents.PenScored : MatchEvents.PenMissed, kicker, time: round);
    }

    public static void PlayerOfTheMatch(MatchPlayer player)
    {
        player[Basic.POTM]++;
        AddFact(player.Side, MatchEvents.POTM, player, time: NameOf(MatchEvents.POTM));
        PlaySound(player.Side, Sounds.EndGame);
    }

    static void Shot(MatchPlayer shooter, bool onTarget)
    {
        shooter[Shots]++;
        shooter.Side.shots++;
        if (!onTarget)
            return;

        shooter[ShotsOnTarget]++;
        shooter.Side.shotsOnTarget++;
    }

    static void Score(MatchSide side)
    {
        // PlusOne hands back the new score, which must be assigned to take effect.
        side.Play.Match.score = side.Play.Match.score.PlusOne(side.IsTeamA);
        if (side.Opponent.Lineup.InGoal is { } keeper)
            keeper[Conceded]++;
        PlaySound(side, Sounds.Goal);
    }

    /// <summary>A penalty missed counts for the goalkeeper who faced it, whether he saved it or not.</summary>
    static void KeptOut(MatchPlayer taker)
    {
        // This tally is separate from Saves, which ShotWithoutGoal raises only for shots on
        // target.
        if (taker.Side.Opponent.Lineup.InGoal is { } keeper)
            keeper.PenaltiesKeptOut++;
    }

    static void AddFact(
        MatchSide side, MatchEvents kind, MatchPlayer first, MatchPlayer? second = null, string? time = null) =>
        side.Add(new MatchFacts((int)kind, time ?? side.Play.gametime, NameOf(kind), first.Player, second?.Player));

    static void PlaySound(MatchSide side, string name)
    {
        if (side.Play.Match.isLive)
            AudioManager.Current?.Play(name);
    }

    /// <summary>
    /// Kinds not listed show their enum name, so a new one of several words needs its own line.
    /// </summary>
    static string NameOf(MatchEvents kind) => kind switch
    {
        MatchEvents.PenScored => "Penalty",
        MatchEvents.OwnGoal => "Own Goal",
        MatchEvents.YellowCard => "Yellow Card",
        MatchEvents.RedCard => "Red Card",
        MatchEvents.VARGoal => "VAR Goal",
        MatchEvents.VARDisallowed => "VAR Disallowed Goal",
        MatchEvents.PenMissed => "Penalty Missed",
        _ => kind.ToString(),
    };
}
