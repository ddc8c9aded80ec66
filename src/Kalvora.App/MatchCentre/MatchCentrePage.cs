using Kalvora.App.Common;
using Kalvora.Game.Configuration;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.MatchCentre;

/// <summary>One match, live or finished: its course on the first tab, its players' ratings on the second.</summary>
public sealed class MatchCentrePage : Page
{
    readonly MatchEngine match;
    readonly TabSystem tabs;
    (Stadium? Venue, Texture? Picture)? backdrop;

    public MatchCentrePage(MatchEngine match)
    {
        this.match = match;
        var matchStatsScreen = new Switch<MatchPlay?>(() => match.Play, CreateMatchStatsScreen);
        tabs = new TabSystem(
            new Tab(Texts.Match, MatchStatsInit()) { Name = "match-tab" },
            new Tab(Texts.Players, matchStatsScreen) { Name = "players-tab", Enabled = () => IsRated });
    }

    bool IsRated => match is { MatchFinished: true, Play: not null };

    bool CanStart => match.isMatchPreview ? CustomMatch.Instance.CanStart : TournamentUIManager.Instance.CanSimulate;

    protected override Widget Header() => new Row(tabs.Bar, new Label(() => match.Caption) { Grow = 1, Ink = Theme.Caption })
    {
        Gap = Theme.WideGap,
    };

    protected override IEnumerable<Widget> Actions() =>
    [
        new Row(new IconView(Icon.Gauge), new SpeedSlider { Grow = 1 })
        {
            Width = 480,
            Height = Theme.ControlHeight,
            Padding = (20, 0),
            Radius = Theme.ControlRadius,
            Background = Theme.Card,
        },
        new Button(() => match.StartCaption, Icon.Play, Start)
        {
            Name = "start-match",
            Tone = Tone.Create,
            Solid = true,
            Visible = () => match.isMatchPreview || !match.IsDecided,
            Enabled = () => CanStart,
        },
    ];

    protected override Widget Content() => tabs.Pages;

    protected override Texture? Backdrop()
    {
        var venue = match.Play?.Venue;
        if (backdrop is null || backdrop.Value.Venue != venue)
            backdrop = (venue, venue is { teamID: not 0 } ? venue.GetImage() : null);
        return backdrop.Value.Picture ?? BaseStadium.GetUniversalStadium();
    }

    protected override void OnClosed() => CloseMatchStats();

    protected override void Update()
    {
        // The row has gone, with the tournament that it was part of.
        if (!match.isLive)
            Close();
        base.Update();
    }

    /// <summary>
    /// A match played before the save that it was loaded from has only its result, as the save keeps no more; nor has one
    /// whose result was typed in, which was never simulated.
    /// </summary>
    Column MatchStatsInit() => new(
        new MatchHeader(match),
        new Row(
            new EventList(match, isTeamA: true) { Grow = 1 },
            new ComparisonBars(match) { Grow = 1 },
            new EventList(match, isTeamA: false) { Grow = 1 })
        {
            Grow = 1,
            Gap = Theme.WideGap,
            Cross = Align.Stretch,
            Visible = () => !match.IsUndetailed && !match.HasTypedResult,
        },
        NoCourse("course-not-detailed", Texts.PastNotDetailed, () => match.IsUndetailed),
        NoCourse("course-typed", Texts.TypedResultHasNoCourse, () => match.HasTypedResult))
    { Name = "course", Gap = Theme.WideGap };

    static Card NoCourse(string name, string reason, Func<bool> applies) =>
        new(new EmptyState(Icon.Info, reason) { Grow = 1 }) { Name = name, Grow = 1, Visible = applies };

    void CloseMatchStats()
    {
        if (match.isLive)
            MatchEngineManager.Instance.DisableLive();
    }

    Widget CreateMatchStatsScreen(MatchPlay? play) => play is null ? new Box() : new RatingsView(match, play);

    void Start()
    {
        // Otherwise the ratings, if they were last on show, would cover the final score at the whistle.
        tabs.SelectTab(0);
        if (match.isMatchPreview)
            CustomMatch.Instance.Start();
        else
            TournamentUIManager.Instance.Simulate();
    }
}
