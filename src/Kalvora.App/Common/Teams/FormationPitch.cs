using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.App.Common;

/// <summary>
/// A team's half of the pitch, with one widget on each place of a formation. Give it a size, or room; each widget may
/// take up to 18 % of its width and of its height without touching another.
/// </summary>
public sealed class FormationPitch : Widget
{
    const int Stripes = 10;
    const float LineWidth = 2.5f;

    /// <summary>How far up the formations' figures are moved, which centres the line-up.</summary>
    const float Lift = 20;

    // In the units of the formations' figures, whose origin is the middle of the widget.
    static readonly SKSize Field = new(660, 460);
    static readonly SKSize Spot = new(120, 84);

    static readonly Color DarkGrass = Color.FromRgb(0x166A39);
    static readonly Color LightGrass = Color.FromRgb(0x18753F);
    static readonly Color Chalk = Color.White.WithAlpha(0.32f);

    readonly Func<IFormation> formation;

    /// <param name="marker">Makes the widget for a place of the line-up, counted from the goalkeeper's 0.</param>
    public FormationPitch(Func<IFormation> formation, Func<int, Widget> marker)
    {
        this.formation = formation;
        (Background, Radius) = (DarkGrass, Theme.ControlRadius);
        SetChildren(Enumerable.Range(0, Squad.PlayersOnField).Select(marker));
    }

    protected override void PlaceChildren(SKRect box)
    {
        foreach (var (marker, at) in Children.Zip(formation().PlayerPositionLocations).Where(pair => pair.First.IsVisible))
            marker.Place(Around(at.X, at.Y + Lift, Spot.Width, Spot.Height), Align.Center, Align.Center);
    }

    protected override void PaintContent(Painter painter)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        using var outline = new SKRoundRect(Bounds, Radius);
        painter.Canvas.ClipRoundRect(outline, antialias: true);
        var stripe = Bounds.Height / Stripes;
        for (var index = 0; index < Stripes; index += 2)
            painter.Fill(SKRect.Create(Bounds.Left, Bounds.Top + index * stripe, Bounds.Width, stripe), LightGrass);
        PaintLines(painter);
    }

    void PaintLines(Painter painter)
    {
        const float GoalLine = -217, HalfwayLine = 140, Breadth = 634;
        SKRect FromGoalLine(float width, float depth) => Around(0, GoalLine + depth / 2, width, depth);

        using var lines = new SKPathBuilder();
        lines.AddRect(FromGoalLine(Breadth, Field.Height));
        lines.AddRect(FromGoalLine(Breadth, HalfwayLine - GoalLine));
        lines.AddRect(FromGoalLine(width: 320, depth: 118));
        lines.AddRect(FromGoalLine(width: 150, depth: 42));
        var centre = Around(0, HalfwayLine, width: 134, height: 0);
        lines.AddCircle(centre.MidX, centre.MidY, centre.Width / 2);
        using var path = lines.Detach();
        painter.Stroke(path, Chalk, LineWidth);
    }

    /// <summary>A box on the canvas, from its middle and its size in the formations' units.</summary>
    SKRect Around(float x, float y, float width, float height)
    {
        var (across, down) = (ContentBox.Width / Field.Width, ContentBox.Height / Field.Height);
        var (left, top) = (ContentBox.MidX + (x - width / 2) * across, ContentBox.MidY - (y + height / 2) * down);
        return SKRect.Create(left, top, width * across, height * down);
    }
}
