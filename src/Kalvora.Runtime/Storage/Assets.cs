namespace Kalvora.Runtime;

/// <summary>The data supplied with the program, in the folder beside it. Names use forward slashes.</summary>
public static class Assets
{
    static readonly Dictionary<string, Texture> textures = [];

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static string Text(string name) => File.ReadAllText(PathOf(name));

    /// <summary>A picture, read on first use and kept for the run.</summary>
    public static Texture Texture(string name)
    {
        if (!textures.TryGetValue(name, out var texture))
            textures[name] = texture = Runtime.Texture.FromTrusted(File.ReadAllBytes(PathOf(name)));
        return texture;
    }
}
