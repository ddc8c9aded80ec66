using Kalvora.App.Common;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Screens;

/// <summary>A team's starting eleven on the pitch, each coloured by how well he suits his place.</summary>
public sealed class FormationDialog(Team team) : Dialog
{
    protected override string TitleText => $"{Texts.Formation} {UtilitiesKv.FormationWithDashes(team.GetFormation().Formation)}";

    protected override Icon TitleIcon => Icon.Pitch;

    protected override float CardWidth => 1320;

    protected override float? CardHeight => 1000;

    protected override Widget Content() => new FormationPitch(team.GetFormation, Marker);

    Pressable Marker(int place) => new(
        new PlaceCard(() => team, place, () => team.players[place].name, textSize: 24) { Width = 204 },
        () => PlayerPage.OpenPlayer(new SquadMember(team, place)))
    { Name = $"lineup-{place}" };
}
