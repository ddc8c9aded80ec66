/*
 * Lists the federations as switches with their team counts, above buttons to import minor teams,
 * edit federations and confirm. A switch only passes its new state to the FederationFilter;
 * ConfirmTeams is a separate press, enabled by CanConfirm. Rows, counts and switch states are
 * matched by index alone, so FederationsInfo, FederationTeamCount and TeamBools must keep the same
 * order, with an entry for each row.
 */
using Kalvora.App.Editor;
using Kalvora.Game.Configuration;
using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Shell;

/// <summary>Which federations' teams take part, and the ways to more federations and more teams.</summary>
sealed class FederationsTab : View
{
    IReadOnlyList<int> teamCounts = [];

    static FederationFilter Filter => FederationFilter.Instance;

    protected override void Update()
    {
        // Read once per update and shared by the rows. It comes before the base call because the
        // field starts empty, and a label reading teamCounts[index] by then would fail.
        teamCounts = FederationManager.FederationTeamCount;
        base.Update();
    }

    protected override Widget Build() => new Column(
        new Paragraph(Texts.TutorialActiveFederations) { Size = Theme.CaptionSize, Ink = Theme.Caption },
        new ScrollView(new Rows<Federation>(() => FederationManager.FederationsInfo, Switch))
        {
            Name = "federation-filter",
            Grow = 1,
        },
        new Row(
            minorTeamsButton(),
            new Button($"{Texts.Edit}: {Texts.Federations}", Icon.Pencil, () => new FederationPage().Open())
            {
                Name = "edit-federations",
                Tone = Tone.Edit,
            },
            new Spacer(),
            ConfirmTeamsButton()));

    static Button minorTeamsButton() => new(Texts.AddMinorTeams, Icon.Plus, AskToImport)
    {
        Name = "add-minor-teams",
        Tone = Tone.Create,
        Enabled = () => MinorTeamImport.IsAvailable,
    };

    /// <summary>
    /// The click is bound to the filter that exists when the button is built, whereas Enabled looks
    /// the instance up at each call.
    /// </summary>
    static Button ConfirmTeamsButton() => new(Texts.ConfirmTeams, Icon.Check, Filter.ConfirmTeams)
    {
        Name = "confirm-teams",
        Tone = Tone.Edit,
        Solid = true,
        Enabled = () => Filter.CanConfirm,
    };

    static void AskToImport() => Reloading.Ask(Texts.AddMinorTeams, MinorTeamImport.AddMinorTeams, Tone.Create);

    Toggle Switch(Federation federation, int index) => new(
        new Row(
            new Picture(() => federation.logo) { Width = 52, Height = 52 },
            new Label(() => federation.name) { Grow = 1, Ellipsis = true },
            new IconView(Icon.Shirt, 24),
            new Label(() => $"{teamCounts[index]}") { Tabular = true, Ink = Theme.Caption, MinWidth = 64 }),
        () => Filter.TeamBools[index],
        isOn => Filter.ContinentActive(index, isOn))
    { Name = $"federation-{index}", Background = Theme.Row, Padding = (Theme.Gap, Theme.SmallGap) };
}
