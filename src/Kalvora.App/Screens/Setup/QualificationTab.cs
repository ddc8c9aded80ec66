/*
 * Lists the shown qualifiers as lines of controls under shared captions, or a notice in place of
 * the table when TournamentQualification gives one. Table asks for the rows, Line makes the
 * controls for one Qualifier, and the columns field keeps captions and controls aligned. The tab
 * holds no qualification state: lambdas read the Qualifier, and its own methods and choosers take
 * the changes.
 */
using System.Globalization;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>A row for each federation: its places in the world final, and the qualifier that it plays for them.</summary>
sealed class QualificationTab : View
{
    const float ControlHeight = OptionColumns.ControlHeight;

    /// <summary>
    /// These eight captions must stay in the order of the eight controls in Line, because
    /// OptionColumns joins them by position and drops what has no partner.
    /// </summary>
    readonly OptionColumns columns = new(
        (Texts.Federation, 264), (Texts.Qualification, 136), (Texts.Groups, 112), (Texts.Teams, 112), (Texts.Matches, 104),
        (Texts.Playoffs, 72), (Texts.TwoLegs, 72), (Texts.InterConfederationPlayoffs, 240));

    static TournamentQualification Qualification => TournamentQualification.Instance;

    protected override Widget Build() =>
        new Switch<string?>(() => Qualification.Notice, notice => notice is null ? Table() : new EmptyState(Icon.Info, notice));

    /// <summary>
    /// The count turns red when the federation has fewer teams than its plan needs: 10 available
    /// for a plan of 12 is red, while exactly 12 keeps the caption's colour.
    /// </summary>
    static Row FederationCell(Qualifier row) => new(
        new Picture(() => row.Federation.logo) { Width = 40, Height = 40 },
        new Column(
            new Label(() => row.Federation.name) { Size = 22, Ellipsis = true },
            new Caption(() => $"{Texts.Teams}: {row.AvailableTeams}")
            {
                Size = 17,
                Ink = new(() => row.AvailableTeams < row.Plan.Size ? Theme.Bad : Theme.Caption),
            })
        { Grow = 1, Gap = 0 })
    { Gap = 12 };

    static Row SpotsCell(Qualifier row, string name) => new(
        new IconButton(Icon.Minus, Texts.Remove, () => row.QualificationSpots(movingUp: false), ControlHeight)
        {
            Name = $"{name}-fewer",
            Tone = Tone.Edit,
            Enabled = () => row.CanRemoveSpot,
        },
        new Label(() => row.Spots.ToString(CultureInfo.InvariantCulture)) { Grow = 1, Bold = true, TextAlign = Align.Center },
        new IconButton(Icon.Plus, Texts.Add, () => row.QualificationSpots(movingUp: true), ControlHeight)
        {
            Name = $"{name}-more",
            Tone = Tone.Edit,
            Enabled = () => row.CanAddSpot,
        })
    { Gap = 4 };

    /// <summary>
    /// The filter runs again whenever the list is asked for, so a change of IsShown is picked up
    /// without rebuilding the tab.
    /// </summary>
    Column Table() => columns.Table<Qualifier>(() => [.. Qualification.Qualifiers.Where(row => row.IsShown)], (row, _) => Line(row));

    Strip Line(Qualifier row)
    {
        // The name comes from the qualifier's own Index, not from its place in the filtered list,
        // so hiding one federation does not rename the controls of those below it.
        var name = $"qualifier-{row.Index}";
        return columns.Line(
            FederationCell(row),
            SpotsCell(row, name),
            new ChooserDropdown(row.Groups) { Name = $"{name}-groups", Height = ControlHeight },
            new ChooserDropdown(row.Teams) { Name = $"{name}-teams", Height = ControlHeight },
            new ChooserDropdown(row.Matches) { Name = $"{name}-matches", Height = ControlHeight },
            OptionColumns.Switch($"{name}-playoffs", () => row.Plan.Playoffs, row.QualificationPlayoffs),
            OptionColumns.Switch($"{name}-two-legs", () => row.Plan.PlayoffsTwoLegs, row.QualificationPlayoffsTwoLegs),
            new ChooserDropdown(row.Partners) { Name = $"{name}-partner", Height = ControlHeight });
    }
}
