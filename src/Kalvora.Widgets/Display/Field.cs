namespace Kalvora.Widgets;

/// <summary>A control, or a value, under its caption.</summary>
public sealed class Field : Column
{
    public Field(Func<string> caption, Widget content)
        : base(new Caption(caption), content) => Gap = Theme.SmallGap;

    public Field(string caption, Widget content)
        : this(() => caption, content)
    {
    }
}
