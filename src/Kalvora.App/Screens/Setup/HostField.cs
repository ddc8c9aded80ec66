/*
 * Shows a lone Add button while HostInputs has no current host, and otherwise the flags, the
 * picker and both buttons. The state lives in HostInputs: a tile sets which host is current, and
 * the picker then works on that one. The constructor's callback tells the owner about a
 * replacement only, not about adding or removing.
 */
using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments;

namespace Kalvora.App.Screens;

/// <summary>The hosts' flags and the picker that replaces the chosen one, with Add and Remove. Without a host, only Add.</summary>
sealed class HostField(Action replaced) : View
{
    static HostInputs Inputs => TournamentUIManager.Instance.Hosts;

    protected override Widget Build() =>
        new Field(Texts.Host, new Switch<bool>(() => Inputs.Current is null, isEmpty => isEmpty ? AddButton() : Hosts()))
        {
            Name = "host",
        };

    static Button AddButton() =>
        new(Texts.Add, Icon.Plus, Inputs.AddHost) { Name = "add-host", Tone = Tone.Edit, Enabled = () => Inputs.CanAdd };

    Row Hosts() => new(
    [
        .. Enumerable.Range(0, TournamentLimits.MaxHosts).Select(HostTile),
        new CustomDropdownKvr(() => Inputs.Choices, () => Inputs.Current, Replace) { Name = "host-team", Grow = 1, MinWidth = 280 },
        AddButton(),
        new Button(Texts.Remove, Icon.Minus, Inputs.RemoveHost) { Name = "remove-host", Tone = Tone.Delete },
    ])
    { Gap = 12 };

    /// <summary>
    /// Tiles exist for the full MaxHosts from the start and show by count. One host shows no tile
    /// (1 &gt; 1 fails), two show tiles 0 and 1, and three add tile 2.
    /// </summary>
    static Tile HostTile(int index) => new(
        new Flag(() => Inputs.Hosts.ElementAtOrDefault(index), 36) { AlignY = Align.Center },
        () => Inputs.currentHostTeam == index,
        () => Inputs.SetCurrentHostTeam(index))
    {
        Name = $"host-{index + 1}",
        Height = Theme.ControlHeight,
        Padding = 12,
        Radius = Theme.ControlRadius,
        Tooltip = new(() => Inputs.Hosts.ElementAtOrDefault(index)?.name),
        Visible = () => Inputs.Hosts.Count > Math.Max(1, index),
    };

    void Replace(Team team)
    {
        // The host is stored first, so that the owner's callback already finds the new team.
        Inputs.HostInput(team);
        replaced();
    }
}
