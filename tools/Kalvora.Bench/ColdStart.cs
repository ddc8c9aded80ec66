using System.Diagnostics;
using System.Globalization;

namespace Kalvora.Bench;

/// <summary>Times a load in a new process, where nothing has been compiled or cached yet, as a player meets it.</summary>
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
        using var host = new HeadlessHost(dataFolder);
        Console.Write(Measure.Milliseconds(() => BenchGame.Load(host)).ToString(CultureInfo.InvariantCulture));
    }
}
