namespace Kalvora.Assets;

/// <summary>Keeps the licence of a source beside the assets made from it.</summary>
static class Licences
{
    public static void Keep(string name, string packageFile) => File.WriteAllText(
        Paths.Output($"licences/{name}.txt"), File.ReadAllText(Paths.Package(packageFile)).ReplaceLineEndings("\n"));
}
