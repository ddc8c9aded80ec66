/*
 * Draws one tie of a bracket as two team rows, with the border showing a running match or the
 * final. The sizes follow from the height given, while names, goals and colours are delegates that
 * follow the tie. HasWon decides the look of both rows, and before there is a winner neither is
 * dimmed or gilded.
 */
using Kalvora.App.Common;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>A tie of the bracket: both teams with their goals, the loser dimmed and the champion in gold.</summary>
sealed class BracketCard(MatchEngine tie, float height, bool isFinal) : View
{
    static readonly Color Dimming = Color.Black.WithAlpha(0.6f);

    /// <summary>
    /// Takes 22% of the height, held between 20 and 34: a height of 100 gives 22, 80 gives 20
    /// instead of 17.6, and 200 gives 34 instead of 44.
    /// </summary>
    float TextSize => Math.Clamp(height * 0.22f, 20, 34);

    protected override Widget Build() => new Column(Side(isTeamA: true), new Divider(), Side(isTeamA: false))
    {
        Name = "tie",
        Height = height,
        Gap = 0,
        Radius = Theme.RowRadius,
        Background = Theme.Row,
        BorderWidth = 2,
        Border = new(() => tie.IsRunning ? Theme.Good : isFinal ? Theme.Gold.WithAlpha(0.7f) : Theme.Hairline),
    };

    Row Side(bool isTeamA)
    {
        // Being out is tested first, so the loser of the final is dimmed and the gold is left to
        // its winner.
        var ink = new Bound<Color>(() => IsOut() ? Theme.Caption.WithAlpha(0.7f) : IsChampion() ? Theme.Gold : Theme.Text);
        var flag = new Flag(() => tie.team[isTeamA], TextSize * 1.15f);
        // The dark box lies over the flag with the same corner radius, so that it covers the
        // flag's shape and nothing beside it. A side without a team yet gets an empty name.
        return new Row(
            new Box(flag, new Box { Background = Dimming, Radius = flag.Radius, Visible = IsOut }),
            new Label(() => tie.Cards[isTeamA].HasTeam ? tie.team[isTeamA].name : "")
            {
                Grow = 1,
                Size = TextSize,
                Ellipsis = true,
                Ink = ink,
            },
            new IconView(Icon.Trophy, TextSize) { Ink = Theme.Gold, Visible = IsChampion },
            new Label(() => TournamentGraph.GoalsOf(tie, isTeamA)) { Size = TextSize, Bold = true, Ink = ink })
        { Grow = 1, Gap = TextSize * 0.4f, Padding = (TextSize * 0.5f, 0) };

        // Asks whether the opponent has won, not whether this side has failed to, as an undecided
        // tie would otherwise dim both teams.
        bool IsOut() => HasWon(!isTeamA);

        bool IsChampion() => isFinal && HasWon(isTeamA);
    }

    bool HasWon(bool isTeamA) => (WhoWon)TournamentGraph.SummaryOf(tie).winner == (isTeamA ? WhoWon.TeamA : WhoWon.TeamB);
}
