using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>Reads a recorded fact.</summary>
public static class FactKinds
{
    extension(MatchFacts fact)
    {
        public MatchEvents Kind => (MatchEvents)fact.type;

        /// <summary>Tells apart the shoot-out kicks, which are recorded as penalties with their round for a time.</summary>
        public MatchEvents ShownKind => fact.Kind switch
        {
            MatchEvents.PenScored when !fact.time.EndsWith('\'') => MatchEvents.ShootoutScored,
            MatchEvents.PenMissed when !fact.time.EndsWith('\'') => MatchEvents.ShootoutMissed,
            var kind => kind,
        };

        public bool Names(int shirtNumber, bool asFirstPlayer) => asFirstPlayer
            ? fact.firstPlayerNumber == shirtNumber
            : fact.secondPlayerNumber == shirtNumber && fact.secondPlayerName is not null;
    }
}
