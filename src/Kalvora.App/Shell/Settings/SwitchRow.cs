namespace Kalvora.App.Shell;

/// <summary>A strip that is one switch, with an icon in front and a line that says what it does.</summary>
sealed class SwitchRow : Toggle
{
    public SwitchRow(Icon icon, string caption, string hint, Func<bool> isOn, Action<bool> changed)
        : base(new Explained(icon, Tone.Navigate, caption, hint), isOn, changed) =>
        (Background, Padding) = (Theme.Row, Explained.RowPadding);
}
