using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Seeds the data folder, runs the seven loaders and fills the registry of teams.</summary>
public sealed class Loading(BuiltInData world) : Singleton<Loading>
{
    /// <summary>The frames a second that the game asks of the runtime.</summary>
    public const int FrameRate = 60;

    /// <summary>Every team is in the registry.</summary>
    public static readonly Signal LoadingFinished = new();

    public static readonly Signal<LoadedInstance> InstanceLoaded = new();
    public static readonly Signal<LoadType> LoaderFinished = new();

    /// <summary>A loader has made what a team lacked, of its own kind of record. That is no step of the progress.</summary>
    public static readonly Signal<LoadedInstance> TeamCompleted = new();

    /// <summary>After the load, a loader's file is about to be stored. That is no step of the progress.</summary>
    public static readonly Signal<ILoader> FileSaving = new();

    bool finished;

    public enum LoadType
    {
        Teams,
        Players,
        Stadiums,
        General,
        Coaches,
        Reservs,
        Kits,
        Texts,
    }

    public static bool IsLoadingFinished => Current is { finished: true };

    public BuiltInData World => world;

    /// <summary>The number of steps at which the progress bar is full.</summary>
    public int LoadingInstances { get; private set; }

    /// <summary>Why loading stopped, for the user to read; none while all is well.</summary>
    public string? Failure { get; private set; }

    public GeneralLoader GeneralLoader { get; } = new(FileLocator.GeneralDataPath);

    public TeamLoader TeamLoader { get; } = new(FileLocator.TeamsDataPath);

    public PlayerLoader PlayerLoader { get; } = new(FileLocator.PlayerDataPath);

    public CoachLoader CoachLoader { get; } = new(FileLocator.CoachDataPath);

    public ReservLoader ReservLoader { get; } = new(FileLocator.ReservsDataPath);

    public KitLoader KitLoader { get; } = new(FileLocator.KitDataPath);

    public StadiumLoader StadiumLoader { get; } = new(FileLocator.StadiumsDataPath);

    /// <summary>All seven, in the order in which they load.</summary>
    public IReadOnlyList<ILoader> Loaders =>
        [GeneralLoader, TeamLoader, PlayerLoader, CoachLoader, ReservLoader, KitLoader, StadiumLoader];

    /// <summary>The six that hold the teams, in the order in which their files are replaced.</summary>
    public IReadOnlyList<ITeamRecords> TeamLoaders =>
        [TeamLoader, PlayerLoader, ReservLoader, StadiumLoader, CoachLoader, KitLoader];

    protected override void OnStart()
    {
        FrameLoop.TargetFrameRate = FrameRate;
        StartRoutine(MainLoader());
    }

    // Every file is read before any is rewritten, so that one that cannot be read leaves them all alone.
    IEnumerable<Wait> MainLoader()
    {
        if (!Disk.Try(ReadFiles, Fail))
            yield break;

        List<Team> teams = [];
        foreach (var wait in TranslateLabels().Concat(Loaders.SelectMany(loader => loader.Load(teams))))
            yield return wait;
        foreach (var wait in RecordFiles.SaveOneAFrame(Loaders, FileSaving.Raise, Fail))
            yield return wait;
        if (Failure is not null)
            yield break;

        TeamLoading.Instance.Teams.AddRange(teams);
        OnLoadingFinished();
    }

    void OnLoadingFinished()
    {
        finished = true;
        LoadingFinished.Raise();
    }

    static IEnumerable<Wait> TranslateLabels()
    {
        var labels = LanguageTranslation.Instance;
        foreach (var (index, wait) in labels.TranslateTexts().Index())
        {
            yield return wait;
            InstanceLoaded.Raise(new(LoadType.Texts, Texts.LoadingTexts, labels.texts[index]));
        }
    }

    void ReadFiles()
    {
        FileBatch.SettleBeforeReading();
        Disk.TellInterruptions();
        Seeding.InitializeGameData(world);
        foreach (var loader in Loaders)
            loader.ReadData();
        LoadingInstances = TeamLoader.PossibleInstanceCount() + LanguageTranslation.Instance.texts.Count;
    }

    void Fail(Exception refusal)
    {
        Failure = Disk.Explain(refusal);
        DebugCustom.Log(Failure, LogType.Error);
    }
}
