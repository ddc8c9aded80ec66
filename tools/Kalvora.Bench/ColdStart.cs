using System.Diagnostics;
using System.Globalization;
using Kalvora.Drive;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Bench;

/// <summary>Times a load as a player meets it: in a new process, from the start screen, with the screens laid out.</summary>
static class ColdStart
{
    public const string Switch = "--cold-start";

    public static double Milliseconds(string dataFolder)
    {
        string[] arguments = [typeof(ColdStart).Assembly.Location, Switch, dataFolder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        return double.Parse(child.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture);
    }

    public static void RunHere(string dataFolder)
    {
        using var driver = new Driver(new DriveOptions { Data = dataFolder });
        var milliseconds = Measure.Milliseconds(() =>
        {
            SceneLoader.LoadSingleScene(SceneLoader.Scenes.Creative);
            driver.Host.RunUntil(() => Loading.IsLoadingFinished);
        });
        Console.Write(milliseconds.ToString(CultureInfo.InvariantCulture));
    }
}
