namespace Kalvora.App.Screens;

/// <summary>The columns of a table of options: it lays out the captions and every row of controls alike.</summary>
sealed class OptionColumns(params (string Caption, float Width)[] columns)
{
    public const float ControlHeight = 44;

    /// <summary>So low that the seven built-in federations are seen together.</summary>
    const float RowHeight = 52;
    const float Gap = 12;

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
        contents.Zip(columns, (content, column) => new Box(content) { Grow = column.Width });
}
