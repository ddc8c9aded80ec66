using System.Globalization;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Foundation;

/// <summary>One record where it stands in a file's text. A value that cannot be read is logged and replaced.</summary>
/// <param name="Line">
/// The number of its first line, counted from 1 as a text editor does, which the messages name along with
/// <paramref name="File"/>.
/// </param>
public readonly record struct StoredRecord(string Source, Range Range, RecordLayout Layout, int Line, string File)
{
    public const string MissingText = "null";

    const int Absent = -1;

    public ReadOnlySpan<char> Text => Source.AsSpan(Range);

    public bool IsBlock => Layout is RecordLayout.Block or RecordLayout.OpenBlock;

    public RecordKey? Key => Layout != RecordLayout.Stray && TryGet(RecordKey.Tag, out var value) ? RecordKey.Parse(value) : null;

    /// <summary>
    /// The team that the record names: its key's, or for a record that cannot be read whole, as "# ID(7 CO(4) ...", the
    /// digits that open its ID.
    /// </summary>
    public int? NamedTeam => Key?.Team
        ?? (ValueStart(RecordKey.Tag) is var start and not Absent ? InvariantText.LeadingNumber(Text[start..].TrimStart()) : null);

    /// <summary>A text that is one record, in either layout.</summary>
    public static StoredRecord Of(string text, int line = 0, string file = "") =>
        new(text, Range.All, text.Contains("</") ? RecordLayout.Block : RecordLayout.OneLine, line, file);

    public bool Has(string tag) => TryGet(tag, out _);

    /// <summary>The value under a tag, without a word in the log when there is none.</summary>
    public bool TryGet(string tag, out ReadOnlySpan<char> value)
    {
        var start = ValueStart(tag);
        var length = start == Absent ? Absent : Text[start..].IndexOf(IsBlock ? $"</{tag}>" : ")");
        value = length == Absent ? default : Text.Slice(start, length);
        if (IsBlock)
            value = value.Trim(' ');
        return length != Absent;
    }

    /// <summary>The value under a tag; the log says so when there is none.</summary>
    public bool Require(string tag, out ReadOnlySpan<char> value)
    {
        if (TryGet(tag, out value))
            return true;

        var isBroken = ValueStart(tag) != Absent;
        Report(TextId.InvalidTextOnLine, tag, isBroken ? LogType.Error : LogType.Log);
        if (isBroken)
            Log(LineOf(tag), RecordValues.Printable(Text), LogType.Error);
        return false;
    }

    public string GetStringFromData(string tag)
    {
        if (!Require(tag, out var value))
            return MissingText;
        if (value.Length > Squad.MaxNameLength)
            Report(TextId.NameTooLongOnLine, tag);
        return Utilities.Shorten(RecordValues.Printable(value));
    }

    /// <summary>A number, brought within the bounds; one that cannot be read counts as 0.</summary>
    public int GetIntFromData(string tag, int min = int.MinValue, int max = int.MaxValue)
    {
        var number = 0;
        var isSound = !Require(tag, out var value) || int.TryParse(value, CultureInfo.InvariantCulture, out number);
        if (!isSound || number < min || number > max)
            Report(TextId.InvalidNumberOnLine, tag);
        return Math.Clamp(number, min, max);
    }

    public bool GetBoolFromData(string tag)
    {
        var flag = false;
        if (Require(tag, out var value) && !bool.TryParse(value, out flag))
            Report(TextId.InvalidNumberOnLine, tag);
        return flag;
    }

    public Color GetColorFromData(string tag) => Require(tag, out var value) ? ColorHelper.ToColor(value) : Color.White;

    /// <summary>Logs what is wrong with a value, and where it stands.</summary>
    public void Report(int textId, string tag, LogType level = LogType.Log)
    {
        var file = File;
        Report(tag, line => $"{Language.GetText(textId)} {line} {tag}, {Texts.In} {file}", level);
    }

    /// <summary>Logs what is wrong with a value in the reader's own words, given the number of the line it stands on.</summary>
    public void Report(string tag, Func<int, string> message, LogType level = LogType.Log)
    {
        var line = LineOf(tag);
        Log(line, message(line), level);
    }

    int LineOf(string tag) => Line + Text[..Math.Max(0, ValueStart(tag))].Count('\n');

    void Log(int line, string message, LogType level)
    {
        if (!ReadingReport.Take(File, line, message, level))
            DebugCustom.Log(message, level);
    }

    int ValueStart(string tag)
    {
        Span<char> buffer = stackalloc char[tag.Length + 2];
        buffer[0] = '<';
        tag.CopyTo(buffer[1..]);
        buffer[^1] = IsBlock ? '>' : '(';
        var opening = IsBlock ? buffer : buffer[1..];
        var at = Text.IndexOf(opening);
        return at == Absent ? Absent : at + opening.Length;
    }
}
