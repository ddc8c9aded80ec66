using System.Runtime.InteropServices;

namespace Kalvora.Assets.Steps;

/// <summary>The licences of the libraries that ship with the game, and of the data that its team levels come from.</summary>
static class Notices
{
    public static void Build()
    {
        Licences.Write("dotnet", OfDotnet("LICENSE.txt"), OfDotnet("ThirdPartyNotices.txt"));
        Licences.Write("SkiaSharp", OfPackage("SkiaSharp.txt"));
        Licences.Write("Skia", OfPackage("Skia.txt"));
        Licences.Write("raylib", Paths.Data("notices/raylib.txt"));
        Licences.Write("international_results", Paths.Data("notices/results.txt"), Paths.Data("notices/CC0-1.0.txt"));
    }

    /// <summary>The runtime lies in <c>shared/Microsoft.NETCore.App/version</c> of the installation.</summary>
    static string OfDotnet(string file) => Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..", file);

    /// <summary>The project file copies these out of the NuGet packages.</summary>
    static string OfPackage(string file) => Path.Combine(AppContext.BaseDirectory, "notices", file);
}
