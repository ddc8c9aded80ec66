using System.Reflection;
using System.Text.RegularExpressions;

namespace Kalvora.App.Tests;

public class LayeringTests
{
    static readonly string Sources = typeof(LayeringTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Sources").Value!;

    [Theory]
    [InlineData("Game", "Localisation Foundation Nations Database Matches Tournaments Editing Configuration")]
    [InlineData("App", "Common MatchCentre Screens Editor Shell")]
    public void Folders_import_downwards_only(string project, string fromTheBottom)
    {
        var folders = fromTheBottom.Split(' ');
        var root = Path.Combine(Sources, $"Kalvora.{project}");
        Assert.Equivalent(folders, Directory.GetDirectories(root).Select(Path.GetFileName), strict: true);

        var upward =
            from lower in folders.Index()
            from file in Directory.EnumerateFiles(Path.Combine(root, lower.Item), "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            from higher in folders.Skip(lower.Index + 1)
            where Regex.IsMatch(code, $@"\b{project}\.{higher}\b")
            select $"{Path.GetRelativePath(root, file)} imports {higher}";
        Assert.Empty(upward);
    }
}
