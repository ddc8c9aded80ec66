namespace Kalvora.App.MatchCentre;

/// <summary>Team B's half of a screen is the mirror image of team A's.</summary>
static class Facing
{
    /// <summary>Parts given from the edge of the screen inwards, in their order from left to right.</summary>
    public static Widget[] Inwards(bool isTeamA, params Widget[] parts) => isTeamA ? parts : [.. Enumerable.Reverse(parts)];

    public static Align Outer(bool isTeamA) => isTeamA ? Align.Start : Align.End;

    public static Align Inner(bool isTeamA) => Outer(!isTeamA);
}
