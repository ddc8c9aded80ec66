using Kalvora.Widgets;
using Raylib_cs;

namespace Kalvora.Desktop;

/// <summary>Takes input, runs frames, and draws a picture when something has changed.</summary>
sealed class MainLoop(Window window, ShowReport? report = null)
{
    /// <summary>How long the frames between two pictures may take.</summary>
    const double LogicSeconds = 0.008;

    readonly Input input = new();
    bool focused = true;
    bool pointerInside;
    Stage? lastStage;

    public void Run()
    {
        while (!Host.QuitRequested)
        {
            var start = Clock.Seconds;
            Raylib.PollInputEvents();

            // The exit key is off, so this is the close button or the system's request, which the program may question.
            if (Raylib.WindowShouldClose())
                Host.AskToQuit();
            FollowWindow();
            input.Deliver(Stage.Current, window.PixelsPerPoint);

            var logicEnd = Clock.Seconds + LogicSeconds;
            FrameLoop.Advance(() => Clock.Seconds < logicEnd);
            if (FrameLoop.TakeChanged() && !Raylib.IsWindowMinimized() && Stage.Current is { } stage)
                Draw(stage);
            report?.Check();
            RestUntil(start + 1.0 / FrameLoop.TargetFrameRate);
        }
    }

    static void RestUntil(double time)
    {
        var rest = time - Clock.Seconds;
        if (rest > 0 && !FrameLoop.IsBusy)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    void FollowWindow()
    {
        var size = window.Size;
        bool hasPointer = Raylib.IsCursorOnScreen();
        bool hasFocus = Raylib.IsWindowFocused();

        // Without a compositor, whatever covered the window has left a gap; focus and pointer tell when that may be.
        if (size != Stage.WindowSize || hasPointer != pointerInside || hasFocus != focused)
            FrameLoop.Invalidate();
        Stage.WindowSize = size;
        pointerInside = hasPointer;
        if (hasFocus == focused)
            return;

        focused = hasFocus;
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
