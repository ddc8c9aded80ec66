using System.ComponentModel;
using System.Diagnostics;

namespace Kalvora.Desktop;

/// <summary>Hands a link to the system's opener as one argument. No shell sees it.</summary>
sealed class SystemOpener : ILinks
{
    public void Open(Uri link)
    {
        try
        {
            Process.Start(OpenerFor(link.AbsoluteUri))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            LogStream.Write(LogType.Error, exception.Message);
        }
    }

    static ProcessStartInfo OpenerFor(string address) => OperatingSystem.IsWindows()
        ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
}
