using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>The bracket's cards and the lines between them. It fills its room, or grows until every card can be read.</summary>
sealed class BracketTree : Widget
{
    public const float LeastPitch = 80;
    public const float TitlesHeight = 40;

    const float CardGap = 14;
    const float FullCardHeight = 160;
    const float WidestCard = 520;

    /// <summary>What a card takes of its column's width; the rest is for the lines.</summary>
    const float CardShare = 0.86f;

    /// <summary>A card stays this flat, so that its text leaves room for a name.</summary>
    const float TallestCardShape = 0.4f;

    readonly TournamentGraph graph;
    readonly float cardWidth;

    public BracketTree(TournamentGraph graph, SKSize room)
    {
        this.graph = graph;
        cardWidth = Math.Min(WidestCard, room.Width / graph.Columns.Count * CardShare);
        Height = Math.Max(room.Height, graph.Teams / 2 * LeastPitch);
        SetChildren(new Row(graph.Columns.Select(Cards)) { Gap = 0 });
    }

    /// <summary>The names of the rounds, to stand over the tree.</summary>
    public Row Titles() => new(graph.Columns.Select(RoundTitle)) { Gap = 0, Height = TitlesHeight };

    protected override void PaintContent(Painter painter)
    {
        // The lines of decided ties go on top, since two ties share the last stretch.
        foreach (var link in graph.Links.OrderBy(link => link.Tie.IsDecided))
        {
            var (start, end) = (At(link.From) + new SKPoint(cardWidth / 2, 0), At(link.To) - new SKPoint(cardWidth / 2, 0));
            var (bend, ink) = ((start.X + end.X) / 2, LineInk(link.Tie));
            painter.Line(start, start with { X = bend }, ink, width: 3);
            painter.Line(start with { X = bend }, end with { X = bend }, ink, width: 3);
            painter.Line(end with { X = bend }, end, ink, width: 3);
        }
    }

    static Label RoundTitle(TournamentGraph.Column column) => new(column.Round.Title)
    {
        Grow = 1,
        Bold = true,
        TextAlign = Align.Center,
        Ink = column.Round.IsFinal ? Theme.Gold : Theme.Caption,
    };

    static Color LineInk(MatchEngine tie) => tie.IsDecided ? Theme.Accent : Theme.Track.Mix(Theme.Caption, 0.2f);

    SKPoint At(TournamentGraph.Spot spot) =>
        new(Bounds.Left + Bounds.Width * spot.Across, Bounds.Top + Bounds.Height * spot.Down);

    Rows<MatchEngine> Cards(TournamentGraph.Column column)
    {
        var pitch = Height!.Value / column.Round.Ties.Count;
        var height = Math.Min(Math.Min(pitch - CardGap, cardWidth * TallestCardShape), FullCardHeight * column.CardScale);
        return new Rows<MatchEngine>(() => column.Round.Ties, (tie, _) => new BracketCard(tie, height, column.Round.IsFinal)
        {
            Width = cardWidth,
            AlignX = Align.Center,
            AlignY = Align.Center,
        })
        { Grow = 1, Gap = 0, RowHeight = pitch };
    }
}
