using Kalvora.App.Common;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The knock-out rounds side by side, from the first to the final. A large bracket can begin at a later round.</summary>
sealed class BracketPage : Page
{
    /// <summary>The largest bracket that is seen whole without scrolling.</summary>
    const int TeamsThatFit = 16;

    /// <summary>The room that the page's frame and the rounds' titles take from the canvas.</summary>
    static readonly SKSize Frame = new(128, 244);

    readonly TournamentGraph whole = TournamentGraph.ShowTournamentGraph();
    int firstColumn;

    protected override Widget Header() => new Title(TournamentUIManager.Instance.TournamentNameText) { Ellipsis = true };

    protected override IEnumerable<Widget> Actions() => whole.Teams > TeamsThatFit
        ? whole.Columns.TakeWhile(column => column.Round.Teams >= TeamsThatFit).Select(StartButton)
        : [];

    protected override Widget Content() => new Switch<(int First, SKSize Canvas)>(
        () => (firstColumn, Stage.Area.Size), key => Board(whole.From(key.First), key.Canvas - Frame));

    static Card Board(TournamentGraph graph, SKSize room)
    {
        var tree = new BracketTree(graph, room);
        var final = new SKPoint(0, (tree.Height!.Value - room.Height) / 2);
        return new Card(
            tree.Titles(),
            new ScrollView(tree) { Name = "bracket-tree", Grow = 1, Offset = graph.HasFinalists ? final : SKPoint.Empty });
    }

    Button StartButton(TournamentGraph.Column column, int index) => new(column.Round.Title, () => firstColumn = index)
    {
        Name = $"from-{column.Round.Teams}",
        Solid = new(() => firstColumn == index),
    };
}
