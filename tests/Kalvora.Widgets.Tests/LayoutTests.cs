/*
 * Lays out rows, grids and scrolled lists on a headless stage and compares the resulting bounds or
 * visible texts with numbers worked out by hand.
 */
using SkiaSharp;

namespace Kalvora.Widgets.Tests;

public class LayoutTests : StageFixture
{
    [Fact]
    public void Growing_children_share_what_the_others_leave_and_hidden_ones_take_no_room()
    {
        var rigid = new Box { Width = 100 };
        var hidden = new Box { Width = 500, Visible = () => false };
        var one = new Box { Grow = 1 };
        var three = new Box { Grow = 3 };
        Show(new Row(rigid, hidden, one, three) { Width = 520, Gap = 10 });

        Box[] shown = [rigid, one, three];
        // Two gaps of 10 and the rigid box leave 400 of the 520, split 1 to 3 into 100 and 300.
        // The hidden box adds neither width nor a gap.
        Assert.Equal([(0, 100), (110, 100), (220, 300)], shown.Select(box => (box.Bounds.Left, box.Bounds.Width)));
    }

    [Fact]
    public void Seven_children_of_a_uniform_grid_stand_in_three_rows_of_three()
    {
        var cells = Enumerable.Range(0, 7).Select(_ => new Box());
        var grid = new FlexibleGridLayout(cells) { Width = 320, Height = 320, spacing = new SKSize(10, 10) };
        Show(grid);

        Assert.Equal((3, 3), (grid.rows, grid.columns));
        // Two gaps leave 300, so cells measure 100; the seventh opens the third row at 2 * (100 +
        // 10) = 220.
        Assert.Equal(SKRect.Create(0, 220, 100, 100), grid.Children[6].Bounds);
    }

    [Fact]
    public void A_long_list_builds_only_the_rows_in_sight_and_scrolls_by_wheel_and_by_bar()
    {
        var items = Enumerable.Range(0, 10_000).ToList();
        var built = 0;
        Label RowOf(int item, int index)
        {
            built++;
            return new Label($"{item}");
        }

        var rows = new Rows<int>(() => items, RowOf) { RowHeight = 50, Gap = 0 };
        var view = new ScrollView(rows) { Width = 400, Height = 500 };
        Show(view);
        Stage.Pointer.Move(new SKPoint(10, 10));
        Stage.Pointer.Wheel(new SKPoint(0, -5));
        Stage.Update();
        Assert.Contains("15", TextsIn(rows));
        Assert.DoesNotContain("0", TextsIn(rows));

        // Hits the lower end of the bar at the right edge of the 400 by 500 view, which jumps to
        // the last row.
        Click(new SKPoint(396, 499));
        Assert.Contains("9999", TextsIn(rows));
        Assert.InRange(built, 1, 40);

        // The single row no longer reaches the old offset, so the view must return to the top.
        items = [7];
        Stage.Update();
        Assert.Equal(["7"], TextsIn(rows));
        Assert.Equal(SKPoint.Empty, view.Offset);
    }
}
