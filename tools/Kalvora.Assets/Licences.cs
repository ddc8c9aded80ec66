namespace Kalvora.Assets;

/// <summary>Keeps the licence of a source beside the assets made from it.</summary>
static class Licences
{
    public static void Keep(string name, string packageFile) => Write(name, Paths.Package(packageFile));

    public static void Write(string name, params IEnumerable<string> files) => File.WriteAllText(
        Paths.Output($"licences/{name}.txt"), string.Join('\n', files.Select(File.ReadAllText)).ReplaceLineEndings("\n"));
}
