namespace Kalvora.Game.Matches;

/// <summary>How a match row was asked to open.</summary>
public enum OpenMode
{
    /// <summary>A press on the scoreline: the result panel before the match, the match centre once it has started.</summary>
    Plain,

    WatchLive,
}
