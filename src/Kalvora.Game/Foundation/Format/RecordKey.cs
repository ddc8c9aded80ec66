namespace Kalvora.Game.Foundation;

/// <summary>What a record's ID item holds: a team's id, and for a player, kit or stadium its own id after a bar.</summary>
public readonly record struct RecordKey(int Team, int? Slot = null)
{
    public const string Tag = "ID";

    public static RecordKey? Parse(ReadOnlySpan<char> text)
    {
        var bar = text.IndexOf('|');
        if (InvariantText.ToInt(bar < 0 ? text : text[..bar]) is not { } team)
            return null;
        if (bar < 0)
            return new RecordKey(team);
        return InvariantText.ToInt(text[(bar + 1)..]) is { } slot ? new RecordKey(team, slot) : null;
    }

    public override string ToString() =>
        Slot is { } slot ? $"{InvariantText.Of(Team)}|{InvariantText.Of(slot)}" : InvariantText.Of(Team);
}
