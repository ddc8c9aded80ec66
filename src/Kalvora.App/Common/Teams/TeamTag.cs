using Kalvora.Game.Foundation;

namespace Kalvora.App.Common;

/// <summary>A team as every screen shows it: flag and name. An empty slot shows a dash.</summary>
public sealed class TeamTag(Func<Team?> team) : View
{
    public float FlagHeight { get; init; } = 40;

    public float TextSize { get; init; } = Theme.BodySize;

    public bool Bold { get; init; }

    public Bound<Color> Ink { get; init; } = Theme.Text;

    /// <summary>The flag at the right and the name against it, as for the left side of a match.</summary>
    public bool Mirrored { get; init; }

    protected override Widget Build()
    {
        var flag = new Flag(team, FlagHeight);
        var name = new Label(() => team() is { id: not 0 } placed ? placed.name : "–")
        {
            Grow = 1,
            Size = TextSize,
            Bold = Bold,
            Ink = Ink,
            Ellipsis = true,
            TextAlign = Mirrored ? Align.End : Align.Start,
        };
        return new Row(Mirrored ? [name, flag] : [flag, name]) { Gap = FlagHeight * 0.4f };
    }
}
