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

    /// <summary>To be called whenever the list of saves is opened.</summary>
    public void OpenLoad() => Attempt(Texts.DataNotAccessible, () =>
        Saves = [.. Files.Select(NumberOf).OfType<int>().Select(id => SaveSummary.Read(id, PathOf(id)))]);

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
            var saved = SaveFormat.Read(lines);
            new SaveCheck(saved).Verify();
            return new Restoration(saved);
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

    static void Attempt(string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception.IsFileError() || exception is InvalidDataException)
        {
            DebugCustom.Log(exception.Message);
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

    static int FreeNumber()
    {
        var id = Files.Length;
        while (File.Exists(PathOf(id)))
            id++;
        return id;
    }
}
