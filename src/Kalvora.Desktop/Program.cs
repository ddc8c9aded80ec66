/*
 * Opens the window, starts the game on it and runs the loop until quitting; the platform is
 * disposed before the window.
 */
using Kalvora.App.Shell;
using Kalvora.Desktop;

using var window = Window.Open();
if (window is null)
{
    Console.Error.WriteLine(StartFailure.Message);
    return StartFailure.ExitCode;
}

LogStream.Faulted += Console.Error.WriteLine;
using var platform = new DesktopPlatform(window);
Host.Start(platform);
KalvoraApp.Start();
new MainLoop(window, ShowReport.IfAsked(OnShow.Describe)).Run();
Host.Stop();
return 0;
