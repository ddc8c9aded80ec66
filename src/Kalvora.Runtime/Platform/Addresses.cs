namespace Kalvora.Runtime;

/// <summary>Where the program may point to outside itself. An empty address skips its request or hides its button.</summary>
public sealed record Addresses
{
    /// <summary>Answers with the version of the legal texts, a plain integer.</summary>
    public string LegalVersion { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string Terms { get; init; } = "";

    /// <summary>The mail address for bug reports.</summary>
    public string Support { get; init; } = "";

    public string Help { get; init; } = "";

    /// <summary>The domain of the outside site that a help text names.</summary>
    public string OutsideDomain { get; init; } = "";

    /// <summary>Reads lines of the form <c>Name = address</c>; any other line is a comment.</summary>
    public static Addresses Parse(IEnumerable<string> lines)
    {
        var entries = lines
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .Where(parts => parts.Length == 2)
            .ToList();
        string Read(string name) => entries.FindLast(parts => parts[0] == name)?[1] ?? "";

        return new Addresses
        {
            LegalVersion = Read(nameof(LegalVersion)),
            PrivacyPolicy = Read(nameof(PrivacyPolicy)),
            Terms = Read(nameof(Terms)),
            Support = Read(nameof(Support)),
            Help = Read(nameof(Help)),
            OutsideDomain = Read(nameof(OutsideDomain)),
        };
    }
}
