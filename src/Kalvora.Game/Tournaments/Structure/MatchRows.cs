using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments;

/// <summary>Makes and starts the matches of a tournament.</summary>
static class MatchRows
{
    static IReadOnlyList<Team> Hosts => TournamentQualification.Instance.hostTeam;

    public static MatchEngine Fixture(string caption, HomeAway venue) =>
        new() { Caption = caption, Hosts = Hosts, isGroupGame = true, TeamAHomeAway = venue };

    /// <summary>A match, or a pair of legs, that must have a winner.</summary>
    public static MatchEngine Tie(string caption, bool twoLegs) =>
        new() { Caption = caption, Hosts = Hosts, TwoLegs = twoLegs, nonDrawable = !twoLegs };

    public static MatchEngine Between(this MatchEngine match, Team teamA, Team teamB)
    {
        match.Cards.A.Show(teamA);
        match.Cards.B.Show(teamB);
        return match;
    }

    public static IEnumerable<TeamObject> Slots(this IEnumerable<MatchEngine> matches) =>
        matches.SelectMany(match => new[] { match.Cards.A, match.Cards.B });

    /// <summary>Starts the match or its next leg, and waits for the end of it.</summary>
    public static Wait PlayLeg(this MatchEngine match)
    {
        match.StartMatch();
        return Wait.Until(() => match.IsAnnounced);
    }
}
