using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>Small pictures of the league or the bracket that the settings would make.</summary>
static class FormatSketch
{
    const float WidestDivision = 338;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    /// <summary>A block for each division with a bar for each team, green if it would go up and red if down.</summary>
    public static void PaintDivisions(Painter painter, SKRect box)
    {
        var (divisions, teams) = (Tournament.GroupsAmount, Tournament.GroupTeams);
        var moving = StageSizes.ForLeague(divisions, teams, Tournament.TargetStages).GroupQualificationSlots;
        var width = Math.Min(WidestDivision, (box.Width + Theme.Gap) / divisions - Theme.Gap);
        for (var division = 0; division < divisions; division++)
        {
            var block = SKRect.Create(box.Left + division * (width + Theme.Gap), box.Top, width, box.Height);
            var (up, down) = (division > 0 ? moving : 0, division < divisions - 1 ? moving : 0);
            painter.Fill(block, Theme.Row, Theme.RowRadius);
            PaintBars(painter, SKRect.Inflate(block, -Theme.Gap, -Theme.Gap), teams, position =>
                position < up ? Theme.Good : position >= teams - down ? Theme.Bad : Theme.Caption);
        }
    }

    public static void PaintBracket(Painter painter, SKRect box)
    {
        const float TrophySize = 64;
        painter.Fill(box, Theme.Row, Theme.RowRadius);
        var inside = SKRect.Inflate(box, -Theme.WideGap, -Theme.Gap);
        var trophy = SKRect.Create(inside.Right - TrophySize, inside.MidY - TrophySize / 2, TrophySize, TrophySize);
        painter.Icon(Icon.Trophy, trophy, Theme.Gold);
        PaintBranch(painter, inside with { Right = trophy.Left - Theme.Gap }, rounds: Tournament.TargetStages + 1);
    }

    static void PaintBars(Painter painter, SKRect box, int count, Func<int, Color> ink)
    {
        var pitch = Math.Min(32, box.Height / count);
        for (var bar = 0; bar < count; bar++)
        {
            var place = SKRect.Create(box.Left, box.Top + bar * pitch, box.Width, pitch * 0.6f);
            painter.Fill(place, ink(bar).WithAlpha(0.55f), place.Height / 2);
        }
    }

    /// <summary>The winner's line at the right of the box and, left of it, the two branches that lead there.</summary>
    static void PaintBranch(Painter painter, SKRect box, int rounds)
    {
        var (fork, width) = (box.Right - box.Width / (rounds + 1), Math.Clamp(box.Height / 6, 1, 3));
        painter.Line(new SKPoint(fork, box.MidY), new SKPoint(box.Right, box.MidY), Theme.Accent, width);
        if (rounds == 0)
            return;

        var (upper, lower) = (box with { Right = fork, Bottom = box.MidY }, box with { Right = fork, Top = box.MidY });
        painter.Line(new SKPoint(fork, upper.MidY), new SKPoint(fork, lower.MidY), Theme.Accent, width);
        PaintBranch(painter, upper, rounds - 1);
        PaintBranch(painter, lower, rounds - 1);
    }
}
