namespace Kalvora.App.Screens;

/// <summary>The columns of a table of options: it lays out the captions and every row of controls alike.</summary>
sealed class OptionColumns(params (string Caption, float Width)[] columns)
{
    public const float RowHeight = 64;
    public const float ControlHeight = 52;

    const float Gap = 12;

    public static Toggle Switch(string name, Func<bool> isOn, Action<bool> changed) =>
        new(isOn, changed) { Name = name, AlignX = Align.Start };

    public Row Captions() => new(Cells(columns.Select(column => new Caption(column.Caption))))
    {
        Gap = Gap,
        Padding = new Insets(Left: Theme.Gap, Right: 2 * Theme.Gap),
    };

    public Strip Line(params Widget[] controls) => new(Cells(controls)) { Gap = Gap, Padding = (Theme.Gap, 4) };

    IEnumerable<Widget> Cells(IEnumerable<Widget> contents) =>
        contents.Zip(columns, (content, column) => new Box(content) { Grow = column.Width });
}
