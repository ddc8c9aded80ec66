namespace Kalvora.App.Shell;

/// <summary>Finds and presses the screens' controls for the tutorial.</summary>
public static class TutorialControls
{
    /// <summary>The control of that name, or the first in the widget of that name, that can be pressed now.</summary>
    public static Control? Usable(string name) =>
        Stage.Instance.Find(name)?.VisibleTree().OfType<Control>().FirstOrDefault(control => control.IsEnabled);

    public static void CloseAll() => Stage.Instance.CloseAll();

    public static void Press(string name)
    {
        Stage.Instance.Update();
        Usable(name)?.Press();
    }
}
