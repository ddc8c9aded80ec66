/*
 * Shows the entries of a QualifiedTeamsList as a scrolling card. The list owns the entries and the
 * live state; this view reads both through callbacks and only asks it to close.
 */
using Kalvora.App.Common;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The teams in the world final; during its draw, the pots that empty into the tables.</summary>
sealed class QualifiedTeamsCard(QualifiedTeamsList list) : View
{
    /// <summary>
    /// The close button is hidden while the list is live, so the card can't be dismissed from here
    /// during the draw.
    /// </summary>
    protected override Widget Build() => new Card(
        new Row(
            new Heading(Texts.QualifiedTeams) { Grow = 1, Size = Theme.BodySize },
            new IconButton(Icon.X, Texts.Close, list.Close, size: 48)
            {
                Name = "close-qualified",
                Flat = true,
                Visible = () => !list.IsLive,
            })
        { MinHeight = 48, Gap = Theme.SmallGap, Margin = new Insets(Left: Theme.SmallGap) },
        new ScrollView(new Rows<QualifiedTeamsList.Entry>(() => list.Entries, (entry, _) => Line(entry))
        {
            RowHeight = 52,
            Gap = 6,
            Empty = new EmptyState(Icon.Inbox, Texts.None),
        })
        { Grow = 1 })
    { Name = "qualified-list", Padding = Theme.Gap, Gap = Theme.SmallGap };

    /// <summary>
    /// An entry without a team is a heading and shows its text in gold; one with a team shows only
    /// the team, and its text is left out.
    /// </summary>
    static Widget Line(QualifiedTeamsList.Entry entry) => entry.Team is null
        ? new Label(entry.Text) { Bold = true, Size = 24, Ink = Theme.Gold, Margin = (Theme.SmallGap, 0) }
        : new Strip(new TeamTag(() => entry.Team) { Grow = 1, FlagHeight = 32, TextSize = 24 }) { Padding = (12, 0) };
}
