namespace Kalvora.Game.Foundation;

/// <summary>Small operations on lists.</summary>
public static class ListHelper
{
    public static T? GetLast<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    /// <summary>Puts the list itself into a random order.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var left = list.Count; left > 1; left--)
            list.Swap(Rng.Range(0, left), left - 1);
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Not a number for an empty list.</summary>
    public static float Average(IReadOnlyList<int> list) => (float)list.Sum() / list.Count;

    /// <summary>Where the largest value first stands; 0 when none is above 0.</summary>
    public static int HigestIndex(this IReadOnlyList<int> list)
    {
        var highest = list.Highest();
        return highest > 0 ? list.TakeWhile(value => value != highest).Count() : 0;
    }

    /// <summary>The largest value, but at least 0.</summary>
    public static int Highest(this IEnumerable<int> values) => values.Append(0).Max();
}
