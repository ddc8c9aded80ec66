using System.Globalization;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments.Statistics;

/// <summary>Reads the <c>TAG(value)</c> items of a line of the all-time files, and notes whether any was unreadable.</summary>
ref struct AllTimeLine(ReadOnlySpan<char> text)
{
    const string Absent = "0";

    readonly ReadOnlySpan<char> text = text;

    public bool IsMalformed { get; private set; }

    public int Number(string tag) => Parse(getValStats(tag));

    /// <summary>A team id and a figure.</summary>
    public Stat TeamFigure(string tag)
    {
        Span<int> parts = stackalloc int[2];
        Numbers(tag, parts);
        return Stat.OfTeam(parts[0], parts[1]);
    }

    /// <summary>A team id, a squad index and a figure.</summary>
    public Stat PlayerFigure(string tag)
    {
        Span<int> parts = stackalloc int[3];
        Numbers(tag, parts);
        return new Stat(parts[0], InSquad(parts[1]), parts[2]);
    }

    public int SquadIndex(string tag) => InSquad(Number(tag));

    /// <summary>The digits with which the value behind a tag begins, however it goes on; 0 without them.</summary>
    public readonly int LeadingNumber(string tag) => InvariantText.LeadingNumber(getValStats(tag)) ?? 0;

    /// <summary>What stands in the brackets behind a tag; nothing if they are never closed, "0" without the tag.</summary>
    readonly ReadOnlySpan<char> getValStats(string tag)
    {
        var rest = text;
        while (rest.IndexOf('(') is >= 0 and var open)
        {
            var wordStart = rest[..open].LastIndexOfAny(' ', ')') + 1;
            var isWanted = rest[wordStart..open].SequenceEqual(tag);
            rest = rest[(open + 1)..];
            if (isWanted)
                return rest[..Math.Max(0, rest.IndexOf(')'))];
        }

        return Absent;
    }

    void Numbers(string tag, scoped Span<int> numbers)
    {
        var value = getValStats(tag);
        if (value is Absent)
            return;

        Span<Range> parts = stackalloc Range[numbers.Length];
        value.Split(parts, ',');
        for (var index = 0; index < numbers.Length; index++)
            numbers[index] = Parse(value[parts[index]]);
    }

    int Parse(scoped ReadOnlySpan<char> digits)
    {
        IsMalformed |= !int.TryParse(digits, CultureInfo.InvariantCulture, out var number);
        return number;
    }

    int InSquad(int index)
    {
        IsMalformed |= index is < 0 or >= Squad.PlayersInTeams;
        return index;
    }
}
