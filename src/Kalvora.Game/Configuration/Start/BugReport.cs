using System.Globalization;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Configuration;

/// <summary>Opens a mail to the support address with facts about the machine and the end of the run log.</summary>
public static class BugReport
{
    /// <summary>The longest link that mail programs can be relied on to take.</summary>
    public const int MaxLinkLength = 2000;

    const string Subject = "Kvr: Bug report";

    public static bool IsAvailable => Host.Addresses.Support.Length > 0;

    public static void Open()
    {
        var body = $"Describe the bug here: {DeviceFacts()}\n\nLogs:\n";
        var link = $"mailto:{Host.Addresses.Support}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(body)}";
        Host.OpenLink(link + EscapedEnd(ReadLog(), MaxLinkLength - link.Length));
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    static string DeviceFacts()
    {
        var (device, facts) = (Host.Device, Host.Device.Facts);
        return string.Create(CultureInfo.InvariantCulture,
            $"\n\nGeneral Information:\nDate: {InvariantText.Of(Clock.Now)}\nGameVersion: {Host.Version}" +
            $"\nInternet: {facts.Reachability}\nLanguage: {Language.CurrentLanguage} / {device.Language}" +
            $"\nGameData Location: {FileLocator.GameDataPath}\nPlatform: {facts.Platform} \nName: {facts.Name} " +
            $"\nModel: {facts.Model} \nType: {facts.Type} \nBatteryLevel: {device.Battery?.Level ?? -1} " +
            $"\nMaxTextureSize: {facts.MaxTextureSize} \nGraphicsDeviceName: {facts.GraphicsDeviceName} " +
            $"\nGraphicsMemorySize: {facts.GraphicsMemorySize} \nOperatingSystem: {facts.OperatingSystem} " +
            $"\nSystemMemorySize: {facts.SystemMemorySize}");
    }

    static string ReadLog() => Disk.Read(() => File.ReadAllText(FileLocator.RunLogPath), onRefusal: _ => { }) ?? "";

    /// <summary>As many whole characters from the text's end as fit into <paramref name="room"/> once they are escaped.</summary>
    static string EscapedEnd(string text, int room)
    {
        var kept = new Stack<string>();
        foreach (var escaped in text.EnumerateRunes().Reverse().Select(character => MyEscapeURL(character.ToString())))
        {
            room -= escaped.Length;
            if (room < 0)
                break;
            kept.Push(escaped);
        }

        return string.Concat(kept);
    }
}
