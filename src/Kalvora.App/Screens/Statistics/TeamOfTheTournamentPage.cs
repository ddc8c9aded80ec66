/*
 * Shows the best-rated selection for one scope at a time, either the whole tournament or a single
 * group. The field scope is the page's state: the arrows change it through OnTOTMNav and Show, and
 * the title, the arrows and the content read it back through callbacks. For the scope on show,
 * Content builds a selection from its teams, and RenderTotm spreads the slots over pitch and
 * bench. Starter and Substitute each draw a slot and pass it to Slot, which adds the border and
 * the press.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>The best-rated players of the tournament, or of one group after another, on a pitch and a bench.</summary>
public sealed class TeamOfTheTournamentPage : Page
{
    TournamentScope scope = TournamentScope.Whole;

    public static void OpenTeamOfTheTournament() => new TeamOfTheTournamentPage().Open();

    /// <summary>
    /// Goes through Show, so the first scope is logged in the same way as later ones.
    /// </summary>
    protected override void OnOpened() => Show(TournamentScope.Whole);

    protected override Widget Header() => new Title(Texts.TeamOfTheTournament);

    protected override IEnumerable<Widget> Actions() =>
    [
        Arrow("totm-left", Icon.ChevronLeft, isDown: false),
        new Heading(() => scope.Title) { Width = 340, TextAlign = Align.Center, Ellipsis = true },
        Arrow("totm-right", Icon.ChevronRight, isDown: true),
    ];

    protected override Widget Content() =>
        new Switch<TournamentScope>(() => scope, shown => RenderTotm(new(shown.Teams), shown.Teams));

    /// <summary>
    /// The notice appears only beside a filled selection, because for an empty one Bench already
    /// puts an explanation in place of the substitutes.
    /// </summary>
    static Row RenderTotm(TeamOfTheTournament selection, IReadOnlyList<Team> teams) => new(
        new Card(new FormationPitch(() => TeamOfTheTournament.Formation, slot => Starter(selection, slot)) { Grow = 1 })
        { Grow = 1 },
        new Card([new Heading(Texts.Substitutes), PastMatches.Notice(() => !selection.IsEmpty), .. Bench(selection, teams)])
        {
            Width = 500,
            Gap = 12,
        })
    { Gap = Theme.WideGap };

    /// <summary>
    /// Slots are numbered through from pitch to bench, so the bench begins at PlayersOnField. With
    /// 11 on the field and 18 in a team, for example, it holds slots 11 to 17.
    /// </summary>
    static IEnumerable<Widget> Bench(TeamOfTheTournament selection, IReadOnlyList<Team> teams) => selection.IsEmpty
        ? [Unselected(teams)]
        : Enumerable.Range(0, Squad.PlayersInTeams).Skip(Squad.PlayersOnField).Select(slot => Substitute(selection, slot));

    /// <summary>Nobody is rated after matches whose results were all typed in, but they have been played.</summary>
    static EmptyState Unselected(IReadOnlyList<Team> teams) =>
        TournamentCreation.Instance.PastIsDetailed && teams.Any(team => team.stats[TeamStats.GroupStats.Matches] > 0)
            ? new(Icon.Users, Texts.TypedResultsUnrated) { Grow = 1 }
            : PastMatches.Empty(Icon.Users, grow: 1);

    /// <summary>
    /// An empty slot still gets its card, so the formation keeps its shape: flag and face receive
    /// null and the name is a dash.
    /// </summary>
    static Widget Starter(TeamOfTheTournament selection, int slot)
    {
        var (member, ink) = (selection.Slots[slot], InkOf(selection, slot));
        var flag = new Flag(() => member?.Team, height: 27);
        var name = member is null ? "–" : PlayerTag.NameLine(member);
        var card = new Column(
            new Row(
                new Face(() => member?.Player, 72),
                new Column(
                    new Row(new Caption($"{selection.PositionOf(slot)}") { Bold = true, Ink = ink, Grow = 1 }, flag),
                    new Label(RatingScale.Text(selection.RatingOf(slot))) { Size = 34, Bold = true, Tabular = true, Ink = ink })
                { Grow = 1, Gap = 2 })
            { Gap = 12 },
            new Label(name) { Size = 21, Ink = ink, Ellipsis = true, TextAlign = Align.Center })
        {
            Width = 220,
            Gap = 6,
            Padding = 10,
            Radius = Theme.ControlRadius,
            Background = Theme.Ground.WithAlpha(0.88f),
        };
        return Slot(selection, slot, card);
    }

    static Widget Substitute(TeamOfTheTournament selection, int slot)
    {
        var (member, ink) = (selection.Slots[slot], InkOf(selection, slot));
        var row = new Strip(
            new Label($"{selection.PositionOf(slot)}") { Width = 52, Size = 20, Bold = true, Ink = ink },
            member is null ? new Label("–") { Grow = 1, Ink = ink } : new PlayerTag(member, ink) { Grow = 1 },
            new Heading(RatingScale.Text(selection.RatingOf(slot))) { Tabular = true, Ink = ink })
        { Gap = 12 };
        // Each Box has the same Grow, so the substitutes share the height of the card whether or
        // not Slot made their row pressable.
        return new Box(Slot(selection, slot, row)) { Grow = 1 };
    }

    /// <summary>
    /// An empty slot comes back unchanged and can't be pressed. A filled one always gets a border
    /// of 3, clear unless it is best rated, so gold doesn't alter the size.
    /// </summary>
    static Widget Slot(TeamOfTheTournament selection, int slot, Widget content)
    {
        if (selection.Slots[slot] is not { } member)
            return content;

        (content.Border, content.BorderWidth) = (selection.IsBestRated(slot) ? Theme.Gold : Color.Clear, 3);
        return new Pressable(content, () => PlayerPage.OpenPlayer(member)) { Name = $"totm-{slot}", Tooltip = member.Team.name };
    }

    /// <summary>
    /// The test for an empty slot comes first, so IsBestRated is asked only about a slot with a
    /// player.
    /// </summary>
    static Color InkOf(TeamOfTheTournament selection, int slot) =>
        selection.Slots[slot] is null ? Theme.Caption : selection.IsBestRated(slot) ? Theme.Gold : Theme.Text;

    /// <summary>
    /// Tooltip, press and Enabled each look up the neighbour when they run, so one button serves
    /// every scope. Without a neighbour it has no title and is disabled.
    /// </summary>
    IconButton Arrow(string name, Icon icon, bool isDown) =>
        new(icon, new(() => Neighbour(isDown)?.Title), () => OnTOTMNav(isDown))
        { Name = name, Enabled = () => Neighbour(isDown) is not null };

    TournamentScope? Neighbour(bool isDown) => isDown ? scope.Next : scope.Previous;

    /// <summary>
    /// At either end there is no neighbour, and falling back to the present scope leaves the page
    /// where it is.
    /// </summary>
    void OnTOTMNav(bool isDown) => Show(Neighbour(isDown) ?? scope);

    void Show(TournamentScope next)
    {
        scope = next;
        DebugCustom.Log("Trying to open team of the tournament" + (next.IsWhole ? "" : $" group {next.Group}"));
    }
}
