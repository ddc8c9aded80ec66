using Kalvora.App.Common;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The knock-out rounds side by side, from the first to the final.</summary>
sealed class BracketPage : Page
{
    /// <summary>The room that the page's frame and the rounds' titles take from the canvas.</summary>
    static readonly SKSize Frame = new(128, 244);

    readonly TournamentGraph graph = TournamentGraph.ShowTournamentGraph();

    protected override Widget Header() => new Title($"{TournamentUIManager.Instance.TournamentNameText} · {Texts.Bracket}") { Ellipsis = true };

    protected override Widget Content() => new Card(
        new Row(graph.Columns.Select(RoundTitle)) { Gap = 0, Height = 40 },
        new Switch<SKSize>(() => Stage.Area.Size - Frame, Tree) { Grow = 1 });

    static Label RoundTitle(TournamentGraph.Column column) => new(column.Round.Title)
    {
        Grow = 1,
        Bold = true,
        TextAlign = Align.Center,
        Ink = column.Round.IsFinal ? Theme.Gold : Theme.Caption,
    };

    ScrollView Tree(SKSize room)
    {
        var tree = new BracketTree(graph, room);
        var middle = (tree.Height!.Value - room.Height) / 2;
        return new ScrollView(tree) { Name = "bracket-tree", Offset = new SKPoint(0, graph.HasFinalists ? middle : 0) };
    }
}
