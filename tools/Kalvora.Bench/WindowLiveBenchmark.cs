using System.Globalization;
using Kalvora.Drive;
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using SkiaSharp;

namespace Kalvora.Bench;

/// <summary>
/// Whole world tournaments, of a round of 32, in the real window at 1920 × 1080 with the results list open: with instant
/// results, at several speeds of the slider, and with a sound device that will not open. The game closes the list when
/// the next stage comes up, and it is opened again each time. Whenever a running match is on show in the hub, its eye is
/// clicked as a person does, its centre watched to the end of the match and closed with Escape. The figures: the longest
/// time, in ms, for which the display did not change while the program said that a running match was on show; the same
/// while frames had work left when a picture was due; and the matches watched. Fails when a running match's picture
/// stands for a second longer than one match minute lasts, when a click on an eye opens nothing, or when a press played
/// running matches of which none was watched. A twin on a virtual clock takes every step first, and tells how many
/// matches of each press run rather than end at once.
/// </summary>
sealed class WindowLiveBenchmark : IBenchmark
{
    const double StoppedSeconds = 1;
    const double QuietSeconds = 0.5;
    const double EyeSeconds = 2;

    static readonly SKSizeI Screen = new(1920, 1080);

    static readonly TimeSpan Patience = TimeSpan.FromHours(2);

    /// <summary>The pages that a click on a match opens: its centre, or the result panel of one that has not begun.</summary>
    static readonly string?[] Watching = ["MatchCentrePage", "ResultDialog"];

    static readonly Play[] Plays =
    [
        new("instant", Speed: null, InstantGroups: true),
        new("fast", Settings.FastestSpeed, InstantGroups: false),
        new("fast_stuck_sound", Settings.FastestSpeed, InstantGroups: true, StuckSound: true),
        new("quick", 0.1f, InstantGroups: true),
        new("usual", 0.5f, InstantGroups: true),
        new("slow", Settings.SlowestSpeed, InstantGroups: true),
    ];

    public IEnumerable<(string, double)> Run()
    {
        if (Measure.LacksWindowTools("window_live_gap_ms"))
            yield break;

        foreach (var play in Plays.Where(IsAsked))
        {
            var (watch, watched) = PlayWorldTournament(play);
            yield return ($"window_live_gap_ms_{play.Name}", watch.LongestRunning * 1000);
            yield return ($"window_working_gap_ms_{play.Name}", watch.LongestWorking * 1000);
            yield return ($"window_watched_{play.Name}", watched);
        }
    }

    /// <summary>All plays take hours; KALVORA_LIVE_PLAYS, a list of their names such as "fast,slow", picks some.</summary>
    static bool IsAsked(Play play) =>
        Environment.GetEnvironmentVariable("KALVORA_LIVE_PLAYS") is not { Length: > 0 } names
        || names.Split(',', StringSplitOptions.TrimEntries).Contains(play.Name);

    static (PictureWatch Watch, int Watched) PlayWorldTournament(Play play)
    {
        var (speed, instantGroups) = (play.Speed, play.InstantGroups);
        void Prepare(Action<string, int> setInt, Action<string, float> setFloat)
        {
            Driver.PassGatesAndTutorial(setInt);
            setInt(Identifers.Instant, speed is null ? 1 : 0);
            setInt(Identifers.InstantGroups, instantGroups ? 1 : 0);
            setFloat(Identifers.MatchSpeed, speed ?? Settings.FastestSpeed);
        }

        using var twin = new Driver(new DriveOptions { Size = Screen, Prepare = _ => Prepare(GameData.SetInt, GameData.SetFloat) });
        using var sound = play.StuckSound ? new StuckSoundDevice() : null;
        using var window = new RealWindow(preferences => Prepare(preferences.SetInt, preferences.SetFloat), Screen, sound?.Environment);
        window.WaitFor(twin.Picture());
        window.Click(twin, "#start");
        window.WaitFor(twin.Picture());
        using var watch = new PictureWatch(window, StoppedSeconds + (speed ?? 0));
        var watched = 0;

        window.Click(twin, "#go-tournament");
        window.WaitFor(twin.Picture());
        window.Click(twin, "#templates");
        window.WaitFor(twin.Picture());
        window.Click(twin, Texts.TemplateWorldBigger);
        FollowUntilQuiet(window, watch, ref watched);
        var running = new RunningMatches();
        while (!twin.Sees("#champion"))
        {
            ShowResults(window, twin, watch, ref watched);
            var press = twin.Sees("#go-on") ? "#go-on" : "#simulate";
            var (stage, before) = (TournamentUIManager.Instance.Navigation.Title, watched);
            running.Count = 0;
            window.Click(twin, press);
            FollowUntilQuiet(window, watch, ref watched);
            if (running.Count > 0 && watched == before)
                watch.Note(string.Create(CultureInfo.InvariantCulture, $"{running.Count} running matches of {stage} and none watched"));
            Report(play, watch, watched);
        }

        Measure.Require(watch.Stops.Count == 0,
            $"running matches whose pictures never stand for {watch.Limit:0.##} s, but there was {string.Join(", ", watch.Stops)}");
        return (watch, watched);
    }

    /// <summary>Opens the list of results again wherever the game has closed it, as the twin shows.</summary>
    static void ShowResults(RealWindow window, Driver twin, PictureWatch watch, ref int watched)
    {
        if (twin.Sees("#results-list") || !twin.Sees("#results"))
            return;

        window.Click(twin, "#results");
        FollowUntilQuiet(window, watch, ref watched);
    }

    /// <summary>What a run has seen so far, on the error stream, for a run that is cut short.</summary>
    static void Report(Play play, PictureWatch watch, int watched) => Console.Error.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{play.Name} at {watch.Now:0} s: longest stand {watch.LongestRunning * 1000:0} ms, {watched} watched, {watch.Stops.Count} stops"));

    /// <summary>
    /// Watches every running match that the hub shows, until the program has said for a moment that nothing goes on
    /// and the display has held still.
    /// </summary>
    static void FollowUntilQuiet(RealWindow window, PictureWatch watch, ref int watched)
    {
        var quietSince = watch.Now;
        double? clickedAt = null;
        var escapedAt = 0.0;
        var end = watch.Now + Patience.TotalSeconds;
        while (watch.Now - Math.Max(quietSince, watch.LastChange) < QuietSeconds)
        {
            if (watch.Now > end)
                throw new DriveException($"The game does not come to rest: {window.Shows}.");
            var words = window.Shows.Split(' ');
            var (state, page) = (words[0], words.ElementAtOrDefault(1));
            if (state != "still" || Watching.Contains(page))
                quietSince = watch.Now;

            if (page == "MatchCentrePage" && clickedAt is not null)
            {
                (clickedAt, watched) = (null, watched + 1);
            }
            else if (clickedAt is { } time && watch.Now - time > EyeSeconds)
            {
                clickedAt = null;
                watch.Note(string.Create(CultureInfo.InvariantCulture, $"an eye that opened nothing at {time:0.0} s"));
            }
            else if (state == "running" && page == "TournamentPage" && words.Length == 4 && clickedAt is null)
            {
                window.ClickAndHold(new SKPoint(Number(words[2]), Number(words[3])));
                clickedAt = watch.Now;
            }
            else if (Watching.Contains(page) && state != "running" && watch.Now - escapedAt > QuietSeconds)
            {
                window.Xdotool("key", "Escape");
                escapedAt = watch.Now;
            }

            Thread.Sleep(20);
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Counts the matches and legs of the twin that end after they have run, rather than at once.</summary>
    sealed class RunningMatches
    {
        public RunningMatches() => MatchEngineManager.MatchFinished.Subscribe(MatchEngineManager.Instance, OnFinished);

        public int Count { get; set; }

        static SimulationVariables Tuning => SimulationVariables.Instance;

        void OnFinished(MatchEngine match)
        {
            if (!(match.isGroupGame ? Tuning.InstantResultGroups : Tuning.InstantResult))
                Count++;
        }
    }

    /// <summary>Seconds a match minute or instant results, whether group matches are instant too, and the sound device.</summary>
    sealed record Play(string Name, float? Speed, bool InstantGroups, bool StuckSound = false);
}
