/*
 * Hosts the team editor and ties its views to the one CreateAndEdit instance, which holds the
 * edited team, its draft and its pending transfers. Content pairs a tab with a form, and the
 * active tab's index picks both, so the view and the form change together. Header, Actions and
 * Content check HasTeam, because what they show reads the edited team. Deleting asks first, and
 * leaving asks when edits are unsaved.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Editor;

/// <summary>The team editor: for each tab a view of the team at the left, and the form that changes it at the right.</summary>
sealed class EditorPage : Page
{
    public const float FormWidth = 792;

    static CreateAndEdit Editor => CreateAndEdit.Instance;

    protected override void OnOpened() => Editor.Refresh();

    /// <summary>Escape calls off a move that has been started, before it would leave the editor.</summary>
    protected override bool OnKey(KeyPress key)
    {
        // Without a move in progress the key goes to the base class. An Escape that calls off a
        // move returns true, so the base class does not see it.
        if (key.Key != Key.Escape || !Editor.Squad.movingPlayers)
            return base.OnKey(key);

        Editor.Squad.CallOffMove();
        return true;
    }

    /// <summary>Out of the editor a change would be forgotten, and tournaments play the stored teams.</summary>
    protected override void GoBack()
    {
        // Edited hands over a name that is still being typed before it collects the teams, so that
        // name counts too. Warning is null for an empty list, and the page then closes without a
        // question.
        if (UnsavedTeams.Warning(UnsavedTeams.Edited(Editor)) is { } unsaved)
            new AreYouSure($"{unsaved}\n{Texts.LeaveDiscardsChanges}", DiscardAndLeave).PrepareAction();
        else
            Close();
    }

    void DiscardAndLeave()
    {
        // The edits are held by the CreateAndEdit instance and not by this page, so they are
        // dropped there before the page closes.
        Editor.DiscardEdits();
        Close();
    }

    protected override Widget Header() => new Row(
        new Flag(() => Editor.Team, height: 54),
        new Title(() => Editor.Team.name) { Ellipsis = true },
        new Label(() => $"{Texts.LevelShort} {Editor.Team.GetLevel()}")
        { Name = "team-level", Ink = Theme.Caption, MinWidth = 104 })
    { Visible = () => Editor.HasTeam };

    protected override IEnumerable<Widget> Actions() => !Editor.HasTeam ? [] :
    [
        new ChangeIndicator(Editor),
        new Button(Texts.DeleteTeam, Icon.Trash2, AskToDelete)
        {
            Name = "delete-team",
            Tone = Tone.Delete,
            Enabled = () => Editor.CanDelete,
        },
        new Button(Texts.CreateTeam, Icon.Plus, Editor.CreateTeam) { Name = "create-team", Tone = Tone.Create, Solid = true },
        new Button(Texts.EditTeam, Icon.Check, Editor.EditTeam)
        { Name = "edit-team", Tone = Tone.Edit, Solid = true, MaxWidth = 320 },
    ];

    protected override Widget Content()
    {
        if (!Editor.HasTeam)
            return new EmptyState(Icon.Shirt, Texts.NotEnoughTeams);

        (Tab Tab, Widget Form)[] parts =
        [
            (new(Texts.Team, new TeamOverview(Editor)) { Name = "tab-team" }, new TeamForm(Editor)),
            (new(Texts.Players, new LineupBoard(Editor)) { Name = "tab-players" }, new PlayerForm(Editor)),
            (new(Texts.Coach, new CoachPortrait(Editor)) { Name = "tab-coach" }, new CoachForm(Editor)),
            (new(Texts.Stadium, new StadiumPicture(Editor)) { Name = "tab-stadium" }, new StadiumForm(Editor)),
            (new(Texts.Shirts, new KitRack(Editor)) { Name = "tab-shirts" }, new KitForm(Editor)),
        ];
        var tabs = new TabSystem([.. parts.Select(part => part.Tab)]);
        // The test looks at the form's type, not at a tab number, so the dropdown stays with the
        // players' tab if the tabs are reordered.
        var formation = FormationDropdown(visible: () => parts[tabs.activeTab].Form is PlayerForm);
        var bar = new Row(tabs.Bar, new Spacer(), formation) { Gap = Theme.SmallGap };
        return new Row(
            new Card(bar, tabs.Pages, new TransferReminder(Editor)) { Grow = 1 },
            new Card(new Switch<int>(() => tabs.activeTab, index => parts[index].Form) { Grow = 1 }) { Width = FormWidth })
        { Gap = Theme.WideGap };
    }

    static void AskToDelete()
    {
        // Pending transfers with teams A and B add a line that lists "A, B"; without pending
        // transfers the line is left out.
        var transfers = Editor.Transfers.ArePending
            ? $"\n{Texts.TransfersStoredFor(string.Join(", ", Editor.Transfers.Partners.Select(team => team.name)))}"
            : "";
        var warning = TournamentCreation.Instance.tournamentCreated ? $"\n{Texts.TournamentIsLost}" : "";
        new AreYouSure($"{Texts.DeleteTeam}: {Editor.Draft.NameAsStored}{transfers}{warning}", Editor.DeleteTeam).PrepareAction();
    }

    /// <summary>
    /// The formation's Id serves as the selected row, so Ids must match the positions in
    /// FormationManager.Formations: Id 3 selects the fourth row.
    /// </summary>
    static Dropdown FormationDropdown(Func<bool> visible) => new(
        [.. FormationManager.Formations.Select(formation => UtilitiesKv.FormationWithDashes(formation.Formation))],
        () => Editor.Team.GetFormation().Id,
        Editor.General.TeamFormationUpdate)
    { Name = "formation", Width = 208, Tooltip = Texts.Formation, Visible = visible };
}
