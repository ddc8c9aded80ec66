namespace Kalvora.App.Shell;

/// <summary>The name of a setting over the line that explains it.</summary>
sealed class Explained : Column
{
    public Explained(string caption, string hint)
        : base(new Label(caption), new Paragraph(hint) { Size = Theme.CaptionSize, Ink = Theme.Caption }) => Gap = 0;
}
