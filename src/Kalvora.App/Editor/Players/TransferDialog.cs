/*
 * Lets the user pick a team and one of its players, then runs one of four transfers of the
 * selected player through TransferEditor. The choices are kept in that editor, not in the dialog,
 * and its conditions enable the buttons. Switching and replacing depend on CanExchange, adding and
 * copying on CanSendToReserves. A transfer made here still waits for Edit Team, which stores it.
 */
using Kalvora.App.Common;
using Kalvora.Game.Database;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Sends the selected player to another team, in one of four ways.</summary>
sealed class TransferDialog(CreateAndEdit editor) : Dialog
{
    const float FaceSize = 120;

    readonly TransferEditor transfers = editor.Transfers;

    protected override string TitleText => Texts.TransferTo;

    protected override Icon TitleIcon => Icon.Send;

    protected override Tone Tone => Tone.Edit;

    protected override float CardWidth => 1200;

    /// <summary>
    /// Looked up at each use, so that the index passed to SetTransferTeam belongs to the same list
    /// that the picker offers.
    /// </summary>
    static List<Team> Teams => TeamLoading.Instance.Teams;

    protected override Widget Content() => new Column(
        new Row(Leaver(), new IconView(Icon.ArrowRight, 48), Destination()) { Gap = Theme.WideGap },
        new Grid(
            columns: 2,
            Way(Texts.SwitchPlayers, Icon.ArrowLeftRight, "switch-players", transfers.SwitchPlayers, () => transfers.CanExchange),
            Way(Texts.ReplacePlayer, Icon.Replace, "replace-player", transfers.ReplacePlayer, () => transfers.CanExchange),
            Way(Texts.AddToReserves, Icon.UserPlus, "add-to-reserves", transfers.AddPlayerToReservs, CanSend),
            Way(Texts.CopyPlayer, Icon.Copy, "copy-player", transfers.CopyPlayerToReservs, CanSend)),
        new Hint(Icon.Info, () => Texts.TransferStoredWithEditTeam))
    { Gap = Theme.WideGap };

    static string Note(Team team, int place) => $"{team.GetPlayerPosition(place)} · {team.players[place].level}";

    bool CanSend() => transfers.CanSendToReserves;

    Strip Leaver() => new(
        new Portrait(() => editor.Squad.Selected) { Width = FaceSize, Height = FaceSize },
        new Column(
            new Heading(() => editor.Squad.Selected.name) { Ellipsis = true },
            new Caption(() => $"{editor.Player.Member.PositionText} · {Texts.LevelShort} {editor.Squad.Selected.level}"),
            new TeamTag(() => editor.Team) { FlagHeight = 32, TextSize = 24 })
        { Grow = 1, Gap = Theme.SmallGap })
    { Grow = 1, Padding = Theme.WideGap, Gap = Theme.WideGap, AlignY = Align.Stretch };

    /// <summary>
    /// Row 0 of the player dropdown is "none" and stands for a selectedTransferPlayer of -1; player
    /// i is in row i + 1. The note therefore takes row - 1, and row 0 is answered before that would
    /// index the players with -1.
    /// </summary>
    Column Destination() => new(
        new Field(Texts.Team, new CustomDropdownKvr(
            () => Teams, () => transfers.TransferTeamInRegistry, team => transfers.SetTransferTeam(Teams.IndexOf(team)))
        { Name = "transfer-team" }),
        new Field(Texts.Player, new Dropdown(
            () => [Texts.None, .. transfers.currentTransferTeam.players.Select(player => player.name)],
            () => transfers.selectedTransferPlayer + 1,
            transfers.SetTransferPlayer,
            asTyped: true)
        {
            Name = "transfer-player",
            Enabled = () => transfers.IsAnotherTeam,
            NoteOf = row => row == 0 ? "" : Note(transfers.currentTransferTeam, row - 1),
        }))
    { Grow = 1 };

    /// <summary>
    /// Wraps a transfer so that it runs first and the dialog closes after it. If the transfer
    /// throws, the dialog stays open.
    /// </summary>
    Button Way(string caption, Icon icon, string name, Action transfer, Func<bool> enabled) => new(caption, icon, () =>
    {
        transfer();
        Close();
    })
    { Name = name, Tone = Tone.Edit, Enabled = enabled };
}
