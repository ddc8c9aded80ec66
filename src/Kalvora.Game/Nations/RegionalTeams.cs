using Kalvora.Game.Localisation;

namespace Kalvora.Game.Nations;

/// <summary>The names of the minor teams in every language, compiled from the files in RegionalNames/.</summary>
public static partial class RegionalTeams
{
    static readonly Lazy<HashSet<string>> allNames = new(() => [.. excludeRegionalTeams]);

    /// <summary>The whole table, team after team, each with its names in the order of <see cref="Language.Codes"/>.</summary>
    public static IReadOnlyList<string> excludeRegionalTeams => field ??= [.. Enumerable.Range(0, Count).SelectMany(NamesOf)];

    /// <summary>One team's names in the order of <see cref="Language.Codes"/>; rows count from 0.</summary>
    public static IEnumerable<string> NamesOf(int row) => Language.Codes.Select((_, column) => RegionalNamesIn(column)[row]);

    /// <summary>Whether this is exactly the name of a minor team, in whichever language.</summary>
    public static bool Contains(string name) => allNames.Value.Contains(name);
}
