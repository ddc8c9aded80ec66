/*
 * Wraps match rows in a scroll view and follows the play: each layout looks for the first running
 * match and scrolls to it once.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>A scrolling list of matches that brings each one into sight as it kicks off.</summary>
sealed class MatchList : Widget
{
    readonly Func<IReadOnlyList<MatchEngine>> matches;
    readonly Rows<MatchEngine> rows;
    readonly ScrollView view;
    /// <summary>
    /// The match last scrolled to. Without it every layout during that match would pull the list
    /// back.
    /// </summary>
    MatchEngine? followed;

    public MatchList(Func<IReadOnlyList<MatchEngine>> matches, Func<MatchEngine, Widget> row, float rowHeight)
    {
        this.matches = matches;
        rows = new Rows<MatchEngine>(matches, (match, _) => row(match))
        {
            RowHeight = rowHeight,
            Empty = PastMatches.Empty(Icon.Whistle),
        };
        SetChildren(view = new ScrollView(rows));
    }

    public void ScrollToBottom() => view.ScrollToBottom();

    protected override void PlaceChildren(SKRect box)
    {
        // The rows must have their places before BoundsOf is asked, and the second pass below
        // places them again after the scroll.
        base.PlaceChildren(box);
        // With nothing running this gives index 0 and null, so the match has to be tested, not the
        // index.
        var (index, running) = matches().Index().FirstOrDefault(entry => entry.Item.IsRunning);
        if (running is null || running == followed)
            return;
        followed = running;
        view.Reveal(rows.BoundsOf(index));
        base.PlaceChildren(box);
    }
}
