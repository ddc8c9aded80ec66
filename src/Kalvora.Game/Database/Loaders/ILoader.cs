using Kalvora.Game.Foundation;

namespace Kalvora.Game.Database;

/// <summary>Loads one record file, and keeps its text as the master copy for the rest of the run.</summary>
public interface ILoader
{
    /// <summary>The file's text. What is stored is always this, never the loaded objects.</summary>
    string Data { get; set; }

    /// <summary>The file's name with a slash before it, as the log names it.</summary>
    string FileName { get; }

    /// <summary>The same text, to find, replace and remove records in.</summary>
    RecordText Records { get; }

    bool Finished();

    /// <summary>The number of records that the text seems to hold.</summary>
    int PossibleInstanceCount();

    void ReadData();

    /// <summary>Adds the text's records to the teams and completes every team.</summary>
    IEnumerable<Wait> Load(List<Team> teams);

    /// <summary>Stores the text. For several files at once, see <see cref="RecordFiles.TrySave"/>.</summary>
    bool WriteData();

    /// <summary>Joins the records that a load has added to the text; <see cref="Stage"/> does so as well.</summary>
    internal void Normalise();

    internal void Stage(FileBatch batch);

    /// <summary>Ends a save: the text is now what the file holds, or else goes back to that.</summary>
    internal void Settle(bool stored);
}
