namespace Kalvora.Runtime;

/// <summary>A component of which one is alive at a time: a second one is turned away with a warning.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;

    public static T Instance => instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    /// <summary>The live instance, for callers that can do without one.</summary>
    public static T? Current => instance;

    /// <summary>Runs on the instance that stays, when a second one is turned away.</summary>
    protected virtual void OnDuplicate() { }

    internal sealed override void Create()
    {
        if (instance is not null)
        {
            instance.OnDuplicate();
            LogStream.Write(LogType.Warning, $"Instance already instantiated {this}");
            return;
        }

        instance = (T)this;
        WhenDestroyed(() => instance = null);
        base.Create();
    }
}
