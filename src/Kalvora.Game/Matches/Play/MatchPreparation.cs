/*
 * Settles both sides' figures before kick-off. FillEmptySlots loads a team for a card without one
 * and checks squad sizes; Prepare builds the MatchPlay and works on its two sides. The order of
 * its steps matters: WeighLevels assigns teamChance, the style and home factors multiply it, and
 * GetStaticValues copies the result to teamChanceStart, so a factor applied later would count as a
 * change during play.
 */
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>What is settled before the kick-off: the line-ups, and how strong, tidy and rough each side will be.</summary>
static class MatchPreparation
{
    const float DuplicateNoticeSeconds = 60;

    /// <summary>Gives a slot without a team the registry's first, and tells whether two full squads stand ready.</summary>
    public static bool FillEmptySlots(MatchEngine match)
    {
        // Both cards are filled before the answers are combined, so a short first squad does not
        // keep the second team from loading.
        var (isReadyA, isReadyB) = match.Cards.Select(Fill);
        return isReadyA && isReadyB;
    }

    public static MatchPlay Prepare(MatchEngine match)
    {
        match.TeamAHomeAway = match.Ground;
        var play = new MatchPlay(match);
        var (a, b) = play.Sides;
        WeighLevels(a, b);
        WeighStyles(a, b);
        // The index is true for team A, so the home side, whichever it is, gets 1.05 and its
        // visitor 0.95.
        if (match.TeamAHomeAway is HomeAway.Home or HomeAway.Away)
            play.Sides[match.TeamAHomeAway == HomeAway.Home].ApplyImpact(1.05f, 0.95f);

        GetStaticValues(a);
        GetStaticValues(b);
        return play;
    }

    static bool Fill(TeamObject card)
    {
        if (!card.HasTeam && TeamLoading.Current?.Teams is [var first, ..])
            card.LoadTeam(first, statRemoval: false);
        return card.teamData.players.Count >= Squad.PlayersInTeams;
    }

    static void WeighLevels(MatchSide a, MatchSide b)
    {
        float levelA = a.Lineup.AsTeam.GetComplexLevel(), levelB = b.Lineup.AsTeam.GetComplexLevel();
        // Both formation multipliers enter both chances, so only the levels set the sides apart
        // here.
        a.teamChance = Superiority(levelA, levelB) * FormationFactor(a) * FormationFactor(b);
        b.teamChance = Superiority(levelB, levelA) * FormationFactor(b) * FormationFactor(a);
    }

    static float Superiority(float level, float other)
    {
        // Equal levels give 1 even when both are 0, where the division would give no number.
        // Levels 80 and 40 give 4 for the stronger side and 0.25 for the weaker.
        var ratio = level == other ? 1 : level / other;
        return Odds.Limit(ratio * ratio, 0.01f, 7);
    }

    static float FormationFactor(MatchSide side) => side.Team.GetFormation().Multiplier;

    static void WeighStyles(MatchSide a, MatchSide b)
    {
        var (styleA, styleB) = (a.Team.GetPlayingStyle(), b.Team.GetPlayingStyle());
        if (styleA.Style == styleB.Style)
            return;

        // The percentage is a fraction: 0.1 makes the favoured side's chance 1.1 times as large
        // and the other's 0.9 times.
        if (styleA.StrongAgainst == styleB.Style)
            a.ApplyImpact(1 + styleA.StrongAgainstPercentage, 1 - styleA.StrongAgainstPercentage);
        else if (styleB.StrongAgainst == styleA.Style)
            b.ApplyImpact(1 + styleB.StrongAgainstPercentage, 1 - styleB.StrongAgainstPercentage);

        // One product goes to both sides, so it changes how much happens but not who is favoured.
        var openness = styleA.Multiplier * styleB.Multiplier;
        a.ApplyImpact(openness, openness);
    }

    static void GetStaticValues(MatchSide side)
    {
        var (team, opponent) = (side.Lineup.AsTeam, side.Opponent.Lineup.AsTeam);
        side.finalPassAccuracy = PassTarget(team, opponent);
        side.teamChanceStart = side.teamChance;
        side.foulChance = FoulChance(team, opponent);
        MarkDuplicateIds(side);
    }

    static float PassTarget(Team team, Team opponent)
    {
        const PlayerAttribute Passing = PlayerAttribute.Passing;
        var lead = team.GetAverageValueAttribute(Passing) - opponent.GetAverageValueAttribute(Passing);
        // A lead of 7 in average passing adds 5 points to the target, a deficit of 7 takes 5 away.
        var skill = MathF.Ceiling(lead / 1.4f + 5 + 3 * (team.GetLevel() / 100));
        var habit = team.coach.style switch { PlayingStyles.TikiTaka => 7, PlayingStyles.LongBall => -7, _ => 0 };
        return Odds.Limit(SimulationVariables.Instance.NormalPassAccuracy + skill + habit, 0, 100);
    }

    static float FoulChance(Team team, Team opponent)
    {
        float dribbling = opponent.GetAverageValueAttributeExceptGK(PlayerAttribute.Dribbling);
        float defending = team.GetAverageValueAttributeExceptGK(PlayerAttribute.Defending);
        var pressing = team.coach.style == PlayingStyles.Gegenpress ? 1.2f : 1;
        // Dribbling 80 against defending 50 gives 1.6, or 1.92 with Gegenpress; a side that
        // defends better than its opponent dribbles usually stays at the minimum of 1.
        return Odds.Limit(dribbling / defending * pressing, 1, 6);
    }

    static void MarkDuplicateIds(MatchSide side)
    {
        var ids = new HashSet<int>(Squad.PlayersInTeams);
        foreach (var player in side.Lineup.Players)
        {
            // Add returns false for an id already seen, so the first holder stays unmarked and
            // later ones are marked.
            if (ids.Add(player.Player.id))
                continue;

            player.HasDuplicateId = true;
            DebugCustom.Log(
                $"Team: {side.Team.name} Player: {player.Player.name} has a duplicate id. If you have not manually edit the "
                + "data files then please RESET your game on the FIRST screen in the settings menu.",
                LogType.Error, DuplicateNoticeSeconds);
        }
    }
}
