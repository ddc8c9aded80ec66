using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>A player in one match. His figures reach his career statistics when the match ends.</summary>
public sealed class MatchPlayer(Player player, MatchSide side)
{
    public Player Player => player;

    public MatchSide Side => side;

    /// <summary>His statistics of this match.</summary>
    public PlayerStats Stats { get; } = new();

    /// <summary>0 for a player who was not on the pitch long enough for one.</summary>
    public float Rating { get; internal set; }

    /// <summary>The penalties missed, in the match and in its shoot-out, while he was in goal.</summary>
    public int PenaltiesKeptOut { get; internal set; }

    /// <summary>His place in the squad now: in the line-up below 11, on the bench from there.</summary>
    internal int Slot { get; set; }

    internal bool HasDuplicateId { get; set; }

    public ref int this[PlayerStats.BasicStats counter] => ref Stats[counter];

    public ref int this[PlayerStats.InDepthStats counter] => ref Stats[counter];

    public int this[PlayerAttribute attribute] => player[attribute];

    public Position StartingPosition => side.Team.GetPlayerPosition(side.teamLineups.TakeWhile(other => other != this).Count());

    /// <summary>The events of the match that were his, in order, with his going off and without the shoot-out.</summary>
    public IEnumerable<MatchEvents> Deeds => side.finalEvents
        .Where(fact => fact.Names(player.number, asFirstPlayer: true)
            || (fact.Kind == MatchEvents.Sub && fact.Names(player.number, asFirstPlayer: false)))
        .Select(fact => fact.ShownKind)
        .Where(kind => kind is not (MatchEvents.OwnGoal or MatchEvents.ShootoutScored or MatchEvents.ShootoutMissed))
        .Concat(Enumerable.Repeat(MatchEvents.OwnGoal, OwnGoals));

    public bool IsSentOff => side.SentOff > 0 && PlayerGetEvents(MatchEvents.RedCard) > 0;

    /// <summary>Counts his side's facts of a kind that name his shirt number, as the first or the second player.</summary>
    public int PlayerGetEvents(MatchEvents kind, bool getFirstplayer = true) =>
        side.CountFacts(kind, player.number, getFirstplayer);

    public bool PlayerHasEvents(MatchEvents kind, int count) => PlayerGetEvents(kind) == count;

    /// <summary>Own goals are filed under the side they count for.</summary>
    public int OwnGoals => side.Opponent.CountFacts(MatchEvents.OwnGoal, player.number, asFirstPlayer: true);
}
