/*
 * Answers each question about the machine when its property is read, from the system, the runtime
 * or the window; nothing is cached, so a read of Battery on macOS starts a process each time.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>Facts about this computer.</summary>
sealed class Computer(Window window) : IDevice
{
    /// <summary>
    /// Bytes are divided by this before the cast to int: 16 GiB would overflow as bytes, but fits
    /// as 16384.
    /// </summary>
    const int Megabyte = 1 << 20;

    public Battery? Battery => Batteries.Read();

    /// <summary>
    /// "pt-BR" is cut to "pt", which gives "Portuguese" without the region.
    /// </summary>
    public string Language => new CultureInfo(CultureInfo.CurrentUICulture.Name.Split('-')[0]).EnglishName;

    /// <summary>
    /// A square window counts as landscape.
    /// </summary>
    public Orientation Orientation => window.Size.Height > window.Size.Width ? Orientation.Portrait : Orientation.Landscape;

    /// <summary>
    /// The system gives an empty path when there is no pictures folder; the user's home folder then
    /// stands in.
    /// </summary>
    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures
        ? pictures
        : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>OpenGL does not tell how much memory a graphics device has; it reads 0.</summary>
    public DeviceFacts Facts => new(
        Reachability: NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable",
        Platform: RuntimeInformation.RuntimeIdentifier,
        Name: Environment.MachineName,
        Model: $"{RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores",
        Type: "Desktop",
        MaxTextureSize: window.MaxTextureSize,
        GraphicsDeviceName: Rlgl.GetVersion().ToString(),
        GraphicsMemorySize: 0,
        OperatingSystem: RuntimeInformation.OSDescription,
        SystemMemorySize: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte));
}
