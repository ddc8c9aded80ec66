using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;

namespace Kalvora.Game.Tournaments.Saves;

/// <summary>Saves the running tournament, lists the saves, and loads and deletes them.</summary>
public sealed class TournamentSaveManager : Singleton<TournamentSaveManager>
{
    const string Prefix = "tournament_";
    const string Extension = ".sav";

    /// <summary>The number of the file that the running tournament was last saved to, or loaded from.</summary>
    public int? saveID { get; private set; }

    /// <summary>The saves, as of the last <see cref="OpenLoad"/>.</summary>
    public IReadOnlyList<SaveSummary> Saves { get; private set; } = [];

    Routine? marking;

    static string[] Files =>
        Directory.Exists(FileLocator.SavedTournamentsPath) ? Directory.GetFiles(FileLocator.SavedTournamentsPath) : [];

    public static string PathOf(int id) => $"{FileLocator.SavedTournamentsPath}/{NameOf(id)}";

    public void SaveTournament()
    {
        if (!TournamentUIManager.Instance.CanSave)
            return;

        Attempt(Texts.DataNotAccessible, () =>
        {
            var id = SimulationVariables.Instance.OverwriteSaves ? saveID ?? FreeNumber() : FreeNumber();
            SafeFile.WriteText(PathOf(id), SaveFormat.Write(Snapshot.Take(), Clock.Now));
            saveID = id;
            DebugCustom.Notify(Texts.Saved);
        });
    }

    /// <summary>Whether the saves of the list are still being read whole, to mark those that cannot be read.</summary>
    public bool IsMarkingSaves => marking is { IsRunning: true };

    /// <summary>To be called whenever the list of saves is opened.</summary>
    public void OpenLoad() => Attempt(Texts.DataNotAccessible, () =>
    {
        marking?.Stop();
        Saves = [.. Files.Select(NumberOf).OfType<int>().Select(id => SaveSummary.Read(id, PathOf(id)))];
        marking = StartRoutine(MarkUnreadable());
    });

    public void DeleteSave(int id)
    {
        Attempt(Texts.DataNotAccessible, () => SafeFile.Delete(PathOf(id)));
        OpenLoad();
    }

    /// <summary>Creates the saved tournament and goes to it. A damaged file changes nothing, and yields false.</summary>
    public bool LoadTournament(int id)
    {
        if (!TournamentUIManager.Instance.CanLoad || LoadingTournament(id) is not { } restoration)
            return false;

        restoration.Run();
        saveID = id;
        DebugCustom.Notify(Texts.SaveLoaded);
        TournamentUIManager.GoToTournament.Raise();
        return true;
    }

    protected override void OnCreate() => TournamentTeamLoading.TournamentEnded.Subscribe(this, () => saveID = null);

    /// <summary>
    /// A file that the disk refuses is said to be unreadable, with the reason; one that names teams the game has no more
    /// is refused as such; any other fault of its lines is damage.
    /// </summary>
    static Restoration? LoadingTournament(int id)
    {
        if (Disk.Read(() => SafeFile.ReadLines(PathOf(id)).ToList(), refusal => Disk.Tell(Texts.SaveNotReadable, refusal))
            is not { } lines)
            return null;

        try
        {
            return new Restoration(ReadChecked(lines));
        }
        catch (MissingTeamsException missing)
        {
            DebugCustom.Log(missing.Message);
            Refusals.Show(Texts.SaveTeamsNoLongerInGame);
        }
        catch (InvalidDataException damage)
        {
            DebugCustom.Log(damage.Message);
            Refusals.Show(Texts.SaveCorrupted);
        }

        return null;
    }

    /// <summary>
    /// Reads the listed saves whole as a load would, one a frame, since a long save takes a while: the list shows at once,
    /// and the picture goes on meanwhile.
    /// </summary>
    IEnumerable<Wait> MarkUnreadable()
    {
        for (var index = 0; index < Saves.Count; index++)
        {
            yield return Wait.Frame;
            if (Saves[index] is { IsReadable: true } save && !SaveSummary.CanBeRead(PathOf(save.Id)))
                Saves = [.. Saves.Select(listed => listed == save ? save with { IsReadable = false } : listed)];
        }
    }

    /// <summary>The tournament that the lines of a save describe.</summary>
    /// <exception cref="InvalidDataException">They describe none that can be.</exception>
    internal static SavedTournament ReadChecked(IEnumerable<string> lines)
    {
        var saved = SaveFormat.Read(lines);
        new SaveCheck(saved).Verify();
        return saved;
    }

    /// <summary>A refusal of the disk is shown with its reason, which the user may be able to mend.</summary>
    static void Attempt(string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Disk.Tell(failure, exception);
        }
        catch (InvalidDataException damage)
        {
            DebugCustom.Log(damage.Message);
            Refusals.Show(failure);
        }
    }

    static string NameOf(int id) => Prefix + InvariantText.Of(id) + Extension;

    /// <summary>Clears away, as the program starts, what writes of saves that were cut short left.</summary>
    public static void ClearLeftovers() =>
        Leftovers.Discard(FileLocator.SavedTournamentsPath, name => NumberOf(name) is not null);

    /// <summary>The number in the name of a save; none for any other file.</summary>
    static int? NumberOf(string path)
    {
        var digits = Path.GetFileNameWithoutExtension(path).Replace(Prefix, "");
        return InvariantText.ToInt(digits) is { } id && Path.GetFileName(path) == NameOf(id) ? id : null;
    }

    /// <summary>A number whose path nothing takes, not even a folder, which no save could be written over.</summary>
    static int FreeNumber()
    {
        var id = Files.Length;
        while (Path.Exists(PathOf(id)))
            id++;
        return id;
    }
}
