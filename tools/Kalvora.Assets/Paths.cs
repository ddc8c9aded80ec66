namespace Kalvora.Assets;

/// <summary>Where the builder finds its sources and puts its output.</summary>
static class Paths
{
    static readonly string Repository = FindRepository();
    static readonly string Builder = Path.Combine(Repository, "tools", "Kalvora.Assets");

    public static string Art(string name) => Path.Combine(Builder, "Art", name);

    public static string Data(string name) => Path.Combine(Builder, "Data", name);

    public static string Package(string name) => Path.Combine(Builder, "node_modules", name);

    /// <summary>The path of a file under <c>assets/</c>, whose folder is made if need be.</summary>
    public static string Output(string name)
    {
        var file = new FileInfo(Path.Combine(Repository, "assets", name));
        file.Directory?.Create();
        return file.FullName;
    }

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kalvora.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The asset builder runs only inside the repository.");
    }
}
