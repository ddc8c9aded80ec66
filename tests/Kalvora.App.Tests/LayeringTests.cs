/*
 * Checks that the folders of two projects form layers, where a folder may use itself and those
 * listed before it. Layers hands both theories a project and its folders from the lowest to the
 * highest, so a folder's place in that string is its rank. One theory searches the source text for
 * names of higher folders, the other compares the ranks of the types that the compiled code uses.
 * The last test searches the desktop project's source for the game's namespace.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Kalvora.App.Tests;

public class LayeringTests
{
    /// <summary>
    /// The build has to write the path into the assembly's metadata. Single throws when the key is
    /// absent or doubled, and the tests of this class then fail.
    /// </summary>
    static readonly string Sources = typeof(LayeringTests).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Sources").Value!;

    public static TheoryData<string, string> Layers => new()
    {
        { "Game", "Localisation Foundation Nations Database Matches Tournaments Editing Configuration" },
        { "App", "Common MatchCentre Screens Editor Shell" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Folders_import_downwards_only(string project, string fromTheBottom)
    {
        var folders = fromTheBottom.Split(' ');
        var root = Path.Combine(Sources, $"Kalvora.{project}");
        // The order is not compared, but a folder missing from the list fails as much as a listed
        // one that is gone, so a new folder must first be given its layer.
        Assert.Equivalent(folders, Directory.GetDirectories(root).Select(Path.GetFileName), strict: true);

        // Group 1 is the folder and group 2 the alias: Include="Kalvora.Game.Matches.X" Alias="Y"
        // gives Matches and Y.
        var aliases = Regex.Matches(File.ReadAllText(Path.Combine(root, $"Kalvora.{project}.csproj")),
            $@"Include=""Kalvora\.{project}\.(\w+)[\w.]*"" Alias=""(\w+)""");

        // Inside the project a sibling folder's namespace may also be named without the project's, or by an alias.
        string Naming(string folder) => string.Join('|',
            [$@"\b{project}\.{folder}\b", $@"(?<![\w.]){folder}\.[A-Z]",
                .. aliases.Where(alias => alias.Groups[1].Value == folder).Select(alias => $@"\b{alias.Groups[2].Value}\b")]);

        // Skip(lower.Index + 1) passes over the file's own layer and those below, so nothing is
        // searched for in the topmost. The raw text is matched, so a name in a comment counts too.
        var upward =
            from lower in folders.Index()
            from file in Directory.EnumerateFiles(Path.Combine(root, lower.Item), "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            from higher in folders.Skip(lower.Index + 1)
            where Regex.IsMatch(code, Naming(higher))
            select $"{Path.GetRelativePath(root, file)} imports {higher}";
        Assert.Empty(upward);
    }

    /// <summary>Also sees what the text does not show, such as the type of a var or of a method's result.</summary>
    [Theory]
    [MemberData(nameof(Layers))]
    public void Compiled_code_uses_downwards_only(string project, string fromTheBottom)
    {
        var folders = fromTheBottom.Split(' ').ToList();
        var root = Path.Combine(Sources, $"Kalvora.{project}");
        // Rank goes by namespace alone, so a file whose namespace does not name its folder would
        // get a wrong rank or none. That is ruled out first.
        var elsewhere =
            from folder in folders
            from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            where !Regex.IsMatch(File.ReadAllText(file), $@"^namespace Kalvora\.{project}\.{folder}\b", RegexOptions.Multiline)
            select Path.GetRelativePath(root, file);
        Assert.Empty(elsewhere);

        var assembly = Assembly.Load($"Kalvora.{project}");
        // The third part of the namespace is the folder: Kalvora.Game.Matches gives Matches, rank
        // 4. A type of another assembly, or in no listed folder, gets null.
        int? Rank(Type type) => type.Assembly == assembly && type.Namespace?.Split('.') is [_, _, var folder, ..]
            && folders.IndexOf(folder) is >= 0 and var rank ? rank : null;

        // A comparison with null is false, so used types without a rank drop out here.
        var upward =
            from type in assembly.GetTypes()
            let rank = Rank(type)
            where rank is not null
            from used in TypeUses.Of(type)
            where Rank(used) > rank
            select $"{type.FullName} uses {used.FullName}";
        Assert.Empty(upward.Distinct());
    }

    /// <summary>The window's project sees every project below the screens, but is to reach the game through them alone.</summary>
    [Fact]
    public void The_window_names_no_rule()
    {
        var desktop = Path.Combine(Sources, "Kalvora.Desktop");
        var naming = Directory.EnumerateFiles(desktop, "*.cs", SearchOption.AllDirectories)
            .Where(file => Regex.IsMatch(File.ReadAllText(file), @"\bKalvora\.Game\b"))
            .Select(file => Path.GetRelativePath(desktop, file));
        Assert.Empty(naming);
    }
}
