namespace Kalvora.Game.Matches;

/// <summary>A value for each side of a match, indexed by whether the side is team A.</summary>
public readonly record struct Sides<T>(T A, T B)
{
    public T this[bool isTeamA] => isTeamA ? A : B;

    public static implicit operator Sides<T>((T A, T B) pair) => new(pair.A, pair.B);

    public Sides<T> With(bool isTeamA, T value) => isTeamA ? this with { A = value } : this with { B = value };

    public Sides<TResult> Select<TResult>(Func<T, TResult> selector) => new(selector(A), selector(B));
}
