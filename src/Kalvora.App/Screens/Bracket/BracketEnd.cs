/*
 * Rebuilds a small bracket card when its box changes size, with as many closing ties as the height
 * allows, and puts an empty box where not even two fit.
 */
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>As many of the bracket's last rounds as its room holds without scrolling.</summary>
sealed class BracketEnd : Widget
{
    const int FewestTies = 2;
    const int MostTies = 4;

    SKSize size;

    protected override void PlaceChildren(SKRect box)
    {
        if (size != box.Size)
        {
            size = box.Size;
            SetChildren(Board(size));
            Children[0].Refresh();
        }

        base.PlaceChildren(box);
    }

    static Widget Board(SKSize size)
    {
        var room = size - new SKSize(2 * Theme.Gap, 2 * Theme.Gap + BracketTree.TitlesHeight);
        // A room 250 high gives (int)(250 / 80) = 3 ties, while one 400 high would hold 5 and is
        // cut to 4.
        var ties = Math.Min(MostTies, (int)(room.Height / BracketTree.LeastPitch));
        if (ties < FewestTies)
            return new Box();

        var tree = new BracketTree(TournamentGraph.EndOfTournament(ties), room);
        return new Card(tree.Titles(), tree) { Padding = Theme.Gap, Gap = 0 };
    }
}
