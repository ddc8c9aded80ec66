/*
 * Checks what happens within the minutes of a match: event rates, team chances, substitutions,
 * sendings-off and robustness against extreme settings. Rates are compared with averages over
 * thousands of matches, while the rules are checked fact by fact on the finalEvents of each side
 * or as FactRecorded reports them. The sending-off property test draws random seeds and settings,
 * and the last two tests share AssertSound, which plays a row and checks that its figures stay in
 * range.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using CsCheck;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using static Kalvora.Game.Foundation.PlayerStats.InDepthStats;

namespace Kalvora.Game.Tests.Matches;

public sealed class MinuteTests : MatchTest
{
    [Fact]
    public void Events_come_at_the_rates_that_the_chances_give()
    {
        // Two sides, each with 90 minutes and two spells of added time averaging 3.5, make 194
        // side-minutes. At 0.5 / 40 a minute that gives 2.425 goal chances a match.
        const double SideMinutes = 2 * (90 + 2 * 3.5);
        const double GoalChances = SideMinutes * 0.5 / 40;
        // Sendings-off would shrink a side, and impacts other than 1 would shift the chances after
        // a card or injury; either would spoil the plain products below.
        Tuning.RedCardChance = float.PositiveInfinity;
        Tuning.YellowCardImpactSelf = Tuning.YellowCardImpactOpponent = Tuning.InjuryImpactSelf = Tuning.InjuryImpactOpponent = 1;
        var plays = Plays(Row(), 4000).ToList();

        // Allows four standard errors of a Poisson count plus one per cent. For 2.425 over 4000
        // matches that is about 0.098 + 0.024 = 0.12.
        void Expect(double expected, Func<MatchPlay, int> count) =>
            Assert.Equal(expected, plays.Average(count), tolerance: 4 * Math.Sqrt(expected / plays.Count) + expected * 0.01);
        Func<MatchPlay, int> Kinds(params MatchEvents[] kinds) => play => Facts(play).Count(fact => kinds.Contains(fact.Kind));
        Func<MatchPlay, int> Sum(PlayerStats.InDepthStats counter) =>
            play => BothSides(play).Sum(side => side.teamLineups.Sum(player => player[counter]));

        // Each stage takes its share from what the one before leaves: of 2.425 chances, 0.5 / 13
        // become penalties, leaving 2.33, and 0.5 / 10 of those are own goals, leaving 2.22 for
        // the attackers.
        var fromOpenPlay = GoalChances * (1 - 0.5 / 13);
        var byAttackers = fromOpenPlay * (1 - 0.5 / 10);
        Expect(fromOpenPlay * 0.5 / 10, Kinds(MatchEvents.OwnGoal));
        Expect(byAttackers * (1 - 0.5 / 15), Kinds(MatchEvents.Goal));
        Expect(byAttackers * 0.5 / 15 * 0.75, Kinds(MatchEvents.VARGoal));
        Expect(byAttackers * 0.5 / 15 * 0.25, Kinds(MatchEvents.VARDisallowed));
        Expect(SideMinutes * 0.5 / 90, Kinds(MatchEvents.YellowCard));
        // Penalties have two sources: the goal chances, about 0.093 a match, and one in forty of
        // the yellow cards, about 0.027.
        Expect(GoalChances * 0.5 / 13 + SideMinutes * 0.5 / 90 / 20 / 2, Kinds(MatchEvents.PenScored, MatchEvents.PenMissed));
        Expect(SideMinutes * 0.5 / 180, Kinds(MatchEvents.Injury));
        Expect(SideMinutes * 0.5 / 5, Sum(Headers));
        Expect(SideMinutes * 0.5 / 7, Sum(Dribbles));
        // A foul and a booking in the same minute count as one foul, hence the chance that at
        // least one happens instead of the sum: about 0.0387 a minute, or 7.5 a match.
        Expect(SideMinutes * (1 - (1 - 0.5 / 15) * (1 - 0.5 / 90)), Sum(Fouls));
        Expect(SideMinutes * 0.5 / 6 + GoalChances * 0.97, Sum(Shots));
    }

    [Theory]
    [InlineData(25, PlayingStyles.None, 433, HomeAway.Neutral, 1, 1)]
    [InlineData(25, PlayingStyles.None, 424, HomeAway.Away, 1.2 * 0.95, 1.2 * 1.05)]
    [InlineData(5, PlayingStyles.None, 433, HomeAway.Neutral, 7, 0.04)]
    [InlineData(25, PlayingStyles.ParkTheBus, 433, HomeAway.Home, 0.7 * 1.1 * 1.05, 0.7 * 0.9 * 0.95)]
    public void Levels_formations_styles_and_ground_set_the_team_chances(
        int skillB, PlayingStyles styleB, int formationB, HomeAway ground, double chanceA, double chanceB)
    {
        // Without any periods no minute is played, so teamChance still holds its starting value.
        // Ground multiplies it by 1.05 at home and 0.95 away; in the last case A gets 0.7 * 1.1 *
        // 1.05 = 0.8085.
        Tuning.GamePeriods = 0;
        var row = Row(b: TeamOf(2, skillB));
        (row.team.B.coach.style, row.team.B.formation, row.TeamAHomeAway) = (styleB, formationB, ground);
        row.team.A.coach.style = styleB == PlayingStyles.None ? styleB : PlayingStyles.TikiTaka;

        var (a, b) = Play(row).Sides;

        Assert.Equal(chanceA, a.teamChance, precision: 4);
        Assert.Equal(chanceB, b.teamChance, precision: 4);
    }

    [Fact]
    public void Substitutions_keep_to_the_limit_and_use_a_reserve_once()
    {
        NobodyIsBooked();
        // Zero makes substitutions as likely as can be, so the limit is what stops them.
        Tuning.SubChance = 0;
        foreach (var side in Plays(Row(), 50).SelectMany(BothSides))
        {
            var broughtOn = side.finalEvents.Where(fact => fact.Kind == MatchEvents.Sub).Select(fact => fact.firstPlayerNumber);
            Assert.InRange(broughtOn.Count(), 1, 3);
            Assert.Distinct(broughtOn);
            Assert.Subset(side.teamLineups.Skip(11).Select(player => player.Player.number).ToHashSet(), broughtOn.ToHashSet());
        }
    }

    [Fact]
    public void A_player_sent_off_takes_no_further_penalty_and_scores_no_goal()
    {
        (Tuning.RedCardChance, Tuning.GoalScoringChance, Tuning.GoalPenChance) = (8, 3, 1);
        foreach (var side in Plays(Row(nonDrawable: true), 200).SelectMany(BothSides))
        {
            var sentOff = new HashSet<int>();
            // An own goal is filed under the side it benefits, so its number belongs to an
            // opponent and could match a man sent off here. The award for the best player is no
            // action on the pitch.
            foreach (var fact in side.finalEvents.Where(fact => fact.Kind is not (MatchEvents.OwnGoal or MatchEvents.POTM)))
            {
                // Checked before the card is added, so a second red card for the same player fails
                // as well.
                Assert.True(fact.Kind == MatchEvents.Sub || !sentOff.Contains(fact.firstPlayerNumber));
                if (fact.Kind == MatchEvents.RedCard)
                    sentOff.Add(fact.firstPlayerNumber);
            }
        }
    }

    /// <summary>
    /// From his card on, a player sent off is out of the match: no fact names him, none of his figures grows (his passes
    /// follow his minutes), and no penalty missed counts for him. The reserve keeper comes on for a goalkeeper sent off
    /// before anything else happens, a penalty given away included, while he is on the bench; once he has come on, an
    /// outfield player goes in goal. Either way someone who is still on the pitch concedes every goal.
    /// </summary>
    [Fact]
    public void A_player_sent_off_takes_no_part_in_the_match_after_his_card()
    {
        // Figures of the whole match, given when it is settled; the passes follow the minutes.
        PlayerStats.BasicStats[] awarded = [PlayerStats.BasicStats.CleanSheet, PlayerStats.BasicStats.POTM];
        PlayerStats.InDepthStats[] settled = [Passes, PassesFailed, PlayerStats.InDepthStats.Matches];
        var facts = new List<(MatchSide Side, MatchFacts Fact)>();
        // Card is the position of the red card in facts. Stats must be a copy, because the
        // player's own figures remain open to change after it.
        var sentOff = new Dictionary<MatchPlayer, (int Card, PlayerStats Stats, int KeptOut)>();
        // Who keeps goal for each side as the facts unfold; null once no known keeper is left and
        // an outfield player may have to stand in.
        var inGoal = new Dictionary<MatchSide, MatchPlayer?>();
        // Set when a keeper is sent off with his reserve still available; the very next fact must
        // then bring that reserve on.
        MatchPlayer? reserveDue = null;
        var (reservesOn, penaltiesAfterReserve, outfieldInGoal) = (0, 0, 0);

        // Names carry the team id, as in "Player 1/5", whereas shirt numbers repeat across the two
        // sides.
        MatchPlayer Named(MatchSide side, string? name) => side.teamLineups.Single(player => player.Player.name == name);

        // An own goal is filed under the side it counts for, with the scorer of the other side first.
        bool Mentions(MatchSide side, MatchFacts fact, MatchPlayer player)
        {
            var name = player.Player.name;
            if (fact.Kind == MatchEvents.POTM)
                return false;
            if (side != player.Side)
                return fact.Kind == MatchEvents.OwnGoal && fact.firstPlayerName == name;
            return fact.secondPlayerName == name || (fact.Kind != MatchEvents.OwnGoal && fact.firstPlayerName == name);
        }

        // Subscribed once for the whole run, so the handler keeps its state in the outer variables
        // and each sample has to clear them.
        MatchEngineManager.FactRecorded.Subscribe(Manager, entry =>
        {
            var (side, fact) = entry;
            var keeper = inGoal.TryGetValue(side, out var known) ? known : inGoal[side] = side.StartingKeeper;
            if (reserveDue is not null)
            {
                Assert.Equal((MatchEvents.Sub, reserveDue.Player.name), (fact.Kind, fact.firstPlayerName));
                (inGoal[side], keeper, reserveDue) = (reserveDue, reserveDue, null);
                reservesOn++;
            }
            else if (fact.Kind == MatchEvents.Sub && keeper is not null && fact.secondPlayerName == keeper.Player.name)
            {
                // A keeper replaced in the ordinary way hands the goal to the man who comes on.
                inGoal[side] = Named(side, fact.firstPlayerName);
            }
            else if (fact.Kind is MatchEvents.PenScored or MatchEvents.PenMissed && facts.Count > 1
                && (facts[^2].Fact.Kind, facts[^1].Fact.Kind) == (MatchEvents.RedCard, MatchEvents.Sub))
            {
                // The current fact is not in the list yet, so the last two entries are the red
                // card and the reserve's arrival just before this penalty.
                penaltiesAfterReserve++;
            }

            if (fact.Kind == MatchEvents.RedCard)
            {
                var player = Named(side, fact.firstPlayerName);
                // The fact is added at the end of the handler, so the present count is the index
                // it will get.
                sentOff[player] = (facts.Count, new PlayerStats(player.Stats), player.PenaltiesKeptOut);
                var reserve = side.teamLineups[Squad.ReserveKeeper];
                var reserveUsed =
                    side.finalEvents.Any(other => other.Kind == MatchEvents.Sub && other.firstPlayerName == reserve.Player.name);
                var someoneLeft = side.finalEvents.Count(other => other.Kind == MatchEvents.RedCard) < Squad.PlayersOnField;
                // Three cases for a keeper sent off: the reserve is due, an outfield player takes
                // over because the reserve has been used, or nobody is left. Only the second
                // raises outfieldInGoal.
                if (player == keeper && someoneLeft && !reserveUsed)
                    reserveDue = reserve;
                else if (player == keeper)
                    (inGoal[side], outfieldInGoal) = (null, outfieldInGoal + (someoneLeft ? 1 : 0));
            }

            facts.Add(entry);
        });

        Gen.Select(Gen.Long, Gen.Float[3, 40], Gen.Float[1, 13], Gen.Float[5, 180], Gen.Int[0, 5], Gen.Bool).Sample(
            (seed, redCard, penalty, injury, subsAllowed, nonDrawable) =>
            {
                // Seeding from the generated value lets a failing sample be replayed with the same
                // match.
                Rng.Seed(seed);
                (Tuning.RedCardChance, Tuning.GoalPenChance) = (redCard, penalty);
                (Tuning.InjuryChance, Tuning.SubsAllowed) = (injury, subsAllowed);
                reserveDue = null;
                facts.Clear();
                sentOff.Clear();
                inGoal.Clear();

                var row = Row(nonDrawable: nonDrawable);
                var play = Play(row);

                // A match may not end with the reserve still waiting to come on.
                Assert.Null(reserveDue);
                foreach (var (player, (card, stats, keptOut)) in sentOff)
                {
                    // The counter is part of the compared pair so that a failure names it.
                    foreach (var counter in Enum.GetValues<PlayerStats.BasicStats>().Except(awarded))
                        Assert.Equal((counter, stats[counter]), (counter, player[counter]));
                    foreach (var counter in Enum.GetValues<PlayerStats.InDepthStats>().Except(settled))
                        Assert.Equal((counter, stats[counter]), (counter, player[counter]));
                    Assert.Equal(keptOut, player.PenaltiesKeptOut);
                    Assert.DoesNotContain(facts.Skip(card + 1), later => Mentions(later.Side, later.Fact, player));
                }

                // A side with eleven men sent off has nobody left to concede, so the goals against
                // it cannot be matched to players.
                var fielded = BothSides(play).Where(side => sentOff.Keys.Count(player => player.Side == side) < Squad.PlayersOnField);
                foreach (var side in fielded)
                    Assert.Equal(row.score[!side.IsTeamA], side.teamLineups.Sum(player => player[Conceded]));
            },
            iter: 400,
            threads: 1);

        // Random play might miss the rare situations; this fails if any of the three never arose,
        // and the message shows the counts.
        Assert.True(reservesOn > 0 && penaltiesAfterReserve > 0 && outfieldInGoal > 0, $"{(reservesOn, penaltiesAfterReserve, outfieldInGoal)}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(1e30f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void No_tuning_value_breaks_a_match(float value)
    {
        var tunables = typeof(SimulationVariables).GetProperties()
            .Where(property => Regex.IsMatch(property.Name, "Chance|Impact|MissRate|Accuracy")).ToArray();
        // Pins the number of matching names, so that renaming a setting cannot quietly drop it
        // from the test.
        Assert.Equal(23, tunables.Length);

        // Tries each setting alone and then all 23 together, so 24 matches for each value.
        foreach (var changed in tunables.Select(one => new PropertyInfo[] { one }).Append(tunables))
        {
            // Runs before each change so that the previous extreme does not carry over.
            // InstantResult is set after it because Play needs a match that ends in one step.
            Tuning.SetSimulationVariables();
            Tuning.InstantResult = true;
            // Without the cast to object both branches would become float, and setting an int
            // property with a boxed float throws.
            foreach (var property in changed)
                property.SetValue(Tuning, property.PropertyType == typeof(int) ? (object)(int)value : value);
            AssertSound(Row(nonDrawable: true));
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 40, 0)]
    [InlineData(1, 40, 150)]
    [InlineData(40, 0, int.MaxValue)]
    public void No_team_is_too_weak_or_too_strong_to_play(int skillA, int skillB, int capacity)
    {
        var row = Row(TeamOf(1, skillA), TeamOf(2, skillB), nonDrawable: true);
        row.team.A.stadiums[0].capacity = capacity;
        row.team.B.stadiums.Clear();
        for (var i = 0; i < 30; i++)
            AssertSound(row);
    }

    /// <summary>
    /// Callers must pass a row that cannot be drawn, since a winner is demanded. Attendance is
    /// bounded by the capacity only where the venue has one, and IsFinite rejects both NaN and
    /// infinite ratings.
    /// </summary>
    void AssertSound(MatchEngine row)
    {
        var play = Play(row);
        Assert.True(row.whoWon is WhoWon.TeamA or WhoWon.TeamB);
        Assert.InRange(play.Possesion, 0, 100);
        Assert.InRange(play.Attendance, 0, play.Venue.capacity > 0 ? play.Venue.capacity : int.MaxValue);
        foreach (var side in BothSides(play))
        {
            Assert.InRange(side.passAccuracy, 0, 100);
            Assert.All(side.teamLineups, player => Assert.True(float.IsFinite(player.Rating) && player[PassesFailed] >= 0));
        }
    }
}
