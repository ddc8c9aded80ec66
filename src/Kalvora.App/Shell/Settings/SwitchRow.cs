using Kalvora.App.Common;

namespace Kalvora.App.Shell;

/// <summary>A switch on a strip, with an icon in front and a line that says what it does.</summary>
sealed class SwitchRow(Icon icon, string caption, string hint, Func<bool> isOn, Action<bool> changed) : View
{
    protected override Widget Build() => new Toggle(
        new Row(new IconBadge(icon, Tone.Navigate), new Explained(caption, hint) { Grow = 1 }) { Gap = 20 }, isOn, changed)
    { Background = Theme.Row, Padding = (Theme.Gap, 12) };
}
