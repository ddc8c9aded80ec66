namespace Kalvora.Runtime;

/// <summary>A folder stands where a file is to be written, so the file cannot be put there.</summary>
public sealed class FolderInTheWayException(string folder)
    : IOException($"{folder} is a folder where a file is to be written.")
{
    public string Folder { get; } = folder;
}
