using System.Text;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Drive;

/// <summary>
/// Abuses the program with random input. Every action is a line of script, so that a failure comes with the script
/// that brings it about again under the same options.
/// </summary>
public sealed class Monkey(DriveOptions options)
{
    /// <summary>Real time for one action, beyond which the program counts as hung.</summary>
    static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(90);

    const int MostActionsOnOnePanel = 4000;
    const int MostSecondsWithoutControl = 900;

    readonly StringBuilder transcript = new();
    volatile int actionsDone;

    /// <summary>The script so far.</summary>
    public string Transcript
    {
        get
        {
            lock (transcript)
                return transcript.ToString();
        }
    }

    /// <summary>Plays so many actions, and returns what went wrong, if anything did.</summary>
    public string? Play(int actions)
    {
        var play = Task.Factory.StartNew(() => Abuse(actions), TaskCreationOptions.LongRunning);
        for (var seen = 0; Task.WaitAny([play], HangLimit) < 0; seen = actionsDone)
        {
            if (actionsDone == seen)
                return "The program hangs in the last line.";
        }

        return play.Exception?.InnerException is { } failure ? DriveException.Describe(failure) : null;
    }

    static void CheckData()
    {
        if (SceneLoader.GetCurrentScene() != SceneLoader.Scenes.Creative)
            return;
        if (Loading.Instance.Failure is { } failure)
            throw new DriveException($"The data no longer loads: {failure}");
        if (Loading.IsLoadingFinished && TeamLoading.Instance.Teams.Count == 0)
            throw new DriveException("No team is left.");
    }

    void Abuse(int actions)
    {
        using var driver = new Driver(options);
        var script = new Script(driver, TextWriter.Null);
        var whims = new Whims(options.Seed);
        var panel = Stage.Instance.TopLayer;
        var actionsOnPanel = 0;
        void Do(string line)
        {
            lock (transcript)
                transcript.AppendLine(line);
            script.Carry(line);
        }

        Do($"pictures {Assets.PathOf("images")}");
        for (; actionsDone < actions; actionsDone++)
        {
            for (var waited = 0; !Whims.CanAct(); waited++)
            {
                if (waited == MostSecondsWithoutControl)
                    throw new DriveException("Nothing can be pressed any more.");
                Do("wait 1");
            }

            Do(Host.QuitRequested ? "restart" : whims.Next());
            CheckData();
            actionsOnPanel = Stage.Instance.TopLayer == panel ? actionsOnPanel + 1 : 0;
            panel = Stage.Instance.TopLayer;
            if (actionsOnPanel > MostActionsOnOnePanel)
                throw new DriveException($"There is no way out of {panel.GetType().Name}.");
        }

        Do("restart");
        CheckData();
    }
}
