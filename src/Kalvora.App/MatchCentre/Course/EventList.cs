/*
 * Lists the events of one side in a scrolling card, laid out from the outer edge inwards so that
 * the two sides mirror each other. Build makes the scroller and notes how many events there are;
 * Update compares that number with the present one and scrolls to the end when it has grown.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Matches;

namespace Kalvora.App.MatchCentre;

/// <summary>What has happened to one side. While the match runs, the newest event is kept in sight.</summary>
sealed class EventList(MatchEngine match, bool isTeamA) : View
{
    ScrollView? scroller;
    /// <summary>
    /// The number of events at the last build or update, against which Update tells whether
    /// something new has come.
    /// </summary>
    int listed;

    /// <summary>
    /// Empty while the match has no play, so Build and Update need no null check of their own.
    /// </summary>
    IReadOnlyList<MatchFacts> Facts => match.Play?.Sides[isTeamA].finalEvents ?? [];

    protected override Widget Build()
    {
        listed = Facts.Count;
        var rows = new Rows<MatchFacts>(() => Facts, (fact, _) => Line(fact))
        {
            RowHeight = 72,
            Empty = new EmptyState(Icon.Whistle, Texts.NoEvents),
        };
        return new Card(scroller = new ScrollView(rows) { Grow = 1 }) { Name = isTeamA ? "events-a" : "events-b", Padding = 20 };
    }

    protected override void Update()
    {
        base.Update();
        if (Facts.Count > listed)
            scroller?.ScrollToBottom();
        // Set after a fall as well as a rise: if the list drops from 4 events to 0, the next first
        // event counts as new again.
        listed = Facts.Count;
    }

    Strip Line(MatchFacts fact)
    {
        // Looked up once as the line is built; the face's delegate returns this captured player
        // and does not search again.
        var player = match.Play?.Sides[isTeamA].FirstPlayerOf(fact);
        return new(Facing.Inwards(
            isTeamA,
            new Caption(fact.time) { Width = 84, Bold = true, Tabular = true, TextAlign = Facing.Outer(isTeamA) },
            new EventIcon(fact.ShownKind, size: 34),
            Players(fact),
            new Face(() => player, size: 48)));
    }

    /// <summary>
    /// The second name shows when its number is at least 1, so an event without a second player
    /// leaves that row out. A substitution marks it with a down arrow, other kinds with a boot.
    /// </summary>
    Column Players(MatchFacts fact) => new(
        new Label(NameAndNumber(fact.firstPlayerName, fact.firstPlayerNumber))
        {
            Ellipsis = true,
            Ink = fact.Kind == MatchEvents.POTM ? Theme.Gold : Theme.Text,
        },
        new Row(Facing.Inwards(
            isTeamA,
            new IconView(fact.Kind == MatchEvents.Sub ? Icon.ArrowDown : Icon.Boot, size: 18),
            new Caption(NameAndNumber(fact.secondPlayerName, fact.secondPlayerNumber)) { Ellipsis = true }))
        { Gap = 6, Visible = () => fact.secondPlayerNumber >= 1 })
    { Grow = 1, Gap = 0, Cross = Facing.Outer(isTeamA) };

    string NameAndNumber(string? name, int number) => isTeamA ? $"{name} {number}#" : $"#{number} {name}";
}
