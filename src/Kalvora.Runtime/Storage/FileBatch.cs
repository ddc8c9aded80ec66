namespace Kalvora.Runtime;

/// <summary>
/// Changes to files that belong together. Every write is staged at once; nothing is replaced or deleted before
/// <see cref="Commit"/>, which makes the changes in the order asked for and takes them back if one fails.
/// </summary>
/// <remarks>
/// A commit first lists its changes in a journal. A program that is killed halfway through the changes finds the journal
/// when it starts again, and <see cref="FinishInterrupted"/> makes the rest, so that the files never stay half old.
/// </remarks>
public sealed class FileBatch : IDisposable
{
    internal const string FormerSuffix = ".former";
    const string JournalName = "pending-changes.txt";
    const char Separator = '\t';

    readonly List<Change> changes = [];

    /// <summary>Where commits list their changes until they are made: in the data folder, while a host runs.</summary>
    public static string? Journal { get; set; }

    public static string JournalIn(string folder) => Path.Combine(folder, JournalName);

    /// <summary>
    /// Makes what is left of a commit that the end of the program cut short, and then clears away what batches that
    /// were cut short before their commit left behind.
    /// </summary>
    public static void FinishInterrupted()
    {
        if (Journal is not { } journal)
            return;

        try
        {
            if (File.Exists(journal))
                FinishListed(journal);
            if (Path.GetDirectoryName(journal) is { } folder && Directory.Exists(folder))
                DiscardLeftovers(folder);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            LogStream.Write(LogType.Error, exception.Message);
        }
    }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public void WriteText(string path, string text)
    {
        Forget(path);
        changes.Add(new Change(path, SafeFile.StageText(path, text)));
    }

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
        var journal = Journal is not null && changes.Count > 1 ? Journal : null;
        try
        {
            if (journal is not null)
                SafeFile.WriteText(journal, string.Concat(changes.Select(change => $"{change.Path}{Separator}{change.Staged}\n")));
            foreach (var change in changes)
                made.Push((change.Path, Make(change)));
            if (journal is not null)
                SafeFile.Delete(journal);
        }
        catch
        {
            if (journal is not null)
                SafeFile.Discard(journal);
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

    static void FinishListed(string journal)
    {
        var listed = File.ReadLines(journal).Select(line => line.Split(Separator)).Where(fields => fields.Length == 2).ToList();
        foreach (var fields in listed)
            MakeAgain(new Change(fields[0], fields[1] is "" ? null : fields[1]));
        foreach (var fields in listed)
            SafeFile.Discard(fields[0] + FormerSuffix);
        File.Delete(journal);
    }

    /// <summary>
    /// Removes the files that a batch stages before its commit, and the former ones that a commit is done with. Once
    /// the journal's changes are made, no batch needs them: nothing else gives a file such a name, and none is at work
    /// while the program starts.
    /// </summary>
    static void DiscardLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var suffix in (string[])[SafeFile.StagedSuffix, FormerSuffix])
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, "*" + suffix, everywhere))
                SafeFile.Discard(leftover);
        }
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

    /// <summary>Makes a change of an interrupted commit that was not made yet, if it was not.</summary>
    static void MakeAgain(Change change)
    {
        if (change.Staged is null)
            SafeFile.Delete(change.Path);
        else if (File.Exists(change.Staged))
            File.Move(change.Staged, change.Path, overwrite: true);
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
