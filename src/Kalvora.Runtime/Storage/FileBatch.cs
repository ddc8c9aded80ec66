namespace Kalvora.Runtime;

/// <summary>
/// Changes to files that belong together. Every write is staged at once; nothing is replaced or deleted before
/// <see cref="Commit"/>, which makes the changes in the order asked for and takes them back if one fails.
/// </summary>
/// <remarks>
/// A commit first lists its changes in a journal, each file named from the data folder, so that a folder that is copied
/// or moved keeps a journal that speaks of its own files. The journal goes only once every change is made, or once every
/// change made is taken back. A program that is killed halfway, or whose taking back failed, finds the journal when it
/// starts again, and <see cref="FinishInterrupted"/> makes the rest, or when that can no longer be done, takes back
/// what was made, so that the files never stay half old.
/// </remarks>
public sealed class FileBatch : IDisposable
{
    const string FormerSuffix = SafeFile.FormerSuffix;
    const string JournalName = "pending-changes.txt";
    const string SetAsideStem = "pending-changes-set-aside";
    const string SetAsideName = SetAsideStem + ".txt";
    const string Heading = "changes\t2";
    const string AboutField = "about";
    const char Separator = '\t';

    /// <summary>How many files a description made of the files' names names, before it ends in an ellipsis.</summary>
    const int NamesInDescription = 3;

    static readonly List<Interruption> interruptions = [];

    /// <summary>Whether this run's start found a journal that the disk kept it from settling.</summary>
    static bool unsettledAtStart;

    readonly List<Change> changes = [];

    public FileBatch() => SettleLeftStanding();

    /// <summary>Where commits list their changes until they are made: in the data folder, while a host runs.</summary>
    public static string? Journal { get; set; }

    /// <summary>What the batch does, in the user's words, for the notice of a start that has to settle it.</summary>
    public string? Description { get; set; }

    /// <summary>Whether a commit is under way or left unsettled, which needs what its journal names.</summary>
    public static bool JournalStands => Journal is { } journal && File.Exists(journal);

    public static string JournalIn(string folder) => Path.Combine(folder, JournalName);

    /// <summary>
    /// Settles a journal that this run left standing, when taking a commit back failed: before anything is staged over the
    /// files that it names, and before the data folder is copied or replaced whole, which would carry the commit half made
    /// into a save slot or leave the journal naming files that are no longer those it changed. The program holds what was
    /// stored before that commit, so it is taken back.
    /// </summary>
    /// <exception cref="IOException">The disk still refuses, and the journal stands.</exception>
    /// <exception cref="UnsettledChangesException">The start could not settle it: the program holds what it read of the
    /// files half changed, so neither taking the commit back nor storing anything over it would be true.</exception>
    public static void SettleLeftStanding()
    {
        if (JournalStands && unsettledAtStart)
            throw new UnsettledChangesException(Journal!);
        if (JournalStands && !SettleStanding(Journal!, atStart: false))
            throw new IOException($"The changes listed in {Journal} could not be settled.");
    }

    /// <summary>
    /// Settles a commit that the end of the program cut short, or whose taking back failed: it is made whole when every
    /// change can still be made, and else taken back whole. What was done waits in <see cref="TakeInterruptions"/>.
    /// </summary>
    public static void FinishInterrupted()
    {
        interruptions.Clear();
        unsettledAtStart = false;
        if (Journal is not { } journal)
            return;

        SafeFile.DiscardLeftoversOf(journal);
        if (File.Exists(journal))
            SettleStanding(journal, atStart: true);
    }

    /// <summary>
    /// Tries again to settle a journal that the start could not, before the files are read anew: once it holds, they are
    /// whole again, and what is read of them may be stored.
    /// </summary>
    public static void SettleBeforeReading()
    {
        if (unsettledAtStart && (!JournalStands || SettleStanding(Journal!, atStart: true)))
            unsettledAtStart = false;
    }

    /// <summary>What starts, and commits, have done with journals that were left standing, since it was last asked.</summary>
    public static IReadOnlyList<Interruption> TakeInterruptions()
    {
        Interruption[] taken = [.. interruptions];
        interruptions.Clear();
        return taken;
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
        var made = new Stack<(Change Change, string? Former)>();
        var journal = Journal is not null && changes.Count > 1 ? Journal : null;
        try
        {
            if (journal is not null)
                SafeFile.WriteText(journal, JournalText(Path.GetDirectoryName(journal)!));
            foreach (var change in changes)
                made.Push((change, Make(change)));
            if (journal is not null)
                SafeFile.Delete(journal);
        }
        catch
        {
            // Without the journal, a taking back that stopped halfway would leave the files half new for good. The staged
            // files stay with it: they tell the changes not made from those made, and let a start finish the commit.
            if (TakeBack(made))
            {
                if (journal is not null)
                    SafeFile.Discard(journal);
            }
            else if (journal is not null)
            {
                changes.Clear();
            }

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

    string JournalText(string folder)
    {
        var lines = new List<string> { Heading };
        if (Description is { } description)
            lines.Add($"{AboutField}{Separator}{OneLine(description)}");
        foreach (var change in changes)
        {
            var kind = change.Staged is null ? Entry.DeleteKind : Entry.WriteKind;
            var existed = File.Exists(change.Path) ? Entry.Existed : Entry.New;
            lines.Add($"{kind}{Separator}{existed}{Separator}{Entry.Name(folder, change.Path)}");
        }

        return string.Concat(lines.Select(line => line + "\n"));
    }

    /// <summary>
    /// Whether the journal went: the changes were all made or all taken back, or the journal was set aside. A start
    /// finishes the changes when it can; a commit takes back those of one that failed earlier in the run.
    /// </summary>
    static bool SettleStanding(string journal, bool atStart)
    {
        try
        {
            var folder = Path.GetDirectoryName(journal)!;
            var lines = File.ReadAllLines(journal);
            var settled = lines is [Heading, ..] ? Listing.Read(folder, lines) : Listing.ReadOlder(folder, lines);
            if (settled is null)
                SetAside(journal, folder);
            else if (settled.Settle(journal, mayFinish: atStart) is var interruption && atStart)
                interruptions.Add(interruption);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            LogStream.Write(LogType.Error, exception.Message);
            if (atStart && !unsettledAtStart)
            {
                unsettledAtStart = true;
                interruptions.Add(new Interruption(Settlement.Standing, SafeFile.ReasonOf(exception)));
            }

            return false;
        }
    }

    /// <summary>
    /// A journal that names files outside its folder, or cannot be read, is kept under another name untouched: the first
    /// free one, so that neither one set aside before nor a file of the user's is lost.
    /// </summary>
    static void SetAside(string journal, string folder)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, number == 1 ? SetAsideName : $"{SetAsideStem}-{number}.txt"))
            .First(path => !Path.Exists(path));
        File.Move(journal, aside);
        LogStream.Write(
            LogType.Warning,
            $"Unfinished changes that name files outside {folder}, or cannot be read, were not made; they are kept in {aside}.");
        interruptions.Add(new Interruption(Settlement.SetAside, aside));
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

    /// <summary>Takes back every change made, the last first, and says whether each step held.</summary>
    static bool TakeBack(IEnumerable<(Change Change, string? Former)> made)
    {
        var held = true;
        foreach (var (change, former) in made)
        {
            try
            {
                if (former is not null)
                    SafeFile.Move(former, change.Path);
                else if (change.Staged is not null)
                    SafeFile.Delete(change.Path);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                LogStream.Write(LogType.Error, exception.Message);
                held = false;
            }
        }

        return held;
    }

    static void Drop(Change change)
    {
        if (change.Staged is not null)
            SafeFile.Discard(change.Staged);
    }

    static string OneLine(string text) => string.Join(' ', text.Split(['\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    void Forget(string path)
    {
        if (changes.Find(change => change.Path == path) is not { } earlier)
            return;

        Drop(earlier);
        changes.Remove(earlier);
    }

    sealed record Change(string Path, string? Staged);

    /// <summary>A change as a journal lists it: the file, whether it is written or deleted, and whether it was there.</summary>
    sealed record Entry(string Target, bool Writes, bool HadFile)
    {
        public const string WriteKind = "write";
        public const string DeleteKind = "delete";
        public const string Existed = "existed";
        public const string New = "new";

        string Staged => Target + SafeFile.StagedSuffix;

        string Former => Target + FormerSuffix;

        /// <summary>The file's name from the folder, with '/' between its parts; one outside the folder keeps its path.</summary>
        public static string Name(string folder, string path)
        {
            var name = Path.GetRelativePath(folder, path);
            return IsOutside(name) ? Path.GetFullPath(path) : name.Replace('\\', '/');
        }

        /// <summary>The file that a journal in <paramref name="folder"/> names; null for one outside the folder.</summary>
        public static string? PathOf(string folder, string name)
        {
            if (name == "" || name.Contains('\0'))
                return null;
            var path = Path.GetFullPath(name, Path.GetFullPath(folder));
            return Inside(folder, path) ? path : null;
        }

        /// <summary>
        /// Whether the change stands made. A file that was replaced or deleted has its former copy beside it until the
        /// journal goes.
        /// </summary>
        public bool IsMade => Writes
            ? !File.Exists(Staged) && File.Exists(HadFile ? Former : Target)
            : !File.Exists(Target);

        public bool CanBeMade => !Writes || IsMade || File.Exists(Staged);

        public void Make()
        {
            if (!IsMade)
                FileBatch.Make(new Change(Target, Writes ? Staged : null));
        }

        /// <summary>Takes the change back, if it was made, and removes what it had staged.</summary>
        public void TakeBack()
        {
            if (Writes && File.Exists(Staged))
            {
                File.Delete(Former);
                File.Delete(Staged);
            }
            else if (HadFile && File.Exists(Former))
            {
                File.Move(Former, Target, overwrite: true);
            }
            else if (Writes && !HadFile)
            {
                File.Delete(Target);
            }
        }

        public void DiscardFormer() => SafeFile.Discard(Former);

        static bool IsOutside(string name) =>
            Path.IsPathRooted(name) || name == ".." || name.StartsWith(".." + Path.DirectorySeparatorChar);

        static bool Inside(string folder, string path) =>
            !IsOutside(Path.GetRelativePath(Path.GetFullPath(folder), Path.GetFullPath(path)));
    }

    /// <summary>The changes that a journal lists, and what the commit that wrote it was doing.</summary>
    sealed class Listing(string? description, IReadOnlyList<Entry> entries, bool older)
    {
        /// <summary>
        /// The listing of a journal of this version; null when it lists nothing, or a line cannot be read or names a file
        /// elsewhere.
        /// </summary>
        public static Listing? Read(string folder, string[] lines)
        {
            string? description = null;
            var entries = new List<Entry>();
            foreach (var line in lines.Skip(1))
            {
                switch (line.Split(Separator, 3))
                {
                    case [AboutField, var about]:
                        description = about;
                        break;
                    case [var kind and (Entry.WriteKind or Entry.DeleteKind), var had and (Entry.Existed or Entry.New), var name]
                        when Entry.PathOf(folder, name) is { } path:
                        entries.Add(new Entry(path, kind == Entry.WriteKind, had == Entry.Existed));
                        break;
                    case [""]:
                        break;
                    default:
                        return null;
                }
            }

            return entries.Count > 0 ? new Listing(description, entries, older: false) : null;
        }

        /// <summary>
        /// The listing of a journal of earlier versions, which named each file and its staged copy by full paths and could
        /// only be finished; null when a line names a file outside <paramref name="folder"/>.
        /// </summary>
        public static Listing? ReadOlder(string folder, string[] lines)
        {
            var entries = new List<Entry>();
            foreach (var fields in lines.Select(line => line.Split(Separator)).Where(fields => fields.Length == 2))
            {
                if (Entry.PathOf(folder, fields[0]) is not { } path
                    || fields[1] != "" && Entry.PathOf(folder, fields[1]) != path + SafeFile.StagedSuffix)
                    return null;
                entries.Add(new Entry(path, Writes: fields[1] != "", HadFile: true));
            }

            return entries.Count > 0 ? new Listing(null, entries, older: true) : null;
        }

        public Interruption Settle(string journal, bool mayFinish)
        {
            var what = description ?? Names();
            if (older || mayFinish && entries.All(entry => entry.CanBeMade))
            {
                foreach (var entry in entries)
                    MakeListed(entry);
                File.Delete(journal);
                foreach (var entry in entries)
                    entry.DiscardFormer();
                return new Interruption(Settlement.Completed, what);
            }

            foreach (var entry in entries.AsEnumerable().Reverse())
                entry.TakeBack();
            File.Delete(journal);
            return new Interruption(Settlement.Undone, what);
        }

        /// <summary>An earlier journal tells nothing of former copies: a written file is made from its staged one.</summary>
        void MakeListed(Entry entry)
        {
            if (!older)
                entry.Make();
            else if (!entry.Writes)
                SafeFile.Delete(entry.Target);
            else if (File.Exists(entry.Target + SafeFile.StagedSuffix))
                File.Move(entry.Target + SafeFile.StagedSuffix, entry.Target, overwrite: true);
        }

        string Names()
        {
            var names = entries.Select(entry => Path.GetFileName(entry.Target)).Distinct().ToList();
            var shown = string.Join(", ", names.Take(NamesInDescription));
            return names.Count > NamesInDescription ? shown + ", …" : shown;
        }
    }
}

/// <summary>What became of a commit that was left unfinished.</summary>
public enum Settlement
{
    /// <summary>Every change was made.</summary>
    Completed,

    /// <summary>Every change made was taken back.</summary>
    Undone,

    /// <summary>Its journal named files elsewhere or could not be read, and was kept aside untouched.</summary>
    SetAside,

    /// <summary>
    /// The disk refused both making and taking back its changes; the journal stays for the next start, and nothing is
    /// stored until then.
    /// </summary>
    Standing,
}

/// <summary>
/// A commit left unfinished and what became of it: its description, where a journal set aside went, or why it still stands.
/// </summary>
public sealed record Interruption(Settlement Settlement, string What);
