using System.Text;

namespace Kalvora.Runtime;

/// <summary>
/// Changes to files that belong together. Every write is staged at once; nothing is replaced or deleted before
/// <see cref="Commit"/>, which makes the changes in the order asked for and takes them back if one fails.
/// </summary>
public sealed class FileBatch : IDisposable
{
    const string FormerSuffix = ".former";

    readonly List<Change> changes = [];

    public void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Forget(path);
        changes.Add(new Change(path, SafeFile.Stage(path, bytes)));
    }

    public void Delete(string path)
    {
        Forget(path);
        changes.Add(new Change(path, Staged: null));
    }

    public void Commit()
    {
        var made = new Stack<(string Path, string? Former)>();
        try
        {
            foreach (var change in changes)
                made.Push((change.Path, Make(change)));
        }
        catch
        {
            foreach (var (path, former) in made)
                TakeBack(path, former);
            throw;
        }

        foreach (var former in made.Select(entry => entry.Former).OfType<string>())
            SafeFile.Discard(former);
        changes.Clear();
    }

    /// <summary>Drops whatever was staged and not committed.</summary>
    public void Dispose()
    {
        changes.ForEach(Drop);
        changes.Clear();
    }

    /// <summary>Makes one change and returns where the former file is kept meanwhile, if there was one.</summary>
    static string? Make(Change change)
    {
        SafeFile.Changing?.Invoke(change.Path);
        var former = File.Exists(change.Path) ? change.Path + FormerSuffix : null;
        if (change.Staged is not null && former is not null)
            File.Replace(change.Staged, change.Path, former);
        else if (change.Staged is not null)
            File.Move(change.Staged, change.Path);
        else if (former is not null)
            File.Move(change.Path, former, overwrite: true);
        return former;
    }

    static void TakeBack(string path, string? former)
    {
        if (former is null)
            SafeFile.Discard(path);
        else
            File.Move(former, path, overwrite: true);
    }

    static void Drop(Change change)
    {
        if (change.Staged is not null)
            SafeFile.Discard(change.Staged);
    }

    void Forget(string path)
    {
        if (changes.Find(change => change.Path == path) is not { } earlier)
            return;

        Drop(earlier);
        changes.Remove(earlier);
    }

    sealed record Change(string Path, string? Staged);
}
