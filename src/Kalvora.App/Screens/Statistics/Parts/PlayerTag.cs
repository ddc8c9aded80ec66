using Kalvora.App.Common;
using Kalvora.Game.Foundation;

namespace Kalvora.App.Screens;

/// <summary>A player as the statistics show him: face, name and number over his team's flag and name.</summary>
sealed class PlayerTag : Row
{
    public PlayerTag(SquadMember member, Color? ink = null)
        : base(
            new Face(() => member.Player, 52),
            new Column(
                new Label(NameLine(member)) { Size = 24, Ink = ink ?? Theme.Text, Ellipsis = true },
                new TeamTag(() => member.Team) { FlagHeight = 18, TextSize = 18, Ink = Theme.Caption })
            { Grow = 1, Gap = 0 }) =>
        Gap = 12;

    public static string NameLine(SquadMember member) => $"{member.Player.name} #{member.Player.number}";
}
