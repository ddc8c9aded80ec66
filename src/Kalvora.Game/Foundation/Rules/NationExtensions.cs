namespace Kalvora.Game.Foundation;

/// <summary>The order in which nations are listed.</summary>
public static class NationExtensions
{
    public static int SortByName(Nation p1, Nation p2) => string.Compare(p1.name, p2.name, StringComparison.CurrentCulture);
}
