using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>
/// Ends the program with a message when no window can be made. Raylib only logs a warning then, and goes on to crash.
/// </summary>
static unsafe class StartFailure
{
    public const string Message = "Kalvora cannot open a window: it needs a display with OpenGL 3.3.";
    public const int ExitCode = 1;

    public static void Guard(Action openWindow)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        openWindow();
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            return;

        Console.Error.WriteLine(Message);
        Environment.Exit(ExitCode);
    }
}
