using System.ComponentModel;
using System.Diagnostics;

namespace Kalvora.Desktop;

/// <summary>Hands a link to the system's opener as one argument. No shell sees it.</summary>
sealed class SystemOpener : ILinks
{
    public void Open(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            LogStream.Write(LogType.Error, exception.Message);
        }
    }
}
