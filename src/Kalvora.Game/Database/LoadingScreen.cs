using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>What the loading panel shows.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    string? currentMessage;
    int loadingCount;

    /// <summary>The team or the kind of record being loaded, or the file being stored.</summary>
    public string Message => currentMessage is null ? "" : currentMessage + "...";

    /// <summary>From 0 to 1.</summary>
    public float Share => Math.Min(1, loadingCount / (float)Math.Max(1, Loading.Instance.LoadingInstances));

    public int Percentage => (int)Math.Round(Share * 100);

    /// <summary>Set when loading has stopped for good; the panel then stays open.</summary>
    public string? Failure => Loading.Instance.Failure;

    public bool IsOpen => !Loading.IsLoadingFinished;

    protected override void OnCreate()
    {
        Loading.InstanceLoaded.Subscribe(this, OnInstanceLoaded);
        Loading.TeamCompleted.Subscribe(this, completed => currentMessage = $"{completed.Message}: {((Team)completed.Instance).name}");
        Loading.FileSaving.Subscribe(this, loader => currentMessage = $"{Texts.SavingLoadedRecordFile}: {loader.FileName.TrimStart('/')}");
    }

    void OnInstanceLoaded(LoadedInstance loaded)
    {
        currentMessage = loaded.Instance is Team team ? team.name : loaded.Message;
        loadingCount++;
    }
}
