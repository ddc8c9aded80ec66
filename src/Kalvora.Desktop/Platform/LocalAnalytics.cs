using System.Text;

namespace Kalvora.Desktop;

/// <summary>Keeps the names of the latest events in a local file. Nothing is sent, and no message ever arrives.</summary>
sealed class LocalAnalytics(string file) : IAnalytics
{
    public const int LongestFile = 256 * 1024;

    /// <summary>A season makes tens of thousands of events in a second, which must not each cost a write.</summary>
    const double BatchSeconds = 30;

    readonly StringBuilder batch = new();
    double batchStart;

    event Action<string>? IAnalytics.TokenReceived { add { } remove { } }

    event Action<string>? IAnalytics.MessageReceived { add { } remove { } }

    public bool Collecting { get; set; }

    public Task<AnalyticsStatus> CheckDependencies() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, (string Name, object Value)? parameter = null)
    {
        if (!Collecting)
            return;

        if (batch.Length == 0)
            batchStart = Clock.Seconds;
        batch.Append(name).Append('\n');
        if (batch.Length > LongestFile || Clock.Seconds - batchStart > BatchSeconds)
            Flush();
    }

    /// <summary>Appends the batch, and drops the oldest lines beyond the cap.</summary>
    public void Flush()
    {
        if (batch.Length == 0)
            return;

        try
        {
            var earlier = File.Exists(file) ? File.ReadAllText(file) : "";
            SafeFile.WriteText(file, LatestLines(earlier + batch));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            LogStream.Write(LogType.Warning, exception.Message);
        }
        finally
        {
            batch.Clear();
        }
    }

    static string LatestLines(string text) =>
        text.Length <= LongestFile ? text : text[(text.IndexOf('\n', text.Length - LongestFile) + 1)..];
}
