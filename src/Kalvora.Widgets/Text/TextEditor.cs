using System.Globalization;

namespace Kalvora.Widgets;

/// <summary>One line of text with a caret and a selection. The caret moves by whole characters as a reader sees them.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text)
    {
        Text = text;
        anchor = text.Length;
        Caret = text.Length;
    }

    public void SelectAll()
    {
        anchor = 0;
        Caret = Text.Length;
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        anchor = select ? anchor : index;
    }

    /// <summary>Moves a character or word back (-1) or on (1). Unless selecting, a selection only closes to that side.</summary>
    public void Move(int direction, bool byWord, bool select)
    {
        if (!select && anchor != Caret)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, select: false);
        else
            MoveTo(NextStop(direction, byWord), select);
    }

    /// <summary>Deletes the selection, or else the character or word before (-1) or after (1) the caret.</summary>
    public void Delete(int direction, bool byWord)
    {
        if (anchor == Caret)
            MoveTo(NextStop(direction, byWord), select: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as many whole characters of <paramref name="typed"/> as there is room for.</summary>
    public void Insert(string typed, int maxLength)
    {
        var room = maxLength - (Text.Length - Selection.Length);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(stop => stop <= room)];

        var start = SelectionStart;
        Text = Text[..start] + typed + Text[SelectionEnd..];
        MoveTo(start + typed.Length, select: false);
    }

    int NextStop(int direction, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || IsWordStop(stop));
        return direction < 0
            ? stops.LastOrDefault(stop => stop < Caret, 0)
            : stops.FirstOrDefault(stop => stop > Caret, Text.Length);
    }

    bool IsWordStop(int stop) => stop == 0 || stop == Text.Length || (Text[stop - 1] == ' ' && Text[stop] != ' ');
}
