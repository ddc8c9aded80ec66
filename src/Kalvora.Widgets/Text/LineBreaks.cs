namespace Kalvora.Widgets;

/// <summary>Says where a line may end, also in scripts that put no blanks between words.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．！？：；）」』】》〉”’％ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ・…,.!?:;)%";
    const string NeverLast = "（「『【《〈“‘(";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiSyllableEnds = "ะำๆฯ";
    const char ThaiSilencer = '์';

    /// <summary>Whether a new line may begin with the character at <paramref name="index"/>, which is not the first.</summary>
    public static bool MayBreakBefore(string text, int index)
    {
        var before = text[index - 1];
        var after = text[index];
        if (before == '\n')
            return true;
        if (after is ' ' or '\n' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (before is ' ' or '\u200B' || (before is '-' or '/' or '\\' && char.IsLetter(after)))
            return true;
        return IsIdeographic(before) || IsIdeographic(after) || StartsThaiSyllable(text, index);
    }

    static bool IsIdeographic(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    /// <summary>Only the boundaries that spelling alone makes sure of; they come often enough to fill a line.</summary>
    static bool StartsThaiSyllable(string text, int index)
    {
        if (ThaiLeadingVowels.Contains(text[index]))
            return !ThaiLeadingVowels.Contains(text[index - 1]);

        var isSilent = index + 1 < text.Length && text[index + 1] == ThaiSilencer;
        return ThaiSyllableEnds.Contains(text[index - 1]) && text[index] is >= 'ก' and <= 'ฮ' && !isSilent;
    }
}
