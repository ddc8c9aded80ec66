namespace Kalvora.Assets.World;

/// <summary>Hands out names: none twice in the world, none of a well-known man, and no family name twice in a team.</summary>
sealed class NameRegister
{
    /// <summary>After so many draws a team has used up the culture's given names, and one of them may come again.</summary>
    const int DrawsForFreshGivenName = 40;

    const int MaxDraws = 10_000;

    readonly HashSet<string> taken = [.. File.ReadLines(Paths.Data("well-known-names.txt"))];
    readonly HashSet<string> usedInTeam = [];

    public void BeginTeam() => usedInTeam.Clear();

    public string Draw(Culture culture)
    {
        for (var draws = 0; draws < MaxDraws; draws++)
        {
            var (given, family) = (Rng.Pick(culture.GivenNames), Rng.Pick(culture.FamilyNames));
            var repeats = given == family || usedInTeam.Contains(family)
                || (draws < DrawsForFreshGivenName && usedInTeam.Contains(given));
            if (repeats || !taken.Add(culture.FullName(given, family)))
                continue;

            usedInTeam.UnionWith([given, family]);
            return culture.FullName(given, family);
        }

        throw new InvalidDataException($"The culture of {culture.FamilyNames[0]} needs more names.");
    }
}
