using Kalvora.Game.Localisation;
using static Kalvora.Game.Foundation.PlayerStats.InDepthStats;

namespace Kalvora.Game.Matches;

/// <summary>How many of a player's attempts of one kind came off.</summary>
public readonly record struct SuccessRate(int TitleTextId, int Success, int Total)
{
    /// <summary>From 0 to 1, although a player may have more fouls than tackles.</summary>
    public float Share => Total < 1 ? 0 : Math.Clamp((float)Success / Total, 0, 1);

    public string Label => Total < 1 ? "" : $"{Success}/{Total} {(int)MathF.Round(100 * Share, MidpointRounding.AwayFromZero)}%";

    public static SuccessRate[] Of(MatchPlayer player) =>
    [
        new(TextId.Shots, player[ShotsOnTarget], player[Shots]),
        new(TextId.Passes, player[Passes] - player[PassesFailed], player[Passes]),
        new(TextId.Dribbles, player[Dribbles] - player[Dispossessed], player[Dribbles]),
        new(TextId.Tackles, Math.Max(0, player[Tackles] - player[Fouls]), player[Tackles]),
        new(TextId.Headers, player[Headers] - player[HeadersLost], player[Headers]),
        new(TextId.Saves, player[Saves], player[Saves] + player[Conceded]),
    ];
}
