using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>One team in one match or leg: its players, its figures and what has happened to it.</summary>
public sealed class MatchSide
{
    readonly List<MatchFacts> facts = [];

    internal MatchSide(MatchPlay play, Team team, bool isTeamA)
    {
        (Play, Team, IsTeamA) = (play, team, isTeamA);
        SquadOrder = [.. team.players.Select(player => new MatchPlayer(player, this))];
        Lineup = new Lineup(team, SquadOrder);
        Lineup.DynamicEleven();
        teamLineups = Lineup.Players.ToArray();
    }

    public Team Team { get; }

    public bool IsTeamA { get; }

    public MatchSide Opponent => Play.Sides[!IsTeamA];

    /// <summary>The squad as it stood at kick-off: the starting eleven, then the bench.</summary>
    public IReadOnlyList<MatchPlayer> teamLineups { get; }

    /// <summary>The goalkeeper who stood in goal at kick-off; the rotation may have rested the registered one.</summary>
    public MatchPlayer StartingKeeper => teamLineups[0];

    /// <summary>What has happened, in order. An own goal is filed under the side it counts for.</summary>
    public IReadOnlyList<MatchFacts> finalEvents => facts;

    public int shots { get; internal set; }

    public int shotsOnTarget { get; internal set; }

    public int fouls { get; internal set; }

    public int cards { get; internal set; }

    public int subsUsed { get; internal set; }

    /// <summary>The pass accuracy shown, in percent.</summary>
    public float passAccuracy { get; internal set; } = 100;

    /// <summary>The pass accuracy towards which the one shown moves.</summary>
    public float finalPassAccuracy { get; internal set; }

    /// <summary>The side's strength at this moment: goals and shots come in proportion to it.</summary>
    public float teamChance { get; internal set; }

    /// <summary>From 1 to 6: fouls and cards come in proportion to it.</summary>
    public float foulChance { get; internal set; }

    /// <summary>The side's share of possession, in percent.</summary>
    public float Possession => IsTeamA ? Play.Possesion : 100 - Play.Possesion;

    /// <summary>The team chance when the pass accuracy last followed it.</summary>
    internal float teamChanceStart { get; set; }

    internal MatchPlay Play { get; }

    internal Lineup Lineup { get; }

    /// <summary>The players in the team's own order, whoever is playing.</summary>
    internal MatchPlayer[] SquadOrder { get; }

    /// <summary>The player whom one of this side's facts names first; for an own goal, one of the opponent's.</summary>
    public Player? FirstPlayerOf(MatchFacts fact) => (fact.Kind == MatchEvents.OwnGoal ? Opponent : this).SquadOrder
        .Select(player => player.Player)
        .LastOrDefault(player => player.name == fact.firstPlayerName && player.number == fact.firstPlayerNumber);

    internal MatchPlayer Pick(Role role) =>
        Lineup[Lineup.AsTeam.players.GetPlayerWhoActed(role.Attribute, role.GoalkeeperChance, role.PreferHighest).positionInList];

    internal void ApplyImpact(float own, float opponents)
    {
        teamChance *= own;
        Opponent.teamChance *= opponents;
    }

    /// <summary>How many of the side's players have been sent off: while none has, nobody need be looked for.</summary>
    internal int SentOff { get; private set; }

    internal void Add(MatchFacts fact)
    {
        facts.Add(fact);
        if (fact.Kind == MatchEvents.RedCard)
            SentOff++;
        MatchEngineManager.FactRecorded.Raise((this, fact));
    }

    internal int CountFacts(MatchEvents kind) => facts.Count(fact => fact.Kind == kind);

    internal int CountFacts(MatchEvents kind, int shirtNumber, bool asFirstPlayer)
    {
        var count = 0;
        foreach (var fact in facts)
        {
            if (fact.Kind == kind && fact.Names(shirtNumber, asFirstPlayer))
                count++;
        }

        return count;
    }
}
