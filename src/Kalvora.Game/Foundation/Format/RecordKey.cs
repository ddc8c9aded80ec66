using System.Globalization;

namespace Kalvora.Game.Foundation;

/// <summary>What a record's ID item holds: a team's id, and for a player, kit or stadium its own id after a bar.</summary>
public readonly record struct RecordKey(int Team, int? Slot = null)
{
    public const string Tag = "ID";

    public static RecordKey? Parse(ReadOnlySpan<char> text)
    {
        var bar = text.IndexOf('|');
        if (bar < 0)
            return Number(text) is { } alone ? new RecordKey(alone) : null;
        return (Number(text[..bar]), Number(text[(bar + 1)..])) is ({ } team, { } slot) ? new RecordKey(team, slot) : null;
    }

    public override string ToString() =>
        FormattableString.Invariant(Slot is null ? (FormattableString)$"{Team}" : $"{Team}|{Slot}");

    static int? Number(ReadOnlySpan<char> text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
