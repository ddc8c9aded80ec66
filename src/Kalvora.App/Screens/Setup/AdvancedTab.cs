/*
 * Shows a line of controls for each entry of TournamentAdvanced.Rows, or a notice while the format
 * has no such options. Build keys its switch on the row list itself, so a different list leads to
 * a new table. The controls read their GroupOptions through lambdas and hand edits straight back
 * to it, so the tab keeps no state.
 */
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>A row of options for each table: its name, its extra teams and, in a league, its play-offs.</summary>
sealed class AdvancedTab : View
{
    static TournamentAdvanced Advanced => TournamentAdvanced.Instance;

    protected override Widget Build() => new Switch<IReadOnlyList<GroupOptions>?>(
        () => Advanced.IsAvailable ? Advanced.Rows : null,
        rows => rows is null ? new EmptyState(Icon.Info, Texts.FormatDoesNotUseThis) : Table(rows));

    static Column Table(IReadOnlyList<GroupOptions> rows)
    {
        (string, float)[] playoffs = [(Texts.Playoffs, 160), (Texts.PlayoffTeams, 220), (Texts.TwoLegs, 180)];
        var columns = new OptionColumns(
            [(Texts.NameLabel, 500), (Texts.ExtraTeams, 220), .. rows.Any(row => row.OffersPlayoffs) ? playoffs : []]);
        return columns.Table(() => rows, (options, index) => columns.Line(Controls(options, $"table-{index + 1}")));
    }

    /// <summary>
    /// The order must match the captions in Table, since OptionColumns pairs the two by position.
    /// When no row offers play-offs there are only two captions, so the pairing stops after the
    /// extra teams and the last three controls are left out.
    /// </summary>
    static Widget[] Controls(GroupOptions options, string name) =>
    [
        new TextInput(() => options.customName, options.OnGroupNameChanged)
        {
            Name = $"{name}-name",
            Height = OptionColumns.ControlHeight,
        },
        new ChooserDropdown(options.ExtraTeams) { Name = $"{name}-extra-teams", Height = OptionColumns.ControlHeight },
        new Box(OptionColumns.Switch($"{name}-playoffs", () => options.playOffs, options.OnGroupPlayoffsChanged))
        {
            Visible = () => options.OffersPlayoffs,
        },
        new ChooserDropdown(options.PlayoffTeams)
        {
            Name = $"{name}-playoff-teams",
            Height = OptionColumns.ControlHeight,
            Visible = () => options.playOffs,
        },
        new Box(OptionColumns.Switch($"{name}-two-legs", () => options.playOffsTwoLegs, options.OnGroupPlayoffsTwoLegsChanged))
        {
            Visible = () => options.playOffs,
        },
    ];
}
