using Kalvora.Game.Localisation;

namespace Kalvora.Game.Matches;

/// <summary>One of the figures in which the match centre compares the two sides.</summary>
public sealed class SideComparison(int titleTextId, Func<MatchSide, float> figure, float atKickOff = 0, string unit = "")
{
    public static IReadOnlyList<SideComparison> All { get; } =
    [
        new(TextId.Possession, side => side.Possession, atKickOff: 50, unit: "%"),
        new(TextId.Shots, side => side.shots),
        new(TextId.ShotsOnTarget, side => side.shotsOnTarget),
        new(TextId.PassAccuracy, side => side.passAccuracy, atKickOff: 100, unit: "%"),
        new(TextId.Fouls, side => side.fouls),
        new(TextId.Cards, side => side.cards),
    ];

    public string Title => Language.GetText(titleTextId);

    /// <summary>The part of the bar that is team A's: a half when the two are equal, all of it when team B has nothing.</summary>
    public static float Share(float a, float b)
    {
        if (a > b)
            return 1 - 0.5f * b / a;
        return b == 0 ? 0.5f : 0.5f * a / b;
    }

    public float Share(MatchEngine match) => Share(Figure(match, isTeamA: true), Figure(match, isTeamA: false));

    public string Label(MatchEngine match, bool isTeamA) => $"{(int)MathF.Round(Figure(match, isTeamA))}{unit}";

    float Figure(MatchEngine match, bool isTeamA) => match.Play is { } play ? figure(play.Sides[isTeamA]) : atKickOff;
}
