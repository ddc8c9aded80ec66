using Kalvora.App.Common;
using Kalvora.Game.Foundation;
using Kalvora.Game.Tournaments.Statistics;

namespace Kalvora.App.Screens;

/// <summary>A team's starting eleven on the pitch, each coloured by how well he suits his place.</summary>
public sealed class FormationDialog(Team team) : Dialog
{
    protected override string TitleText => $"{Texts.Formation} {UtilitiesKv.FormationWithDashes(team.GetFormation().Formation)}";

    protected override Icon TitleIcon => Icon.Pitch;

    protected override float CardWidth => 1320;

    protected override float? CardHeight => 1000;

    protected override Widget Content() => new FormationPitch(team.GetFormation, place => Marker(new SquadMember(team, place)));

    Pressable Marker(SquadMember member)
    {
        static Label Tag(string text) => new(text) { Size = 22, Bold = true, Ink = Theme.Ground };

        var band = new Row(Tag($"{member.Position}"), new Spacer(), Tag($"{member.Player.number}#"))
        {
            Height = 34,
            Padding = (12, 0),
            Radius = Theme.RowRadius,
            Background = team.GetPositionColor(member.Index),
        };
        var card = new Column(
            band,
            new Label(member.Player.name) { Size = 22, Ellipsis = true, TextAlign = Align.Center, Margin = new Insets(6, 6, 6) },
            new Caption($"{member.Player.level}") { Tabular = true, TextAlign = Align.Center })
        { Width = 204, Gap = 0, Padding = 4, Radius = Theme.ControlRadius, Background = Theme.Ground.WithAlpha(0.9f) };
        return new Pressable(card, () => new PlayerPage(member).Open()) { Name = $"lineup-{member.Index}" };
    }
}
