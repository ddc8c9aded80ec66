/*
 * Lets the user tick teams and kinds of data and then reset them to the built-in ones. The page
 * keeps no ticks itself: a team carries its selected flag and TeamReset knows the options, so
 * tiles and counters read both through lambdas, and clicks go to TeamReset. The reset button asks
 * a question made from Preview, and on consent ConfirmReset starts the reset or shows its refusal.
 * While a reset runs, the cards are disabled, going back is barred and a banner shows the
 * progress.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using static Kalvora.Game.Database.ResetOption;

namespace Kalvora.App.Shell;

/// <summary>Which teams, and which of their data, are to become the built-in ones again.</summary>
sealed class TeamResetPage : Page
{
    const float TextSize = 22;

    /// <summary>How many names a list of the question shows before it only counts the rest.</summary>
    const int NamesInQuestion = 12;

    readonly TeamReset reset = TeamReset.Instance;

    /// <summary>
    /// Fetched at each use, so that the tiles and the counter follow the list that TeamLoading
    /// currently holds.
    /// </summary>
    static List<Team> Teams => TeamLoading.Instance.Teams;

    protected override Widget Header() => new Title(Texts.ResetGameData);

    protected override bool CanGoBack() => !reset.IsRunning;

    /// <summary>
    /// Preview runs inside the click handler, so the question describes the ticks of that moment
    /// and not those from when the page was built.
    /// </summary>
    protected override IEnumerable<Widget> Actions() =>
    [
        new Button(Texts.Reset, Icon.RotateCcw, () => Reloading.Ask(Question(reset.Preview()), ConfirmReset))
        {
            Name = "confirm-reset",
            Tone = Tone.Delete,
            Solid = true,
            MinWidth = 240,
            Enabled = () => reset.ConfirmTest(),
        },
    ];

    protected override Widget Content() => new Box(
        new Row(TeamsCard(), OptionsCard()) { Gap = Theme.WideGap, Enabled = () => !reset.IsRunning && !TeamReset.IsBlocked },
        Banner(() => TeamReset.IsBlocked, new EmptyState(Icon.TriangleAlert, Texts.CannotResetUnformatted)),
        Banner(() => reset.IsRunning, new Heading(Texts.ResettingData), new ProgressBar(() => reset.Progress)));

    void ConfirmReset()
    {
        reset.ConfirmReset();
        // A refusal does not come back from the call but is read from Refusal, so this test must
        // follow it.
        if (reset.Refusal is { } refusal)
            PopMessage.Instance.DisplayMessage(refusal);
    }

    /// <summary>Names the teams that go and come back, chosen or not, and says what the reset must leave as it is.</summary>
    static string Question(ResetPlan plan) => string.Join('\n', new[]
    {
        Texts.ResetGameData,
        Listing(Texts.TeamResetDeletedTeams, plan.Deleted),
        Listing(Texts.TeamResetRecoveredTeams, plan.Recovered),
        Listing(Texts.TeamResetDamagedTeams, plan.Damaged),
        Listing(Texts.TeamResetRecordsNotReset, plan.NotReset, plan.RecordsNotReset),
    }.OfType<string>());

    /// <summary>
    /// Gives null for an empty list, which OfType in Question drops, so that no blank line appears.
    /// The count replaces the number of names where something else is counted, as with the records
    /// that are not reset.
    /// </summary>
    static string? Listing(string phrase, List<string> names, int? count = null)
    {
        if (names.Count == 0)
            return null;

        // With 15 names the first 12 are listed and followed by (+3); with 12 or fewer nothing is
        // added.
        var more = names.Count > NamesInQuestion ? $" (+{names.Count - NamesInQuestion})" : "";
        return Texts.TeamResetListing(phrase, count ?? names.Count, string.Join(", ", names.Take(NamesInQuestion)) + more);
    }

    static Card Banner(Func<bool> visible, params Widget[] content) => new(content)
    {
        Visible = visible,
        Width = 760,
        Padding = 40,
        Background = Theme.Selected,
        AlignX = Align.Center,
        AlignY = Align.Center,
    };

    /// <summary>
    /// The name ends up in the widget names of the two buttons, as in all-teams and no-options, so
    /// it must differ between the cards.
    /// </summary>
    static Row Head(string name, string title, Func<string> count, Action<bool> selectAll) => new(
        new Heading(title),
        new Label(count) { Grow = 1, Ink = Theme.Caption, Tabular = true },
        new Button(Texts.All, () => selectAll(true)) { Name = $"all-{name}", Tone = Tone.Edit, Height = 56, MinWidth = 120 },
        new Button(Texts.None, () => selectAll(false)) { Name = $"no-{name}", Tone = Tone.Edit, Height = 56, MinWidth = 120 });

    Card TeamsCard() => new(
        Head("teams", Texts.Teams, () => $"{Teams.Count(team => team.selected)} / {Teams.Count}", reset.ResetTeamSelectAllNone),
        new ScrollView(new Rows<Team>(() => Teams, TeamTile) { RowHeight = 56, Columns = 2 }) { Grow = 1 })
    { Grow = 4 };

    /// <summary>
    /// The tick is read from the team but changed through reset, so that TeamReset handles each
    /// change.
    /// </summary>
    CheckTile TeamTile(Team team, int _) =>
        new(new TeamTag(() => team) { FlagHeight = 32, TextSize = TextSize },
            () => team.selected, () => reset.OnResetTeamSelected(team));

    Card OptionsCard()
    {
        // The total counts all members of the enum, whereas the tiles are listed by hand in
        // Options. A new ResetOption therefore raises the total at once but needs an entry there
        // to get a tile.
        var all = Enum.GetValues<ResetOption>();
        return new Card(
            Head("options", Texts.Data, () => $"{all.Count(reset.IsOn)} / {all.Length}", reset.ResetOptionSelectAllNone),
            new ScrollView(Options()) { Grow = 1 })
        { Grow = 5 };
    }

    Column Options() => new(
        Group(Texts.General, (deleteAddedTeams, Texts.DeleteAddedTeams), (recoverDeletedTeams, Texts.RecoverDeletedTeams)),
        Group(Texts.Team,
            (resetTeamName, Texts.Name), (resetTeamFederation, Texts.Federation), (resetTeamFormation, Texts.Formation),
            (resetTeamImage, Texts.Image)),
        Group(Texts.Players,
            (resetPlayerName, Texts.Name), (resetPlayerNumber, Texts.Number), (resetPlayerAge, Texts.Age),
            (resetPlayerHeight, Texts.Height), (resetPlayerAmbi, Texts.Ambidextrous), (resetPlayerNation, Texts.Nation),
            (resetPlayerAttributes, Texts.Attributes), (resetPlayerFace, Texts.Face)),
        Group(Texts.Coach,
            (resetCoachName, Texts.Name), (resetCoachAge, Texts.Age), (resetCoachLevel, Texts.Level),
            (resetCoachStyle, Texts.PlayingStyle), (resetCoachFace, Texts.Face)),
        Group(Texts.Stadiums,
            (resetStadiumName, Texts.Name), (resetStadiumCapacity, Texts.Capacity), (resetStadiumWeather, Texts.Weather),
            (resetStadiumImage, Texts.Image)),
        Group(Texts.Shirts, (resetKitAttributes, Texts.Attributes), (resetKitImage, Texts.Image)));

    /// <summary>
    /// Uses four columns at most and fewer for a small group: two options stand in two columns,
    /// five take a second row for the last one.
    /// </summary>
    Field Group(string title, params (ResetOption Option, string Caption)[] options) =>
        new(title, new Grid(Math.Min(4, options.Length), options.Select(OptionTile))
        {
            spacing = new(Theme.SmallGap, Theme.SmallGap),
        });

    CheckTile OptionTile((ResetOption Option, string Caption) entry) =>
        new(new Label(entry.Caption) { Size = TextSize },
            () => reset.IsOn(entry.Option), () => reset.OnOptionToggle(entry.Option))
        {
            // Built from the number of the enum member, so reordering ResetOption renames the
            // tiles.
            Name = $"option-{(int)entry.Option}",
        };
}
