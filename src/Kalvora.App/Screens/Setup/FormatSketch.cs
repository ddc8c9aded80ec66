using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.App.Screens;

/// <summary>Small pictures of the tables or the bracket that the settings would make.</summary>
static class FormatSketch
{
    const int MostWideTables = 8;
    const float BarPitch = 32;

    /// <summary>What a block of the tables takes besides its bars: its padding and its caption.</summary>
    const float TableFrame = 2 * Theme.SmallGap + 4 + 28;

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static SetupInputs Setup => TournamentUIManager.Instance.Setup;

    /// <summary>A block for each table with a bar for each team, in the colour of what its place would lead to.</summary>
    public static Widget Tables() => new Switch<(int Tables, int Teams)>(() => (Setup.Sizes.Groups, Setup.Sizes.Teams), key =>
        new Row(Enumerable.Range(0, key.Tables).Select(table => Table(table, key.Teams, isNarrow: key.Tables > MostWideTables)))
        {
            Gap = key.Tables > MostWideTables ? 4 : Theme.Gap,
            Cross = Align.Stretch,
        });

    public static void PaintBracket(Painter painter, SKRect box)
    {
        const float TrophySize = 64;
        painter.Fill(box, Theme.Row, Theme.RowRadius);
        var inside = SKRect.Inflate(box, -Theme.WideGap, -Theme.Gap);
        var trophy = SKRect.Create(inside.Right - TrophySize, inside.MidY - TrophySize / 2, TrophySize, TrophySize);
        painter.Icon(Icon.Trophy, trophy, Theme.Gold);
        PaintBranch(painter, inside with { Right = trophy.Left - Theme.Gap }, rounds: Tournament.TargetStages + 1);
    }

    // A block is no taller than its bars need, so that a tall window shows no empty blocks.
    static Column Table(int table, int teams, bool isNarrow) => new(
        new Caption(() => isNarrow ? $"{table + 1}" : Group.DefaultTitle(table, Setup.ChosenFormat))
        {
            TextAlign = isNarrow ? Align.Center : Align.Start,
        },
        new Drawing((painter, box) => PaintBars(painter, box, teams, InksOf(table))) { Grow = 1 })
    {
        Grow = 1,
        Gap = 4,
        Padding = (isNarrow ? 4 : 20, Theme.SmallGap),
        Radius = Theme.RowRadius,
        Background = Theme.Row,
        MaxHeight = TableFrame + teams * BarPitch,
    };

    static Func<int, Color> InksOf(int table) => Setup.ChosenFormat == TournamentFormat.League ? DivisionInks(table) : GroupInks();

    static Func<int, Color> DivisionInks(int division)
    {
        var (divisions, teams) = (Setup.Sizes.Groups, Setup.Sizes.Teams);
        var moving = StageSizes.ForLeague(divisions, teams, Tournament.TargetStages).GroupQualificationSlots;
        var (up, down) = (division > 0 ? moving : 0, division < divisions - 1 ? moving : 0);
        return position => position < up ? Theme.Good : position >= teams - down ? Theme.Bad : Theme.Caption;
    }

    static Func<int, Color> GroupInks()
    {
        var sizes = StageSizes.ForGroups(Setup.Sizes.Groups, Setup.Sizes.Teams, Tournament.TargetStages);
        return position => position < sizes.GroupQualificationSlots ? Theme.Good
            : position == sizes.GroupQualificationSlots && sizes.QualifiedIntRest > 0 ? Theme.Gold : Theme.Caption;
    }

    static void PaintBars(Painter painter, SKRect box, int count, Func<int, Color> ink)
    {
        var pitch = Math.Min(BarPitch, box.Height / count);
        for (var bar = 0; bar < count; bar++)
        {
            var place = SKRect.Create(box.Left, box.Top + (bar + 0.2f) * pitch, box.Width, pitch * 0.6f);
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
