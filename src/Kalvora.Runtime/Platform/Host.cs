namespace Kalvora.Runtime;

/// <summary>What the program runs on: its data folder and the services of the machine, real or played.</summary>
public static class Host
{
    static IPlatform? platform;
    static Preferences? preferences;

    /// <summary>The program's private folder, without a separator at its end.</summary>
    public static string DataFolder => Platform.DataFolder;

    public static Preferences Preferences => preferences ?? throw NotStarted();

    public static Addresses Addresses => Platform.Addresses;

    public static IAudio Audio => Platform.Audio;

    public static IWeb Web => Platform.Web;

    public static IAnalytics Analytics => Platform.Analytics;

    public static IDevice Device => Platform.Device;

    public static IClipboard Clipboard => Platform.Clipboard;

    /// <summary>The picture chooser of the loaded screen set, if it has one.</summary>
    public static IGallery? Gallery { get; set; }

    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Asked when the user wants the program to end, as by the window's close button: false keeps it running, for a
    /// question that may end it later.
    /// </summary>
    public static Func<bool>? MayQuit { get; set; }

    static IPlatform Platform => platform ?? throw NotStarted();

    public static void Start(IPlatform services)
    {
        Stop();
        platform = services;
        QuitRequested = false;
        Clock.Use(services.Time);
        preferences = new Preferences(services.DataFolder);
        FileBatch.Journal = FileBatch.JournalIn(services.DataFolder);
        FileBatch.FinishInterrupted();
    }

    /// <summary>Tells the components that the program is put aside or taken up again.</summary>
    public static void Pause(bool paused)
    {
        FrameLoop.Pause(paused);
        Preferences.Save();
    }

    /// <summary>Asks for the program to end after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The user asks for the program to end, as by the window's close button; <see cref="MayQuit"/> may ask first.</summary>
    public static void AskToQuit()
    {
        // A check that fails must not keep a window open that the user wants closed.
        var mayQuit = true;
        LogStream.Guard(() => mayQuit = MayQuit?.Invoke() != false);
        if (mayQuit)
            Quit();
    }

    /// <summary>Pauses, then destroys every component.</summary>
    public static void Stop()
    {
        if (platform is null)
            return;

        FrameLoop.Pause(paused: true);
        FrameLoop.DestroyComponents(includingSurvivors: true);
        Preferences.Save();
        ScreenSets.Reset();
        platform = null;
        preferences = null;
        MayQuit = null;
        FileBatch.Journal = null;
        Gallery = null;
    }

    /// <summary>Opens a web or mail link. Anything else could name a file or a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Platform.Links.Open(link);
        else
            LogStream.Write(LogType.Error, $"Not a web or mail link: {address}");
    }

    static InvalidOperationException NotStarted() => new("No host is running.");
}
