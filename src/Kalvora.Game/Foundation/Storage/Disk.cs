using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>Runs work on files that the disk may refuse. Any other exception is a fault of the program and passes.</summary>
public static class Disk
{
    const float RefusalSeconds = 8;

    public static bool Try(Action work, Action<Exception> onRefusal)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            onRefusal(exception);
            return false;
        }
    }

    /// <summary>For work that the user has asked for: a refusal is shown.</summary>
    public static bool TryOrTell(Action work) => Try(work, Tell);

    /// <summary>Makes all the changes that are added to the batch, or none; a refusal is shown.</summary>
    public static bool CommitOrTell(Action<FileBatch> changes) => TryOrTell(() => Commit(changes));

    /// <summary>What was read; nothing after a refusal.</summary>
    public static T? Read<T>(Func<T?> read, Action<Exception> onRefusal) where T : class
    {
        T? result = null;
        Try(() => result = read(), onRefusal);
        return result;
    }

    public static void Commit(Action<FileBatch> changes)
    {
        using var batch = new FileBatch();
        changes(batch);
        batch.Commit();
    }

    /// <summary>Tells the user what became of changes that a kill or a refusing disk kept from being finished.</summary>
    public static void TellInterruptions()
    {
        foreach (var interruption in FileBatch.TakeInterruptions())
        {
            DebugCustom.Notify(
                interruption.Settlement switch
                {
                    Settlement.Completed => Texts.InterruptedChangeCompletedAs(interruption.What),
                    Settlement.Undone => Texts.InterruptedChangeUndoneAs(interruption.What),
                    Settlement.Standing => Texts.InterruptedChangeStandingAs(interruption.What),
                    _ => Texts.InterruptedChangesSetAsideAs(interruption.What),
                },
                RefusalSeconds);
        }
    }

    /// <summary>Logs a refusal that the user need not hear of.</summary>
    public static void Warn(Exception refusal) => DebugCustom.Log(SafeFile.ReasonOf(refusal), LogType.Warning);

    /// <summary>Shows a refusal to the user.</summary>
    public static void Tell(Exception refusal) => Tell(Texts.DataNotAccessible, refusal);

    /// <summary>Shows the user what a refusal stopped, and why.</summary>
    public static void Tell(string whatFailed, Exception refusal) =>
        DebugCustom.Log(Explain(whatFailed, refusal), LogType.Error, RefusalSeconds);

    /// <summary>A refusal in words for the user.</summary>
    public static string Explain(Exception refusal) => Explain(Texts.DataNotAccessible, refusal);

    /// <summary>What failed, and why: the system's words, or ours where the user can mend it.</summary>
    static string Explain(string whatFailed, Exception refusal) => $"{whatFailed}\n{Reason(refusal)}";

    static string Reason(Exception refusal) => refusal switch
    {
        FolderInTheWayException inTheWay => Texts.FolderWhereFileIsKept(inTheWay.Folder),
        UnsettledChangesException => Texts.UnsettledChangesHoldSaving,
        _ => SafeFile.ReasonOf(refusal),
    };
}
