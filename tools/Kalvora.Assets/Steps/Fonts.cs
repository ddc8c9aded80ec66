namespace Kalvora.Assets.Steps;

/// <summary>
/// Inter and the Noto families: the small ones whole, the East Asian ones cut to their common characters. The emoji are
/// the outlined ones, drawn in the text's colour, since the coloured ones take ten times the room.
/// </summary>
static class Fonts
{
    static readonly Weight Regular = new(400, "Regular"), Medium = new(500, "Medium"), Bold = new(700, "Bold");

    static readonly Family[] Families =
    [
        new("Inter", "inter", Medium),
        new("NotoSansArabic", "noto-sans-arabic", Regular),
        new("NotoSansBengali", "noto-sans-bengali", Regular),
        new("NotoSansDevanagari", "noto-sans-devanagari", Regular),
        new("NotoSansThai", "noto-sans-thai", Regular),
        new("NotoSansJP", "noto-sans-jp", Regular, CharacterSets.Japanese),
        new("NotoSansKR", "noto-sans-kr", Regular, CharacterSets.Korean),
        new("NotoSansSC", "noto-sans-sc", Regular, CharacterSets.SimplifiedChinese),
        new("NotoEmoji", "noto-emoji", Regular),
    ];

    public static void Build()
    {
        foreach (var family in Families)
        {
            Write(family, family.Body);
            Write(family, Bold);
            Licences.Keep(family.Name, $"{family.Folder}/LICENSE_FONT");
        }
    }

    static void Write(Family family, Weight weight)
    {
        var style = $"{weight.Number}{weight.Name}";
        var source = Paths.Package($"{family.Folder}/{style}/{family.Name}_{style}.ttf");
        var target = Paths.Output($"fonts/{family.Name}-{weight.Name}.ttf");
        if (family.Characters is null)
            File.Copy(source, target, overwrite: true);
        else
            Subset(source, target, family.Characters);
    }

    static void Subset(string source, string target, string characters) => ExternalTool.Run(
        "hb-subset", source, $"--text={characters}", "--name-IDs=*", "--notdef-outline", $"--output-file={target}");

    sealed record Weight(int Number, string Name);

    sealed record Family(string Name, string Package, Weight Body, string? Characters = null)
    {
        public string Folder => $"@expo-google-fonts/{Package}";
    }
}
