/*
 * Builds the banner at the top of a match: the teams on either side of the clock and score, then a
 * row for legs and penalties, then the venue facts. The parts read the engine through delegates,
 * so teams, score and visibility follow the match without a rebuild of the header. The venue row
 * is the exception: its texts are fixed when Setting runs, and the Switch runs it for the match's
 * current play. Team B's half takes its parts in reverse through Facing.
 */
using System.Globalization;
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>The two teams around the clock and the score, over the venue, the crowd and the weather.</summary>
sealed class MatchHeader(MatchEngine match) : View
{
    static readonly Color Tint = Color.FromBytes(0, 31, 79).WithAlpha(0.88f);

    /// <summary>In the order of <see cref="Stadium.weatherCondition"/>.</summary>
    static readonly Icon[] WeatherIcons =
    [
        Icon.SunDim, Icon.Sun, Icon.CloudSun, Icon.Cloudy, Icon.CloudRain, Icon.CloudDrizzle, Icon.CloudSnow,
        Icon.CloudRainWind, Icon.CloudFog, Icon.Tornado, Icon.Wind, Icon.Snowflake, Icon.CloudLightning,
    ];

    protected override Widget Build() => new Card(
        new Row(Team(isTeamA: true), Score(), Team(isTeamA: false)) { Gap = 32 },
        TieBreaks(),
        new Switch<MatchPlay?>(() => match.Play, Setting) { Visible = () => match.Play is not null })
    { Height = 300, Gap = Theme.SmallGap, Padding = (40, Theme.Gap), Justify = Align.Center, Background = Tint };

    /// <summary>
    /// Takes null because the Switch may hold no play yet, and gives an empty box for it. A weather
    /// number outside the table yields the default icon instead of an exception, so a new weather
    /// condition needs its icon added at the matching index.
    /// </summary>
    static Widget Setting(MatchPlay? play) => play is null ? new Box() : new Row(
        Fact(Icon.MapPin, play.Venue.name),
        Fact(Icon.Users, play.Attendance.ToString("N0", CultureInfo.InvariantCulture)),
        Fact(WeatherIcons.ElementAtOrDefault(play.Venue.weatherCondition), Language.GetText(play.Venue.WeatherTextId)))
    { Height = 40, Gap = 48, Justify = Align.Center };

    static Row Fact(Icon icon, string text) =>
        new(new IconView(icon, 26), new Caption(text) { Size = 22, Ellipsis = true }) { Gap = 10 };

    /// <summary>
    /// Both rows of marks grow equally, which keeps the deciders in the middle. In a two-legged tie
    /// without a shoot-out the row still shows, with the marks left unpainted but their room kept.
    /// </summary>
    Row TieBreaks() => new(
        new KickMarks(match, isTeamA: true) { Grow = 1, Height = 32 },
        new Deciders(match, () => match.TwoLegs, textSize: 26),
        new KickMarks(match, isTeamA: false) { Grow = 1, Height = 32 })
    { Gap = 40, Visible = () => match.TwoLegs || match.ShowsPenalties };

    Column Score() => new(
        new ClockPill(match, size: 26),
        new Label(() => match.ScoreText) { Size = 104, Height = 120, Bold = true, Tabular = true, TextAlign = Align.Center })
    { MinWidth = 300, Gap = 0 };

    /// <summary>
    /// The parts are given from the screen's edge inwards: kit, names, flag. Facing reverses them
    /// for team B, so a new part belongs at its distance from the edge and not at its place from
    /// left to right.
    /// </summary>
    Row Team(bool isTeamA) => new(Facing.Inwards(
        isTeamA,
        new KitView(() => match.team[isTeamA], () => match.DisplayedKits()[isTeamA]) { Width = 152, Height = 152 },
        Names(isTeamA),
        MatchControls.Team(match, isTeamA, new Flag(() => match.team[isTeamA], height: 112), grow: 0)))
    { Grow = 1, Gap = Theme.WideGap };

    /// <summary>
    /// The column lines up on its inner side, next to the flag, and the coach's face lies inwards
    /// of his name.
    /// </summary>
    Column Names(bool isTeamA) => new(
        new Caption(() => GroundOf(isTeamA)),
        new Title(() => match.team[isTeamA].name) { Size = 48, Ellipsis = true, Ink = new(() => WinnerInk(isTeamA)) },
        new Row(Facing.Inwards(
            isTeamA,
            new Caption(() => CoachOf(match.team[isTeamA])) { Ellipsis = true },
            new Face(() => match.team[isTeamA].coach, size: 32)))
        { Gap = Theme.SmallGap })
    { Grow = 1, Gap = 2, Cross = Facing.Inner(isTeamA) };

    static string CoachOf(Team team) => $"{team.coach.name} · {Language.GetText(team.GetPlayingStyle().NameTextId)}";

    Color WinnerInk(bool isTeamA) => match.IsWonBy(isTeamA) ? Theme.Gold : Theme.Text;

    /// <summary>
    /// The ground is told from team A's side, and the second test reads as (Ground == Home) ==
    /// isTeamA. With Away, team A gets false == true and so Away, while team B gets false == false
    /// and so Home.
    /// </summary>
    string GroundOf(bool isTeamA) =>
        match.Ground == HomeAway.Neutral ? Texts.Neutral : match.Ground == HomeAway.Home == isTeamA ? Texts.Home : Texts.Away;
}
