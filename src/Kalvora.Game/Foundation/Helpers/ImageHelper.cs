using System.Diagnostics.CodeAnalysis;

namespace Kalvora.Game.Foundation;

/// <summary>Finds, reads and writes the data folder's pictures, each known by its path without the extension.</summary>
public static class ImageHelper
{
    /// <summary>In the order in which they are tried.</summary>
    public static IReadOnlyList<string> ImageExtensions { get; } = ["png", "PNG", "jpg", "JPG", "jpeg", "JPEG"];

    /// <summary>The picture's files, one for each extension that exists.</summary>
    public static IEnumerable<string> FilesOf(string pathWithoutExt) =>
        ImageExtensions.Select(extension => $"{pathWithoutExt}.{extension}").Where(File.Exists);

    /// <summary>The picture's file; empty when there is none.</summary>
    public static string GetFullImagePath(string pathWithoutExt) => FilesOf(pathWithoutExt).FirstOrDefault("");

    /// <summary>Gives the picture, or else <paramref name="backup"/> and false.</summary>
    public static bool LoadImage(string pathWithoutExt, [NotNullIfNotNull(nameof(backup))] out Texture? image, Texture? backup)
    {
        var found = TryLoadTexture(pathWithoutExt, out image);
        image ??= backup;
        return found;
    }

    /// <summary>A file that cannot be read or holds no picture is logged and counts as missing.</summary>
    public static bool TryLoadTexture(string pathWithoutExt, [NotNullWhen(true)] out Texture? texture)
    {
        var path = GetFullImagePath(pathWithoutExt);
        texture = path == "" ? null : Read(path);
        return texture is not null;
    }

    public static Texture ScaleTexture(Texture source, int targetHeight, int targetWidth) =>
        source.Resize(targetWidth, targetHeight);

    public static void SaveImageToPNG(Texture texture, string path) => SaveImage(texture.EncodePng(), path);

    public static void SaveImageToJPG(Texture texture, string path) => SaveImage(texture.EncodeJpeg(), path);

    public static void SaveImage(byte[] bytes, string path) => SafeFile.WriteBytes(path, bytes);

    /// <summary>Adds to a batch the removal of a picture, whatever its extension.</summary>
    public static void DeleteImage(this FileBatch batch, string pathWithoutExt)
    {
        foreach (var file in FilesOf(pathWithoutExt))
            batch.Delete(file);
    }

    /// <summary>Adds to a batch the removal of a folder's pictures that are named by a prefix and a number.</summary>
    public static void DeleteNumberedImages(this FileBatch batch, string folder, string prefix)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, $"{prefix}*") : [])
        {
            if (Path.GetFileName(file)[prefix.Length..].Split('.') is [var number, var extension]
                && int.TryParse(number, out _) && ImageExtensions.Contains(extension))
                batch.Delete($"{folder}/{prefix}{number}.{extension}");
        }
    }

    /// <summary>Adds to a batch a picture's new file, and the removal of any with another extension.</summary>
    public static void ReplaceImage(this FileBatch batch, string pathWithoutExt, byte[] bytes, string extension = "png")
    {
        batch.DeleteImage(pathWithoutExt);
        batch.WriteBytes($"{pathWithoutExt}.{extension}", bytes);
    }

    static Texture? Read(string path) => Disk.Read(
        () => Texture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("The file holds no picture."),
        refusal =>
        {
            DebugCustom.Log($"Could not load texture for path: {path}", LogType.Error);
            DebugCustom.Log($"Error: {refusal.Message}", LogType.Error);
        });
}
