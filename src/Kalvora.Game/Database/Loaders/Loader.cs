/*
 * Carries a record file through reading, loading and saving, and leaves the records themselves to
 * LoadRecords in the derived classes. ReadData must come before Load, which scans the text in
 * memory, passes on the waits and announces the end. In a save, Stage hands the text to a batch if
 * the file needs it, and Settle then accepts that text or restores the old one. Both go by
 * storedText and isStoredAsText, which describe what the file holds.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>What the seven loaders share: the file, its text, and the course of a load.</summary>
public abstract class Loader(string path, Loading.LoadType type, int messageTextId) : ILoader
{
    readonly List<int> skippedLines = [];
    string storedText = "";
    bool isStoredAsText;
    string message = "";
    bool loadComplete;

    public RecordText Records { get; } = new();

    public string Data
    {
        get => Records.Text;
        set => Records.Text = value;
    }

    public string FileName => fileName;

    /// <summary>
    /// The path must contain a slash; without one the index would be -1 and throw.
    /// </summary>
    string fileName => path[path.LastIndexOf('/')..];

    public bool Finished() => loadComplete;

    /// <summary>
    /// Counts percent signs without parsing, so the result can differ from the number of records
    /// loaded.
    /// </summary>
    public int PossibleInstanceCount() => Data.AsSpan().Count('%');

    /// <summary>A file in another encoding than UTF-8, or with a byte-order mark, is written anew right after the load.</summary>
    public void ReadData()
    {
        var bytes = File.ReadAllBytes(path);
        Data = storedText = RecordEncoding.Decode(bytes);
        isStoredAsText = bytes.AsSpan().SequenceEqual(RecordEncoding.Encode(storedText));
    }

    public IEnumerable<Wait> Load(List<Team> teams)
    {
        loadComplete = false;
        message = Language.GetText(messageTextId);
        // A repeated load would otherwise report the earlier lines again.
        skippedLines.Clear();
        var report = ReadingReport.Open(fileName);
        try
        {
            foreach (var wait in LoadRecords(teams))
                yield return wait;
        }
        finally
        {
            // Reached also when a record throws or the caller abandons the enumeration.
            report.Close();
        }

        ReportSkippedLines();
        yield return Wait.EndOfFrame;
        OnLoaderFinished();
    }

    public bool WriteData() => RecordFiles.TrySave([this]);

    void ILoader.Normalise() => Records.Normalise();

    void ILoader.Stage(FileBatch batch)
    {
        // Comes before the comparison, so that records added during the load count as a change.
        Records.Normalise();
        if (Data != storedText || !isStoredAsText || !File.Exists(path))
            batch.WriteText(path, Data);
    }

    void ILoader.Settle(bool stored)
    {
        // After a failed save, the records added since the last stored text are dropped as well.
        if (stored)
            (storedText, isStoredAsText) = (Data, true);
        else
            Data = storedText;
    }

    protected abstract IEnumerable<Wait> LoadRecords(List<Team> teams);

    /// <summary>The records that <paramref name="isUsable"/> accepts; the others count as skipped.</summary>
    protected IEnumerable<StoredRecord> Scan(Func<StoredRecord, bool> isUsable, string keyTag = RecordKey.Tag)
    {
        // Runs lazily: a line is noted as skipped only when the caller's loop passes it, so
        // LoadRecords has to read to the end.
        foreach (var record in RecordScanner.Scan(Data, fileName, keyTag))
        {
            if (isUsable(record))
                yield return record;
            else
                skippedLines.Add(record.Line);
        }
    }

    protected void OnInstanceLoaded(object instance) => Loading.InstanceLoaded.Raise(new(type, message, instance));

    protected void OnTeamCompleted(Team team) => Loading.TeamCompleted.Raise(new(type, message, team));

    void OnLoaderFinished()
    {
        // Set before the signal, so that subscribers find Finished() true.
        loadComplete = true;
        Loading.LoaderFinished.Raise(type);
    }

    void ReportSkippedLines()
    {
        if (skippedLines.Count > 0)
            DebugCustom.Notify(LineNotice.Of(Texts.SkippedLines, fileName, skippedLines), LineNotice.Seconds);
    }
}
