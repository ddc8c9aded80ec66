using Kalvora.App.Shell;
using Kalvora.Game.Foundation;
using SkiaSharp;

namespace Kalvora.Drive;

/// <summary>The real program on a headless host, operated as a person would: by pointer, keyboard and patience.</summary>
public sealed class Driver : IDisposable
{
    const double PatienceSeconds = 900;

    readonly DriveOptions options;
    bool changed;

    public Driver(DriveOptions? options = null)
    {
        this.options = options ?? new DriveOptions();
        Stage.WindowSize = this.options.Size;
        Host = new HeadlessHost(this.options.Data, this.options.Seed) { AfterTick = UpdateStage };
        try
        {
            this.options.Prepare?.Invoke(Host.Platform);
            Start();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>Starts loaded, on the hub.</summary>
    public static Driver Ready(long seed = 1) => new(new DriveOptions { Ready = true, Seed = seed });

    /// <summary>Writes the preferences of somebody who has passed the gates and the tutorial.</summary>
    public static void PassGatesAndTutorial(Action<string, int> setInt)
    {
        setInt(Identifers.LN, 0);
        setInt(Identifers.PP, Game.Configuration.PrivacyPolicy.NotPersonalised);
        setInt(Identifers.FirstStart, 0);
    }

    /// <summary>Closes the program and starts it again on the same data.</summary>
    public void Restart()
    {
        Host.Restart();
        Start();
    }

    /// <summary>Clicks the topmost enabled control with exactly this caption, or with the name after a #.</summary>
    public void Click(string text)
    {
        Settle();
        var control = Finder.Control(text) ?? throw new DriveException($"No visible, enabled control \"{text}\".");
        Click(control);
    }

    public void Click(Control control) => Drag(Finder.PointOn(control), to: null);

    /// <summary>Presses the pointer at a point of the canvas, moves it if asked to, and lets go.</summary>
    public void Drag(SKPoint from, SKPoint? to)
    {
        var pointer = Stage.Instance.Pointer;
        pointer.Move(from);
        pointer.Down();
        if (to is { } end)
            pointer.Move(end);
        pointer.Up();
        pointer.Leave();
        Host.Tick();
    }

    /// <summary>Opens a dropdown and picks an option.</summary>
    public void Choose(string dropdown, string option)
    {
        Click(dropdown);
        Click(option);
    }

    /// <summary>Replaces the text of an input and confirms it.</summary>
    public void Fill(string input, string text)
    {
        Click(input);
        Press(Key.A, control: true);
        Press(Key.Delete);
        Type(text);
        Press(Key.Enter);
    }

    public void Type(string text) => Act(stage => stage.Keyboard.Type(text));

    public void Press(Key key, bool shift = false, bool control = false) =>
        Act(stage => stage.Keyboard.Press(new KeyPress(key, shift, control)));

    /// <summary>Turns the wheel over the largest scrolling view of the top layer; positive notches scroll down.</summary>
    public void Scroll(float notches)
    {
        Settle();
        var view = Finder.ScrollingViews(Stage.Instance.TopLayer).FirstOrDefault()
            ?? throw new DriveException("Nothing scrolls.");
        Wheel(new SKPoint(view.Bounds.MidX, view.Bounds.MidY), notches);
    }

    public void Wheel(SKPoint at, float notches)
    {
        var pointer = Stage.Instance.Pointer;
        pointer.Move(at);
        pointer.Wheel(new SKPoint(0, -notches));
        pointer.Leave();
        Host.Tick();
    }

    public void Wait(double seconds) => Host.Run(seconds);

    /// <summary>Whether the text, or the widget named after a #, is visible, and enabled if it is a control.</summary>
    public bool Sees(string text) => Stage.Current is not null && Finder.Shows(text);

    public void Until(string text) => Until(() => Sees(text), $"\"{text}\"");

    public void Until(Func<bool> condition, string what = "the condition")
    {
        var end = Clock.Seconds + PatienceSeconds;

        // The condition may search the whole stage, so it is asked again only after something has happened.
        changed = true;
        while (!changed || !condition())
        {
            if (Clock.Seconds > end)
                throw new DriveException($"Waited {PatienceSeconds} s for {what} in vain.");
            changed = false;
            Host.Tick();
        }
    }

    /// <summary>Runs until no routine or tween has work.</summary>
    public void Idle() => Host.RunUntilIdle(limitSeconds: 100 * PatienceSeconds);

    /// <summary>Lets a switch of screen set and the panels' animations finish.</summary>
    public void Settle()
    {
        while (ScreenSets.IsSwitching || Stage.Instance.Panels.Any(panel => panel.IsMoving))
            Host.Tick();
        Stage.Instance.Update();
        Host.ThrowIfFaulted();
    }

    /// <summary>The screen as the window would show it.</summary>
    public Texture Picture()
    {
        Settle();
        var picture = Texture.Draw(options.Size.Width, options.Size.Height, Stage.Instance.Paint);
        Host.ThrowIfFaulted();
        return picture;
    }

    public void Shot(string file)
    {
        using var image = Picture().Image;
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => Host.Dispose();

    void Start()
    {
        if (options.LanguageCode is { } code)
        {
            GameData.SetBool(Identifers.LanguageSelected, true);
            GameData.SetString(Identifers.Language, code);
        }

        if (options.Ready)
            PassGatesAndTutorial(GameData.SetInt);
        KalvoraApp.Start(options.Ready ? SceneLoader.Scenes.Creative : SceneLoader.Scenes.StartScreen);
        Idle();
        if (!options.Ready)
            return;

        // Somebody who has come this far has used up the seconds in which no notice is shown.
        Host.Platform.Time.Pass(DebugCustom.QuietSeconds);
        Host.Tick();
    }

    void Act(Action<Stage> input)
    {
        Settle();
        input(Stage.Instance);
        Host.Tick();
    }

    void UpdateStage()
    {
        if (!FrameLoop.TakeChanged())
            return;

        changed = true;
        Stage.Current?.Update();
    }
}
