using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kalvora.Desktop;

/// <summary>
/// Linux's sound library writes what goes wrong to the terminal: dozens of lines at every start on a computer without a
/// sound card. Its complaints are taken instead, for the log. Where that library is missing, as on Windows and macOS,
/// nothing happens.
/// </summary>
static unsafe class SoundLibraryComplaints
{
    const string Library = "libasound.so.2";
    const string SetHandler = "snd_lib_error_set_handler";

    static readonly ConcurrentQueue<string> heard = [];

    /// <summary>From now on the sound library's complaints wait for <see cref="Take"/>, unless it has none to give.</summary>
    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, SetHandler, out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Hear);
    }

    /// <summary>What was said since the last call, each complaint once, in the order first heard; none when all was quiet.</summary>
    public static string? Take()
    {
        List<string> said = [];
        while (heard.TryDequeue(out var complaint))
            said.Add(complaint);
        return said.Count == 0 ? null : string.Join('\n', said.Distinct());
    }

    /// <summary>
    /// The library passes the values of the message's format after it, in a way that cannot be read from here; the
    /// format, with the place that complained, says enough.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(sbyte* file, int line, sbyte* function, int error, sbyte* format) =>
        heard.Enqueue($"{Text(file)}:{line} ({Text(function)}) {Text(format)}");

    static string Text(sbyte* text) => text is null ? "" : new string(text);
}
