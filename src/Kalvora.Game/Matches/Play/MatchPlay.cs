using Kalvora.Game.Foundation;

namespace Kalvora.Game.Matches;

/// <summary>One simulated match or leg, from the kick-off to the ratings.</summary>
public sealed class MatchPlay
{
    string? minuteText;

    internal MatchPlay(MatchEngine match)
    {
        Match = match;
        Sides = (new MatchSide(this, match.team.A, isTeamA: true), new MatchSide(this, match.team.B, isTeamA: false));
        Venue = Venues.Draw(match);
        Attendance = Venues.Attendance(Venue, Sides.Select(side => side.Lineup.AsTeam.GetLevel()), match.TeamAHomeAway);
    }

    public Sides<MatchSide> Sides { get; }

    public Stadium Venue { get; }

    public int Attendance { get; }

    /// <summary>Team A's share of possession, in percent.</summary>
    public float Possesion { get; internal set; } = 50;

    /// <summary>The last regular minute played; added time and extra time do not count.</summary>
    public int gameTimeNumber { get; internal set; }

    /// <summary>The round of the shoot-out, from 1; 0 while there is none.</summary>
    public int penaltiesIndex { get; internal set; }

    public bool HasShootout => penaltiesIndex > 0;

    public string gametime => minuteText ??= Minute.ToString();

    internal MatchEngine Match { get; }

    internal GameMinute Minute
    {
        get;
        set => (field, minuteText) = (value, null);
    }
}
