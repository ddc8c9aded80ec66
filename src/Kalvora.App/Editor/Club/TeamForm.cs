/*
 * Sets the team being edited and its general data. Picking a team passes through Choose, which
 * loads it at once or first asks; the other inputs write through editor.General. Whatever they
 * show is read from the editor each time, so loading a team refreshes the form.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Chooses the team to edit, and sets its name, level and federation.</summary>
sealed class TeamForm(CreateAndEdit editor) : View
{
    static IReadOnlyList<Federation> Federations => FederationManager.FederationsInfo;

    /// <summary>
    /// The picker is given the draft's original where there is one, and otherwise the edited team,
    /// which it can still find by id if it is a copy.
    /// </summary>
    protected override Widget Build() => new Column(
        new Field(Texts.Team, new CustomDropdownKvr(() => TeamLoading.Instance.Teams, () => editor.Draft.Original ?? editor.Team, Choose)
        {
            Name = "editor-team",
        }),
        new Divider { Margin = (0, Theme.SmallGap) },
        Inputs.Text(Texts.Name, "team-name", () => editor.Team.name, editor.General.TeamNameUpdate),
        Inputs.Number(Texts.Level, "average-level", () => editor.Team.GetLevelExCoach(), editor.General.TeamLevelUpdate),
        new Field(Texts.Federation, new Row(
            FederationPicker(),
            new Button(Texts.Federations, Icon.Globe, () => new FederationPage().Open()) { Name = "edit-federations" })),
        new ScrollView(new Column(
            new Hint(Icon.Check, () => Texts.TutorialEditTeam, Tone.Edit),
            new Hint(Icon.Plus, () => Texts.TutorialCreateTeam, Tone.Create),
            new Hint(Icon.Trash2, () => Texts.TutorialDeleteTeam, Tone.Delete))
        { Gap = Theme.SmallGap, Justify = Align.End })
        { Grow = 1 });

    /// <summary>Whoever hurries on to the other side of a transfer would drop it unawares.</summary>
    void Choose(Team team)
    {
        // Only pending transfers call for a question here; other edits do not hold up the change
        // of team.
        if (editor.Transfers.ArePending)
        {
            // Take(1) limits the warning to the first of the edited teams; the second line says
            // what picking discards.
            var question = $"{UnsavedTeams.Warning(UnsavedTeams.Edited(editor).Take(1))}\n{Texts.PickDiscardsChanges}";
            // Loading is handed over as the action to confirm, so the present team stays until
            // then.
            new AreYouSure(question, () => editor.LoadTeamData(team)).PrepareAction();
        }
        else
            editor.LoadTeamData(team);
    }

    /// <summary>
    /// A team stores its federation as a row of FederationsInfo, so the pick is turned back into
    /// one by counting the entries before it: two before it give 2. An unknown federation gives -1,
    /// no row, and the placeholder names its number instead.
    /// </summary>
    Picker<Federation> FederationPicker() => new(
        () => Federations,
        federation => federation.name,
        federation => federation.logo,
        () => FederationManager.IsKnown(editor.Team) ? editor.Team.federation : -1,
        federation => editor.General.TeamFederationUpdate(Federations.TakeWhile(other => other != federation).Count()))
    {
        Name = "team-federation",
        Grow = 1,
        MinWidth = 320,
        Placeholder = new(() => Texts.FederationUnknownOf(editor.Team.federation)),
    };
}
