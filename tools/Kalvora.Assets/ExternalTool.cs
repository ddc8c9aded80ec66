/*
 * Starts a program, blocks until it ends and turns a non-zero exit code into an exception, so that
 * the caller cannot carry on unawares.
 */
using System.Diagnostics;

namespace Kalvora.Assets;

/// <summary>Runs one of the programs that <c>build.sh</c> installs.</summary>
static class ExternalTool
{
    public static void Run(string program, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended with code {process.ExitCode}.");
    }
}
