namespace Kalvora.Game.Foundation;

/// <summary>
/// The one log of the run: keeps every message, shows some on screen and writes them all to the run log. A message that
/// comes again while it is among the last few entries is counted there, with the number of times it came: a loop that
/// gives up for every one of thousands of teams would otherwise bury the rest. One that comes again after more has
/// happened gets an entry of its own, so that the log still tells what happened in the order it happened.
/// </summary>
public sealed class DebugCustom : Singleton<DebugCustom>
{
    /// <summary>How long after the start nothing is shown.</summary>
    public const double QuietSeconds = 15;

    /// <summary>How many messages are on screen at once, at most; the held ones wait for a place.</summary>
    public const int MostShown = 5;

    const float UsualSeconds = 3;
    const float CapturedSeconds = 5;

    readonly LogEntries logs = new();
    readonly List<Popup> popups = [];
    readonly List<Held> held = [];
    readonly HashSet<(string, LogType)> heldOnce = [];
    readonly List<Func<bool>> covered = [];
    double initTime;
    bool passedInitTime;

    /// <summary>How many of the last entries a message that comes again is counted in; a loop repeats a few at a time.</summary>
    public const int Recent = 4;

    /// <summary>Every entry as it is written to the run log, in the order in which they came.</summary>
    public IReadOnlyList<string> Logs => logs;

    /// <summary>The same entries, each with how many times it came.</summary>
    public IReadOnlyList<LogEntry> Entries => logs.All;

    /// <summary>The message that came last, which may be counted in one of the last entries; "" before the first.</summary>
    public string Newest => logs.Newest?.Text ?? "";

    /// <summary>The messages now on screen, oldest first.</summary>
    public IReadOnlyList<Popup> Popups => popups;

    protected override bool SurvivesScreenSets => true;

    bool IsQuiet => Clock.Seconds - initTime <= QuietSeconds;

    /// <summary>
    /// Logs a message. <see cref="LogType.Exception"/> is the level of notices for the user and
    /// <see cref="LogType.Error"/> that of failures; the others show on screen only in debug mode.
    /// </summary>
    public static void Log(string message, LogType type = LogType.Log, float displayTime = UsualSeconds) =>
        Current?.Keep(message, message, type, displayTime);

    /// <summary>Keeps a message in the log without showing it, also in debug mode: for one of many that a notice sums up.</summary>
    public static void LogQuietly(string message) => Current?.logs.Add(message);

    /// <summary>Tells the user something that is no failure.</summary>
    public static void Notify(string message, float displayTime = UsualSeconds) => Log(message, LogType.Exception, displayTime);

    /// <summary>Logs a line of the runtime; errors and exceptions are kept with their stack trace.</summary>
    public static void Log(string message, string stackTrace, LogType type, float displayTime) =>
        Current?.Keep(message, IsAlwaysShown(type) ? $"{message}\n{stackTrace}" : message, type, displayTime);

    /// <summary>
    /// Shows a message. Nothing is shown in the first seconds of the run: the notices and failures of that time are held,
    /// each once, and come out when those seconds are over, so that what the loading found reaches the user; but not over
    /// something that they would cover.
    /// </summary>
    public void DisplayMessage(string message, float displayTime, LogType type)
    {
        passedInitTime |= MayShow();
        if (passedInitTime)
            Show(new Held(message, type, displayTime));
        else if (IsAlwaysShown(type) && heldOnce.Add((message, type)))
            held.Add(new Held(message, type, displayTime));
    }

    /// <summary>The held notices wait, past the quiet seconds, for as long as they would cover what this tells of.</summary>
    public void HoldWhileCovering(Func<bool> isCovering) => covered.Add(isCovering);

    protected override void OnCreate()
    {
        initTime = Clock.Seconds;
        LogStream.Received += LogCallback;
        StartRoutine(ShowHeldAfterQuiet());
    }

    protected override void OnDuplicate() => initTime = Clock.Seconds;

    protected override void OnPause(bool paused)
    {
        if (SceneLoader.GetCurrentScene() == SceneLoader.Scenes.Creative)
            WriteRunLog();
    }

    protected override void OnDestroy() => LogStream.Received -= LogCallback;

    static bool IsAlwaysShown(LogType type) => type is LogType.Error or LogType.Exception;

    static void LogCallback(string condition, string stackTrace, LogType type) =>
        Log(condition, stackTrace, type, CapturedSeconds);

    bool MayShow()
    {
        covered.RemoveAll(isCovering => !isCovering());
        return !IsQuiet && covered.Count == 0;
    }

    void Keep(string message, string entry, LogType type, float displayTime)
    {
        if (IsAlwaysShown(type) || GameData.GetBool(Identifers.DebugMode, false))
            DisplayMessage(message, displayTime, type);
        logs.Add(entry);
    }

    // A condition rather than a time: the quiet seconds are rest for the loop, and a second log component restarts them.
    IEnumerable<Wait> ShowHeldAfterQuiet()
    {
        yield return Wait.Until(MayShow);
        passedInitTime = true;
        foreach (var message in held)
        {
            yield return Wait.Until(() => popups.Count < MostShown);
            Show(message);
        }

        held.Clear();
        heldOnce.Clear();
    }

    void Show(Held message)
    {
        var popup = new Popup(message.Message, message.Type, popups);
        popups.Add(popup);
        StartRoutine(popup.BeginCountdown(message.Seconds));
    }

    void WriteRunLog() => Disk.Try(() => SafeFile.WriteText(FileLocator.RunLogPath, string.Join('\n', logs)), Disk.Warn);

    sealed record Held(string Message, LogType Type, float Seconds);

    /// <summary>The entries in the order in which they came, each written with the number of times it came.</summary>
    sealed class LogEntries : IReadOnlyList<string>
    {
        readonly List<LogEntry> entries = [];

        public IReadOnlyList<LogEntry> All => entries;

        public LogEntry? Newest { get; private set; }

        public int Count => entries.Count;

        public string this[int index] => entries[index].ToString();

        public void Add(string text)
        {
            if (entries.TakeLast(Recent).LastOrDefault(entry => entry.Text == text) is { } recent)
            {
                recent.Times++;
                Newest = recent;
                return;
            }

            Newest = new LogEntry(text);
            entries.Add(Newest);
        }

        public IEnumerator<string> GetEnumerator() => entries.Select(entry => entry.ToString()).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
