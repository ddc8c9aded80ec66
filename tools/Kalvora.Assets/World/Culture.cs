namespace Kalvora.Assets.World;

/// <summary>How the men of one part of the world are named, and how tall its footballers are on average.</summary>
sealed record Culture(int Height, bool FamilyNameFirst, string[] GivenNames, string[] FamilyNames)
{
    public static Dictionary<string, Culture> ReadAll() => Row.ReadAll("cultures.tsv").ToDictionary(
        row => row["name"],
        row => new Culture(row.Number("height"), row["first"] == "family", row["given"].Split(", "), row["family"].Split(", ")));

    public string FullName(string given, string family) => FamilyNameFirst ? $"{family} {given}" : $"{given} {family}";
}
