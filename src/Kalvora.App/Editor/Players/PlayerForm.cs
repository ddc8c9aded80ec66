/*
 * Shows the selected player's data and passes changes to two editors: PlayerEditor for his own
 * values, SquadEditor for selecting, moving, adding and removing. The form keeps no copy of the
 * player. Its functions read squad.Selected when called, so they follow the selection from the
 * line-up or the reserves' dropdown. Transfers are left to a TransferDialog, which works on the
 * same selection.
 */
using Kalvora.App.Common;
using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>Edits the selected player, and moves, replaces, transfers, adds and removes players.</summary>
sealed class PlayerForm(CreateAndEdit editor) : View
{
    const float FaceSize = 160;

    /// <summary>
    /// Both editors are taken once, when the form is made, whereas the player is looked up anew
    /// through the squad.
    /// </summary>
    readonly SquadEditor squad = editor.Squad;
    readonly PlayerEditor edits = editor.Player;

    Player Player => squad.Selected;

    protected override Widget Build() => new Column(
        Identity(),
        new Grid(
            columns: 4,
            Inputs.Number(Texts.Number, "player-number", () => Player.number, edits.ChangePlayerNumber),
            Inputs.Number(Texts.Age, "player-age", () => Player.age, edits.ChangePlayerAge),
            Inputs.Number(Texts.Height, "player-height", () => Player.height, edits.ChangePlayerHeight),
            Inputs.Number(Texts.Ambidextrous, "player-ambidextrous", () => Player.ambidextrous, edits.ChangePlayerAmbidextrous)),
        new Grid(columns: 2, Enumerable.Range(0, Squad.AttributeCount).Select(Slider))
        {
            Name = "attributes",
            Grow = 1,
            spacing = new(40, 0),
        },
        new Grid(columns: 2, Nation(), ReservsDropdown()),
        Actions());

    static Column Fact(string caption, Func<string> value) => new(new Caption(caption), new Heading(value)) { Gap = 0 };

    Row Identity() => new(
        new PictureButton(new Portrait(() => Player), Texts.Face, UploadFace, badgeSize: 40)
        {
            Name = "player-face",
            Width = FaceSize,
            Height = FaceSize,
        },
        new Column(
            new TextInput(() => Player.name, edits.ChangePlayerName) { Name = "player-name" },
            new Row(
                Fact(Texts.Level, () => $"{Player.level}"),
                Fact(Texts.Position, () => $"{edits.Member.PositionText} · {edits.Member.AbilityText}"),
                new Heading(() => Money.Text(Player.getValue())) { Ink = Theme.Good, TextAlign = Align.End, Grow = 1 })
            { Gap = Theme.WideGap })
        { Grow = 1 })
    { Gap = Theme.WideGap };

    /// <summary>
    /// The index is cast straight to PlayerAttribute, so the enum's values must run from 0 to
    /// Squad.AttributeCount - 1 without gaps.
    /// </summary>
    AttributeSlider Slider(int attribute) => new(editor, (PlayerAttribute)attribute);

    NationDropdown Nation() => new(() => Player.nation, edits.PlayerNationUpdate) { Name = "player-nation" };

    /// <summary>
    /// Row 0 is the caption, selected while the chosen player is no reserve. Reserve i stands in
    /// row i + 1, so the first reserve, with currentSelectedPlayer 0, selects row 1.
    /// </summary>
    Dropdown ReservsDropdown() => new(
        () => [Texts.Reserves, .. editor.Team.reservs.Select(reserve => reserve.name)],
        () => squad.isReserv ? squad.currentSelectedPlayer + 1 : 0,
        squad.SelectReservPlayer)
    { Name = "reserves", NoteOf = row => row == 0 ? "" : ReserveNote(Squad.PlayersInTeams + row - 1) };

    /// <summary>
    /// Here reserves are counted on after the squad's own places: row 1 of the dropdown is place
    /// Squad.PlayersInTeams, row 2 the one after it. This is not the index in reservs.
    /// </summary>
    string ReserveNote(int place) => $"{editor.Team.GetBestPosition(place)} · {editor.Team.GetPlayerFromIndex(place).level}";

    Row Actions() => new(
        new IconButton(Icon.ArrowLeftRight, Texts.MovePlayer, squad.MovePlayer)
        {
            Name = "move-player",
            Tone = Tone.Edit,
            Enabled = () => !squad.movingPlayers,
        },
        new IconButton(Icon.Dices, Texts.Random, squad.RandomPlayer) { Name = "random-player", Tone = Tone.Edit },
        new Button(Texts.TransferTo, Icon.Send, TransferPlayer) { Name = "transfer", Tone = Tone.Edit, Grow = 1, MinWidth = 220 },
        Inputs.Add("add-reserve", squad.AddReservPlayer, () => squad.CanAddReserve),
        Inputs.Remove("remove-reserve", squad.RemoveReservPlayer, () => squad.isReserv))
    { Gap = 12 };

    void UploadFace() => editor.Upload.UploadImage(UploadMode.PlayerFace);

    void TransferPlayer() => new TransferDialog(editor).Open();
}
