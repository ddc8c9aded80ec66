/*
 * Draws the gold banner for a finished competition from a podium that holds team ids. TeamOf turns
 * an id into a team each time a callback runs, for the winner as well as for the two places after
 * it.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The winner of the final or of the league, in gold, with the teams that came next.</summary>
sealed class ChampionBanner(Podium podium) : View
{
    static readonly Color Amber = Color.FromRgb(0x3D3110);

    protected override Widget Build() => new Row(
        new IconView(Icon.Trophy, 96) { Ink = Theme.Gold },
        new Flag(() => TeamOf(podium.First), 96),
        new Column(
            new Label(Texts.Champion) { Bold = true, Ink = Theme.Gold },
            new Label(() => TeamOf(podium.First)?.name ?? "") { Size = 56, Bold = true, Ellipsis = true })
        { Grow = 3, Gap = 0 },
        new Column(RunnerUp(podium.Second, RankMark.Silver), RunnerUp(podium.Third, RankMark.Bronze)) { Grow = 2 })
    {
        Name = "champion",
        Padding = 32,
        Gap = Theme.WideGap,
        Radius = Theme.CardRadius,
        Background = Amber,
        Border = Theme.Gold,
        BorderWidth = 2,
    };

    /// <summary>
    /// Gives null when no loaded team has the id; the champion's name then becomes an empty text.
    /// </summary>
    static Team? TeamOf(int id) => TeamLoading.Instance.Teams.Find(team => team.id == id);

    /// <summary>
    /// An id of 0 hides the row, so a podium with Third at 0 shows only the silver one.
    /// </summary>
    static Row RunnerUp(int id, Color medal) => new(
        new IconView(Icon.Medal, 36) { Ink = medal },
        new TeamTag(() => TeamOf(id)) { Grow = 1, FlagHeight = 34 })
    { Visible = () => id != 0 };
}
