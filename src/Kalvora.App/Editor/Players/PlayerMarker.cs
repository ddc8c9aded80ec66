using Kalvora.Game.Editing;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Editor;

/// <summary>A place of the squad, coloured by how well its player suits it. During a move only the possible targets are lit.</summary>
sealed class PlayerMarker(TeamDraft draft, SquadEditor squad, int place) : View
{
    const float CardWidth = 134;
    const float Rim = 3;

    Player Player => draft.Team.players[place];

    bool IsSelected => squad.SelectedPlace == place;

    string Surname => Player.name.Trim().Split(' ')[^1];

    Color Edge => IsSelected ? Color.White : squad.movingPlayers && squad.CanMoveTo(place) ? Theme.Gold : Color.Clear;

    protected override Widget Build() => new Pressable(Card(), () => squad.OpenEditPlayer(place))
    {
        Name = $"player-{place}",
        Width = CardWidth,
        AlignX = Align.Center,
        Tooltip = new(() => Player.name),
        Enabled = () => !squad.movingPlayers || IsSelected || squad.CanMoveTo(place),
    };

    static Label Tag(Func<string> text) => new(text) { Size = 18, Bold = true, Ink = Theme.Ground };

    Column Card() => new(
        new Row(Tag(() => $"{draft.Team.GetPlayerPosition(place)}"), new Spacer(), Tag(() => $"{Player.number}#"))
        {
            Height = 28,
            Gap = 0,
            Padding = (Theme.SmallGap, 0),
            Radius = Theme.RowRadius - Rim,
            Background = new(() => draft.Team.GetPositionColor(place)),
        },
        new Label(() => Surname) { Size = Theme.CaptionSize, Ellipsis = true, TextAlign = Align.Center, Margin = new Insets(4, 3, 4) },
        new Label(() => $"{Player.level}") { Size = 18, Ink = Theme.Caption, TextAlign = Align.Center, Tabular = true })
    {
        Gap = 0,
        Padding = Rim,
        Radius = Theme.RowRadius,
        Background = Theme.Ground.WithAlpha(0.9f),
        Border = new(() => Edge),
        BorderWidth = Rim,
    };
}
