using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Nations;

/// <summary>The nations by id, from 1; id 0 is the error entry. The names are compiled from the files in Names/.</summary>
/// <remarks>Inside Kalvora.Game the bare name means this folder's namespace, so the class goes by NationTable there.</remarks>
public static partial class Nations
{
    /// <summary>The continent of each id: 1 Europe, 2 Asia, 3 Africa, 4 North America, 5 South America, 6 Oceania.</summary>
    public static IReadOnlyList<int> NationContinents { get; } =
    [
        0, 2, 1, 3, 1, 3, 4, 5, 1, 4, 2, 1, 1, 4, 2, 2, 4, 1, 1, 4, 3, 4, 2, 5, 1,
        3, 5, 2, 1, 3, 3, 3, 2, 4, 3, 3, 3, 5, 2, 5, 3, 3, 4, 1, 4, 4, 1, 1, 1, 3,
        4, 4, 3, 5, 3, 4, 1, 3, 3, 1, 3, 3, 1, 6, 1, 1, 6, 3, 3, 1, 1, 3, 1, 1, 4,
        4, 2, 4, 3, 3, 4, 4, 4, 2, 1, 1, 2, 2, 2, 2, 1, 1, 1, 3, 4, 2, 2, 1, 3, 4,
        1, 2, 2, 2, 1, 2, 3, 3, 3, 1, 1, 1, 2, 1, 3, 3, 2, 2, 3, 1, 6, 3, 3, 4, 2,
        1, 4, 2, 1, 4, 3, 3, 2, 3, 2, 1, 6, 4, 3, 3, 6, 2, 1, 1, 2, 2, 2, 4, 6, 5,
        5, 2, 1, 1, 4, 2, 1, 1, 3, 6, 1, 2, 1, 3, 1, 3, 3, 2, 1, 1, 6, 3, 3, 2, 3,
        1, 2, 4, 4, 4, 3, 4, 1, 1, 2, 3, 2, 2, 3, 2, 2, 3, 6, 4, 3, 1, 2, 6, 3, 1,
        2, 4, 5, 2, 6, 4, 5, 2, 1, 2, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 4, 6, 6, 6, 6,
    ];

    /// <summary>A new record in the current language; an id outside the table yields the nearest entry inside it.</summary>
    public static Nation GetNation(int id)
    {
        id = Clamp(id);
        return new()
        {
            name = GetNationName(id),
            index = id - 1,
            continent = NationContinents[id],
            flag = NationManager.GetFlag(id),
        };
    }

    public static string GetNationName(int id) => GetNationName(id, Language.Column);

    /// <summary>The name in the language at <paramref name="column"/> of <see cref="Language.Codes"/>.</summary>
    public static string GetNationName(int id, int column) => NationNamesIn(column)[Clamp(id)];

    /// <summary>A new list of every name in the current language, in id order and without the error entry.</summary>
    public static List<string> GetNationNames() => [.. NationNamesIn(Language.Column).Skip(1)];

    /// <summary>The lowest id with that name in the current language, whatever its case; 0 if there is none.</summary>
    public static int GetNationIdFromName(string name)
    {
        var key = SearchKey(name);
        return GetNationNames().FindIndex(candidate => SearchKey(candidate) == key) + 1;
    }

    // The invariant culture leaves the Turkish dotted capital as it is.
    static string SearchKey(string name) => name.Trim().Replace('İ', 'i').ToLowerInvariant();

    static int Clamp(int id) => Math.Clamp(id, 0, NationCount);
}
