using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>A setting that is picked from a list: all that a dropdown needs.</summary>
public sealed class Chooser(Func<IReadOnlyList<string>> options, Func<int> selected, Action<int> choose)
{
    public IReadOnlyList<string> Options => options();

    public int Selected => Math.Clamp(selected(), 0, Options.Count - 1);

    public void Choose(int index) => choose(index);

    /// <summary>A chooser among the numbers from <paramref name="least"/> to <paramref name="most"/>.</summary>
    internal static Chooser OfNumbers(int least, int most, Func<int> value, Action<int> chooseIndex)
    {
        var numbers = Numbers(least, most);
        return new Chooser(() => numbers, () => value() - least, chooseIndex);
    }

    internal static string[] Numbers(int least, int most) =>
        [.. Enumerable.Range(least, most - least + 1).Select(InvariantText.Of)];
}
