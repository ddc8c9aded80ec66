/*
 * Draws one line of a group table for a fixed position rather than a fixed team. Holder looks up
 * the team at that position on every read, and the colours, figures, border and click reach it
 * through callbacks, so a change of order shows without rebuilding the row. Which figures appear,
 * and in what order, is decided by TableColumn.All.
 */
using System.Globalization;
using Kalvora.App.Common;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>A position of a table, in the colour of what it leads to, with the team that holds it and its figures.</summary>
sealed class StandingRow(Group group, int position, Func<TeamObject?> editedSlot) : View
{
    static readonly Color FigureInk = Theme.Text.Mix(Theme.Caption, 0.45f);

    /// <summary>
    /// The position counts from zero and must lie within TeamsInLeagueOrder; position 0 is shown as
    /// "1".
    /// </summary>
    TableRow Holder => group.TeamsInLeagueOrder[position];

    Color ZoneInk => group.ZoneOf(position) switch
    {
        Zone.Through => Theme.Good,
        Zone.Out => Theme.Bad,
        Zone.Playoff => Theme.Gold,
        Zone.Spared => Theme.Accent,
        _ => Theme.Caption,
    };

    protected override Widget Build() => new Pressable(Line(), OpenTeam) { Enabled = () => Holder.Card.HasTeam };

    void OpenTeam() => TeamPage.OnTeamOpened(Holder.teamData);

    Strip Line() => new([PositionAndTeam(), .. TableColumn.All.Select(Cell)])
    {
        Gap = 0,
        Padding = (12, 0),
        BorderWidth = 2,
        Border = new(() => editedSlot() == Holder.Card ? Tone.Edit.Fill : Color.Clear),
    };

    Row PositionAndTeam() => new(
        new Label($"{position + 1}")
        {
            Width = 48,
            Bold = true,
            Tabular = true,
            TextAlign = Align.Center,
            Ink = new(() => ZoneInk),
        },
        new TeamTag(() => Holder.teamData) { Grow = 1, TextSize = 28 })
    { Grow = TableColumn.NameShare, MinWidth = TableColumn.NameWidth, Gap = 12 };

    /// <summary>
    /// The invariant culture keeps a negative goal difference as "-3" in all languages, since some
    /// cultures write another minus sign.
    /// </summary>
    Label Cell(TableColumn column) => new(() => column.Figure(Holder.Figures).ToString(CultureInfo.InvariantCulture))
    {
        Grow = 1,
        Tabular = true,
        TextAlign = Align.Center,
        Bold = column.IsMain,
        Size = column.IsMain ? 28 : Theme.BodySize,
        Ink = column.IsMain ? Theme.Text : FigureInk,
    };
}
