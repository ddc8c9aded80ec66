/*
 * Shows the squads of both sides with the chosen player's panel between them. Pressing a line sets
 * the chosen field, the view's one piece of changing state; the Switch in the middle then makes a
 * new PlayerPanel, and the lines' delegates move the highlight. The play is passed in and not read
 * from the engine, so the view stays with the match it was made for.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>The two squads of a finished match with their ratings, on either side of the chosen player's figures.</summary>
sealed class RatingsView(MatchEngine match, MatchPlay play) : View
{
    const float LineHeight = 42;
    const int MostMarks = 4;

    /// <summary>
    /// Team A's first player is on show from the start, which needs a line-up with at least one
    /// player. The field is never null after that.
    /// </summary>
    MatchPlayer chosen = play.Sides.A.teamLineups[0];

    protected override Widget Build() => new Row(
        SquadList(play.Sides.A),
        new Switch<MatchPlayer>(() => chosen, player => new PlayerPanel(player)) { Grow = 1 },
        SquadList(play.Sides.B))
    { Gap = Theme.WideGap, Cross = Align.Stretch };

    /// <summary>
    /// The rating faces the middle on both sides: last in team A's text, first in team B's.
    /// </summary>
    static string RatingLine(MatchPlayer player)
    {
        var (name, number, rating) = (player.Player.name, player.Player.number, RatingScale.Text(player.Rating));
        return player.Side.IsTeamA ? $"{name} #{number} ({rating})" : $"({rating}) #{number} {name}";
    }

    /// <summary>
    /// Takes the first four deeds in the order given and drops the rest, so that a busy match
    /// leaves room for the name.
    /// </summary>
    static Row Marks(MatchPlayer player) =>
        new(player.Deeds.Take(MostMarks).Select(kind => new EventIcon(kind, size: 24))) { Gap = 4 };

    /// <summary>
    /// Setting the field is enough: the panel and the highlights read it through delegates.
    /// </summary>
    void ShowPlayerStats(MatchPlayer player) => chosen = player;

    Card SquadList(MatchSide side) => new(
        new Row(Facing.Inwards(
            side.IsTeamA,
            new TeamTag(() => side.Team) { Grow = 1, Bold = true, TextSize = Theme.HeadingSize, Mirrored = !side.IsTeamA },
            new Title($"{match.score[side.IsTeamA]}")))
        { Padding = (Theme.SmallGap, 0) },
        new ScrollView(new Column(side.teamLineups.Select(Line)) { Gap = 4 }) { Grow = 1 })
    { Grow = 1, Padding = Theme.Gap, Gap = 12 };

    /// <summary>
    /// The slot is the player's index in the line-up, counted from 0. It decides both the name of
    /// the line and where the gap before the substitutes falls.
    /// </summary>
    Pressable Line(MatchPlayer player, int slot)
    {
        var isTeamA = player.Side.IsTeamA;
        var isBest = player.PlayerGetEvents(MatchEvents.POTM) == 1;
        var ink = isBest ? RatingScale.Gold : Theme.Text;
        // A rating of 0 counts as none and gets a faded ground, though the line can still be
        // pressed.
        var ground = player.Rating > 0 ? Theme.Row : Theme.Row.WithAlpha(0.35f);
        // The bar takes the rating as out of ten. Ink, ground and texts are settled here once,
        // while selection is tested by reference to the chosen player whenever the background and
        // border are asked for.
        var line = new Strip(Facing.Inwards(
            isTeamA,
            new Caption($"{player.StartingPosition}") { Width = 48, Size = 18, Bold = true, TextAlign = Facing.Outer(isTeamA) },
            new Face(() => player.Player, size: 32),
            new Label(RatingLine(player)) { Grow = 1, Size = 22, Ellipsis = true, Ink = ink, TextAlign = Facing.Outer(isTeamA) },
            Marks(player),
            new ProgressBar(() => player.Rating / 10) { Width = 64, Height = 8, Ink = RatingScale.Colour(player.Rating) }))
        {
            Gap = 12,
            Padding = (12, 0),
            Background = new(() => player == chosen ? Theme.Selected : ground),
            Border = new(() => player == chosen ? Theme.Accent : Color.Clear),
            BorderWidth = 2,
        };
        // Names count from 1, so slot 0 of team A is player-a1. The wider margin goes above the
        // slot equal to PlayersOnField, which is the first one after the starting players because
        // slots begin at 0.
        return new Pressable(line, () => ShowPlayerStats(player))
        {
            Name = $"player-{(isTeamA ? 'a' : 'b')}{slot + 1}",
            Grow = 1,
            MinHeight = LineHeight,
            Margin = new Insets(Top: slot == Squad.PlayersOnField ? 12 : 0),
        };
    }
}
