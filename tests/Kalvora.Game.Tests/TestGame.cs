using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tests;

/// <summary>The game without its screens, started on a new data folder and loaded. One may be alive at a time.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>Starts on a <see cref="TestWorld"/>. <paramref name="prepare"/> may first store preferences and files.</summary>
    public TestGame(int teams = 16, long seed = 1, Action? prepare = null) : this(TestWorld.Of(teams), seed, prepare) { }

    public TestGame(BuiltInData world, long seed = 1, Action? prepare = null)
    {
        World = world;
        Host = new HeadlessHost(seed: seed);
        prepare?.Invoke();
        Start();
    }

    public HeadlessHost Host { get; }

    public BuiltInData World { get; }

    /// <summary>The registry's teams, by name.</summary>
    public List<Team> Teams => TeamLoading.Instance.Teams;

    /// <summary>Every message logged since the last start.</summary>
    public IReadOnlyList<string> Log => DebugCustom.Instance.Logs;

    /// <summary>The message logged last.</summary>
    public string NewestLog => DebugCustom.Instance.Newest;

    /// <summary>How many times the messages that <paramref name="isIt"/> picks were logged.</summary>
    public int Times(Func<string, bool> isIt) =>
        DebugCustom.Instance.Entries.Where(entry => isIt(entry.Text)).Sum(entry => entry.Times);

    /// <summary>What the log says about records that were skipped or put right, and about missing pictures.</summary>
    public IEnumerable<string> Complaints => Log.Where(line => line.Contains("DATA") || line.Contains("Could not"));

    /// <summary>Starts on the world that the game comes with.</summary>
    public static TestGame BuiltIn(long seed = 1, Action? prepare = null) => new(BuiltInData.Supplied, seed, prepare);

    public Team Team(int id) => Teams.Single(team => team.id == id);

    /// <summary>Ends the program, and starts and loads it again on the same data.</summary>
    public void Restart()
    {
        Host.Restart();
        Start();
    }

    /// <summary>Runs until the game's screen set has been loaded anew, after something that asks for that.</summary>
    public void AwaitReload()
    {
        var before = Loading.Current;
        Host.RunUntil(
            () => Loading.Current is { } now && now != before && (Loading.IsLoadingFinished || now.Failure is not null));
    }

    public void Dispose() => Host.Dispose();

    void Start()
    {
        SceneLoader.Define(SceneLoader.Scenes.StartScreen, GameComponents.AddStartScreen);
        SceneLoader.Define(SceneLoader.Scenes.Creative, () => GameComponents.AddCreative(World));
        SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
        AwaitReload();
    }
}
