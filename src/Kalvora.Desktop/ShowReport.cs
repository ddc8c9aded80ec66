namespace Kalvora.Desktop;

/// <summary>
/// Writes a line whenever what the window shows changes in words, so that a tool can tell from outside what the
/// pictures on the display ought to do. Only when asked for by the environment.
/// </summary>
sealed class ShowReport(Func<string> describe)
{
    const string Switch = "KALVORA_REPORT_SHOW";

    string last = "";

    public static ShowReport? IfAsked(Func<string> describe) =>
        Environment.GetEnvironmentVariable(Switch) == "1" ? new ShowReport(describe) : null;

    public void Check()
    {
        var now = describe();
        if (now == last)
            return;

        last = now;
        Console.Out.WriteLine(now);
        Console.Out.Flush();
    }
}
