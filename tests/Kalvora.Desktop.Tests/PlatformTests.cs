/*
 * Checks how the desktop layer deals with the machine: the sound library's error output, the event
 * file, HTTP answers and battery readings. The outside world is supplied by hand where possible,
 * such as a loopback socket that answers one request or a folder laid out like Linux's list of
 * power supplies. Tests that need files open a HeadlessHost first and then work below
 * Host.DataFolder.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Kalvora.Desktop.Tests;

public partial class PlatformTests
{
    [OnLinux("Linux's sound library")]
    public void The_sound_librarys_complaints_are_taken_for_the_log_each_once()
    {
        SoundLibraryComplaints.Listen();
        // Empties whatever was gathered before, so that the count below covers this test's two
        // attempts alone.
        SoundLibraryComplaints.Take();

        for (var attempt = 0; attempt < 2; attempt++)
            Assert.NotEqual(0, OpenPlayback(out _, "no-such-device", stream: 0, mode: 0));

        var complaint = Assert.Single(SoundLibraryComplaints.Take()!.Split('\n'));
        // The complaint is kept as the library's format text, with its %s unfilled, so the device
        // name does not appear in it.
        Assert.EndsWith("(snd_pcm_open_noupdate) Unknown PCM %s", complaint);
        Assert.Null(SoundLibraryComplaints.Take());
    }

    [Fact]
    public void Events_are_kept_only_while_collecting_and_the_file_keeps_its_latest_whole_lines()
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(Host.DataFolder, "events.txt");
        var analytics = new LocalAnalytics(file);
        analytics.LogEvent("Unwanted");
        analytics.Flush();
        Assert.False(File.Exists(file));

        analytics.Collecting = true;
        // At eleven bytes or more a line, this makes about 660,000 bytes, meant to push the file
        // past its limit.
        for (var i = 0; i < 60_000; i++)
            analytics.LogEvent("Match_Goal");
        analytics.LogEvent("Last");
        analytics.Flush();

        Assert.InRange(new FileInfo(file).Length, LocalAnalytics.LongestFile / 2, LocalAnalytics.LongestFile);
        // A line cut in half by the trimming would show up here as a third distinct value.
        Assert.Equal(["Match_Goal", "Last"], File.ReadLines(file).Distinct());
    }

    [Theory]
    [InlineData("200 OK", WebResult.Success, "7")]
    [InlineData("404 Not Found", WebResult.ProtocolError, "HTTP 404 Not Found")]
    public async Task The_web_client_tells_an_answer_from_an_error_status(string status, WebResult result, string text)
    {
        // A proxy of the machine's would get the request instead.
        HttpClient.DefaultProxy = new System.Net.WebProxy();
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, port: 0);
        listener.Start();
        // Not awaited yet: the answer is sent further down by this same method, so waiting here
        // would never end.
        var request = new WebClient().Get($"http://{listener.LocalEndpoint}/", CancellationToken.None);
        using var client = await listener.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[4096]);
        await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 1\r\n\r\n7"));

        Assert.Equal(new WebResponse(result, text), await request);
    }

    [Theory]
    [InlineData("no address")]
    [InlineData("file:///etc/hostname")]
    public async Task A_bad_address_is_a_connection_error(string address) =>
        Assert.Equal(WebResult.ConnectionError, (await new WebClient().Get(address, CancellationToken.None)).Result);

    [Fact]
    public void The_battery_is_the_computers_own_and_not_that_of_its_mouse()
    {
        using var host = new HeadlessHost();
        static void Supply(string name, params (string Fact, string Value)[] facts)
        {
            foreach (var (fact, value) in facts)
                SafeFile.WriteText(Path.Combine(Host.DataFolder, name, fact), value + "\n");
        }

        // Neither mains power nor a battery whose scope is a device counts, so the reading is null
        // until BAT0 exists.
        Supply("AC", ("type", "Mains"));
        Supply("AMouse", ("type", "Battery"), ("scope", "Device"), ("capacity", "10"));
        Assert.Null(Batteries.ReadSupplies(Host.DataFolder));

        Supply("BAT0", ("type", "Battery"), ("capacity", "60"), ("status", "Charging"));
        Assert.Equal(new Battery(0.6f, IsCharging: true), Batteries.ReadSupplies(Host.DataFolder));
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPlayback(out nint device, string name, int stream, int mode);
}
