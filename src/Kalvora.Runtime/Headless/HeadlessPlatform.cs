/*
 * Plays the machine and its services in one object: the IPlatform properties from Audio to
 * Clipboard all return this same instance. What callers do leaves traces in public collections,
 * and what they are told comes from settable properties, so an answer must be set before the code
 * that asks for it runs. Tokens and messages arrive only when a Deliver method raises their event,
 * and the clock moves only through Time.
 */
namespace Kalvora.Runtime;

/// <summary>A machine without window, sound or network, which notes what is asked of it and answers as it is set to.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform, IAudio, IWeb, ILinks, IAnalytics, IDevice, IClipboard
{
    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public string DataFolder => dataFolder;

    public VirtualTime Time { get; } = new();

    public Addresses Addresses { get; set; } = new();

    public Battery? Battery { get; set; }

    public string Language { get; set; } = "English";

    public Orientation Orientation { get; set; } = Orientation.Landscape;

    /// <summary>
    /// Only the path is built here; the folder is not created.
    /// </summary>
    public string PicturesFolder { get; set; } = Path.Combine(dataFolder, "Pictures");

    public DeviceFacts Facts { get; set; } =
        new("NotReachable", "Headless", "Headless", "None", "Desktop", 0, "Raster", 0, "None", 0);

    /// <summary>
    /// Each request gets this same task, so one that is not yet complete keeps them all waiting
    /// until it is.
    /// </summary>
    public Task<WebResponse> WebAnswer { get; set; } = Task.FromResult(new WebResponse(WebResult.ConnectionError, "No network"));

    public Task<AnalyticsStatus> AnalyticsAnswer { get; set; } = Task.FromResult(AnalyticsStatus.Available);

    public bool Collecting { get; set; }

    public List<string> RequestedAddresses { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>How often each event was collected.</summary>
    public Dictionary<string, int> EventCounts { get; } = [];

    public List<(string Clip, float Pitch, float StartSeconds)> PlayedSounds { get; } = [];

    string IClipboard.Text { get; set; } = "";

    TimeProvider IPlatform.Time => Time;

    IAudio IPlatform.Audio => this;

    IWeb IPlatform.Web => this;

    ILinks IPlatform.Links => this;

    IAnalytics IPlatform.Analytics => this;

    IDevice IPlatform.Device => this;

    IClipboard IPlatform.Clipboard => this;

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void DeliverMessage(string sender) => MessageReceived?.Invoke(sender);

    IAudioChannel IAudio.Open(string clip, float volume) => new SilentChannel(this, clip);

    Task<WebResponse> IWeb.Get(string address, CancellationToken cancellation)
    {
        // Noted before the answer is handed out, so a request that fails or stays pending is
        // listed too.
        RequestedAddresses.Add(address);
        return WebAnswer;
    }

    void ILinks.Open(Uri link) => OpenedLinks.Add(link);

    Task<AnalyticsStatus> IAnalytics.CheckDependencies() => AnalyticsAnswer;

    void IAnalytics.LogEvent(string name, (string Name, object Value)? parameter)
    {
        // Events logged while Collecting is false leave no trace. A name's first event counts from
        // the default 0 to 1.
        if (Collecting)
            EventCounts[name] = EventCounts.GetValueOrDefault(name) + 1;
    }

    sealed class SilentChannel(HeadlessPlatform platform, string clip) : IAudioChannel
    {
        public void Play(float pitch, float startSeconds) => platform.PlayedSounds.Add((clip, pitch, startSeconds));

        /// <summary>
        /// Matches by clip name, so entries from other channels of the same clip go too;
        /// PlayedSounds therefore lists sounds not yet stopped, not a full history.
        /// </summary>
        public void Stop() => platform.PlayedSounds.RemoveAll(sound => sound.Clip == clip);

        public void Dispose() => Stop();
    }
}
