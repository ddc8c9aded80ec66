using System.Globalization;

namespace Kalvora.Widgets;

/// <summary>
/// Orders right-to-left text with the digits and Latin words inside it. A level counts the turns of direction
/// around a character: even levels run to the right, odd ones to the left.
/// </summary>
static class Bidi
{
    enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Whether the first letter is of a right-to-left script.</summary>
    public static bool StartsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.LeftToRight or Kind.RightToLeft) == Kind.RightToLeft;

    public static byte[] Levels(string text)
    {
        if (!text.Any(IsRightToLeftScript))
            return new byte[text.Length];

        var outer = StartsRightToLeft(text) ? Kind.RightToLeft : Kind.LeftToRight;
        var kinds = text.Select(KindOf).ToArray();
        AttachMarksAndSeparators(text, kinds);
        AttachNumbersToLatin(kinds, outer);
        ResolveNeutrals(kinds, outer);
        return [.. kinds.Select(kind => (byte)(kind == Kind.RightToLeft ? 1 : kind == outer ? 0 : 2))];
    }

    /// <summary>Turns a line's runs from reading order into the order from left to right.</summary>
    public static void Reorder(List<TextRun> runs)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && runs[end].Level >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    static bool IsRightToLeftScript(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    static Kind KindOf(char character) =>
        char.IsDigit(character) ? Kind.Number
        : !char.IsLetter(character) ? Kind.Neutral
        : IsRightToLeftScript(character) ? Kind.RightToLeft
        : Kind.LeftToRight;

    static void AttachMarksAndSeparators(string text, Kind[] kinds)
    {
        for (var i = 1; i < text.Length; i++)
        {
            var afterNumber = kinds[i - 1] == Kind.Number;
            var beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark)
                kinds[i] = kinds[i - 1];
            else if (afterNumber && ("%٪#'".Contains(text[i]) || (beforeDigit && ".,:/+-".Contains(text[i]))))
                kinds[i] = Kind.Number;
        }
    }

    static void AttachNumbersToLatin(Kind[] kinds, Kind outer)
    {
        var letters = outer;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                letters = kinds[i];
            else if (kinds[i] == Kind.Number && letters == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }
    }

    /// <summary>Blanks and punctuation follow their neighbours where those agree, and the whole text where they don't.</summary>
    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            Array.Fill(kinds, DirectionAt(start - 1) == DirectionAt(end) ? DirectionAt(end) : outer, start, end - start);
            start = end;
        }

        Kind DirectionAt(int index) =>
            index < 0 || index >= kinds.Length ? outer : kinds[index] == Kind.Number ? Kind.RightToLeft : kinds[index];
    }
}
