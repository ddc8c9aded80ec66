using Kalvora.Widgets;
using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>Takes input, runs frames, and draws a picture when something has changed.</summary>
sealed class MainLoop(Window window)
{
    /// <summary>How long the frames between two pictures may take.</summary>
    const double LogicSeconds = 0.008;

    readonly Input input = new();
    bool focused = true;
    bool pointerInside;
    Stage? lastStage;

    public void Run()
    {
        while (!Host.QuitRequested && !Raylib.WindowShouldClose())
        {
            var start = Clock.Seconds;
            Raylib.PollInputEvents();
            FollowWindow();
            input.Deliver(Stage.Current, window.PixelsPerPoint);

            var logicEnd = Clock.Seconds + LogicSeconds;
            FrameLoop.Advance(() => Clock.Seconds < logicEnd);
            if (FrameLoop.TakeChanged() && !Raylib.IsWindowMinimized() && Stage.Current is { } stage)
                Draw(stage);
            RestUntil(start + 1.0 / FrameLoop.TargetFrameRate);
        }
    }

    static void RestUntil(double time)
    {
        if (!FrameLoop.IsBusy && time - Clock.Seconds is > 0 and var rest)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    void FollowWindow()
    {
        // Without a compositor, whatever covered the window has left a gap; focus and pointer tell when that may be.
        if (Stage.WindowSize != window.Size || pointerInside != Raylib.IsCursorOnScreen() || focused != Raylib.IsWindowFocused())
            FrameLoop.Invalidate();
        (Stage.WindowSize, pointerInside) = (window.Size, Raylib.IsCursorOnScreen());

        if (focused == Raylib.IsWindowFocused())
            return;

        focused = !focused;
        Host.Pause(paused: !focused);
    }

    void Draw(Stage stage)
    {
        if (stage != lastStage)
            window.ForgetPictures();
        lastStage = stage;
        window.Draw(stage.Paint);
    }
}
