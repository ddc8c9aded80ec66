namespace Kalvora.App.Common;

/// <summary>An operation that runs only once the user has confirmed it: bind <see cref="PrepareAction"/> to the control.</summary>
public sealed class AreYouSure(Func<string> subject, Action confirmed)
{
    public AreYouSure(string subject, Action confirmed)
        : this(() => subject, confirmed)
    {
    }

    /// <summary>What is about to be done.</summary>
    public string Subject => subject();

    public Tone Tone { get; init; } = Tone.Delete;

    public Action action => confirmed;

    /// <summary>The operation has run for the present confirmation.</summary>
    public bool actionCalled { get; internal set; }

    public void PrepareAction() => AreYouSureManager.Instance.Prepare(this);
}
