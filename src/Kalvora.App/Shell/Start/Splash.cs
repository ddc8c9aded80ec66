namespace Kalvora.App.Shell;

/// <summary>Covers the start screen while its labels are being translated, and then fades.</summary>
sealed class Splash(Func<bool> needed) : Panel
{
    protected override Widget Build() =>
        new Ground(new IconView(Icon.Trophy, 160) { Ink = Theme.Gold, AlignX = Align.Center, AlignY = Align.Center });

    protected override void Update()
    {
        base.Update();
        if (!needed())
            Close();
    }
}
