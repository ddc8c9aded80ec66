namespace Kalvora.Runtime;

/// <summary>
/// An event between components. Handlers run in the order in which they subscribed, leave with their owner,
/// and cannot keep each other from running by throwing.
/// </summary>
public sealed class Signal<T>
{
    (Component Owner, Action<T> Handle)[] handlers = [];

    public void Subscribe(Component owner, Action<T> handler)
    {
        handlers = [.. handlers, (owner, handler)];
        owner.WhenDestroyed(() => handlers = Array.FindAll(handlers, entry => entry.Owner != owner));
    }

    public void Raise(T argument)
    {
        foreach (var (owner, handle) in handlers)
        {
            if (owner.IsAlive)
                LogStream.Guard(handle, argument);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> that carries nothing.</summary>
public sealed class Signal
{
    readonly Signal<bool> inner = new();

    public void Subscribe(Component owner, Action handler) => inner.Subscribe(owner, _ => handler());

    public void Raise() => inner.Raise(true);
}
