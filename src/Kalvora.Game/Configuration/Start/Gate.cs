namespace Kalvora.Game.Configuration;

/// <summary>A screen that stands between the start button and the game.</summary>
public abstract class Gate
{
    public event Action? Shown;

    public event Action? Closed;

    public virtual void ShowScreen() => Shown?.Invoke();

    public void CloseScreen() => Closed?.Invoke();
}
