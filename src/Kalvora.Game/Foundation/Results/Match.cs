/*
 * Holds plain settable values and enforces no link between them. As a record it compares by value,
 * so changing a property also changes its hash code, which matters if it serves as a key.
 */
namespace Kalvora.Game.Foundation;

/// <summary>The saved state of one match or tie.</summary>
public sealed record Match
{
    public string gametime { get; set; } = "";
    public int ScoreA { get; set; }
    public int ScoreB { get; set; }
    public int penaltiesA { get; set; }
    public int penaltiesB { get; set; }
    public bool TwoLegs { get; set; }
    public bool FirstLegPlayed { get; set; }
    public bool SecondLegPlayed { get; set; }
    public int WhoWon { get; set; }
    public int TeamAHomeAway { get; set; }
    public bool MatchFinished { get; set; }
    public int FirstLegScoreA { get; set; }
    public int FirstLegScoreB { get; set; }
}
