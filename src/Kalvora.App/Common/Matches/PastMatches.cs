using Kalvora.Game.Tournaments;

namespace Kalvora.App.Common;

/// <summary>What a list of the tournament's matches says when a loaded save has left out the matches before it.</summary>
public static class PastMatches
{
    static bool AreDetailed => TournamentCreation.Instance.PastIsDetailed;

    /// <summary>Nothing to list: either nothing has been played, or what has been is not detailed.</summary>
    public static EmptyState Empty(Icon icon, float grow = 0) =>
        new(icon, () => AreDetailed ? Texts.NoMatchesYet : Texts.PastNotDetailed) { Grow = grow };

    /// <summary>A line over a list that lacks the matches before the save, while the list has something to show.</summary>
    public static Row Notice(Func<bool>? hasContent = null) => new(
        new IconView(Icon.Info, 26) { Ink = Theme.Gold },
        new Caption(Texts.PastNotDetailed) { Grow = 1, Wrap = true })
    {
        Gap = Theme.SmallGap,
        Padding = (Theme.SmallGap, 0),
        Visible = () => !AreDetailed && (hasContent?.Invoke() ?? true),
    };
}
