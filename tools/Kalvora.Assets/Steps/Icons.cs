using System.Xml.Linq;

namespace Kalvora.Assets.Steps;

/// <summary>The Lucide icons and our own, a line each: the name, a tab, and one path to stroke in a 24 × 24 box.</summary>
static class Icons
{
    static readonly string[] Trademarks = ["airplay", "bitcoin", "bluetooth", "nfc"];

    public static void Build()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);

        // Ours come last, so that they replace a Lucide icon of the same name.
        string[] folders = [Paths.Package("lucide-static/icons"), Paths.Art("Icons")];
        foreach (var file in folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.svg")))
            files[Path.GetFileNameWithoutExtension(file)] = file;

        var lines = files
            .Where(icon => !icon.Key.Split('-').Intersect(Trademarks).Any())
            .Select(icon => $"{icon.Key}\t{IconOutline.Of(XElement.Load(icon.Value))}\n");

        File.WriteAllText(Paths.Output("icons/lucide.txt"), string.Concat(lines));
        Licences.Keep("Lucide", "lucide-static/LICENSE");
    }
}
