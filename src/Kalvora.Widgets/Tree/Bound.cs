namespace Kalvora.Widgets;

/// <summary>A property that is either a value or a getter, read for each picture: <c>Ink = new(() => …)</c>.</summary>
public readonly struct Bound<T>
{
    readonly T constant;
    readonly Func<T>? getter;

    public Bound(Func<T> getter)
    {
        this.getter = getter;
        constant = default!;
    }

    Bound(T constant) => this.constant = constant;

    public T Value => getter is null ? constant : getter();

    public static implicit operator Bound<T>(T constant) => new(constant);

    public static implicit operator Bound<T>(Func<T> getter) => new(getter);
}
