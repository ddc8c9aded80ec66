namespace Kalvora.Game.Foundation;

/// <summary>One log message on screen.</summary>
public sealed class Popup(string text, LogType type, List<Popup> shown)
{
    public string Text => text;

    public LogType Type => type;

    /// <summary>Takes the message off the screen after <paramref name="time"/> seconds.</summary>
    public IEnumerable<Wait> BeginCountdown(float time)
    {
        yield return Wait.Seconds(time);
        shown.Remove(this);
    }
}
