namespace Kalvora.App.Screens;

/// <summary>
/// The columns of a table of options: it lays out the captions and every row of controls alike. A column is as wide as
/// its controls need and as its caption needs on one line, and shares the room left over in proportion to the former.
/// </summary>
sealed class OptionColumns
{
    public const float ControlHeight = 44;

    /// <summary>So low that the seven built-in federations are seen together.</summary>
    const float RowHeight = 52;
    const float Gap = Theme.SmallGap;

    /// <summary>How far a caption may shrink before its column widens for it; less would not be read in a small window.</summary>
    const float CaptionShrink = 0.9f;

    /// <summary>Room after a caption, since the gap between the columns alone runs two captions together.</summary>
    const float CaptionSpace = Theme.SmallGap;

    readonly (string Caption, float Least, float Share)[] columns;

    /// <summary>Takes each column's caption and the width that its controls need.</summary>
    public OptionColumns(params (string Caption, float Width)[] columns) =>
        this.columns = Array.ConvertAll(columns, column => (
            column.Caption,
            Math.Max(column.Width, new Caption(column.Caption).NaturalWidth * CaptionShrink + CaptionSpace),
            column.Width));

    public static Toggle Switch(string name, Func<bool> isOn, Action<bool> changed) =>
        new(isOn, changed) { Name = name, AlignX = Align.Start };

    /// <summary>The captions over a scrolling list with a line for each item.</summary>
    public Column Table<T>(Func<IReadOnlyList<T>> items, Func<T, int, Widget> line) =>
        new(Captions(), new ScrollView(new Rows<T>(items, line) { RowHeight = RowHeight, Gap = 4 }) { Grow = 1 }) { Gap = 4 };

    public Strip Line(params Widget[] controls) => new(Cells(controls)) { Gap = Gap, Padding = (Theme.Gap, 0) };

    Row Captions() => new(Cells(columns.Select(column => new Caption(column.Caption))))
    {
        Gap = Gap,
        Padding = new Insets(Left: Theme.Gap, Right: Theme.Gap),
    };

    IEnumerable<Widget> Cells(IEnumerable<Widget> contents) =>
        contents.Zip(columns, (content, column) => new Box(content) { MinWidth = column.Least, Grow = column.Share });
}
