using System.Text;

namespace Kalvora.Assets.Steps;

/// <summary>The national character sets of East Asia, read out of their EUC encodings.</summary>
static class CharacterSets
{
    const int EucJapanese = 51932, EucChinese = 936, EucKorean = 51949;
    const int EucOffset = 0xA0, CellsInRow = 94;

    /// <summary>ASCII, dashes and quotes, CJK punctuation with the kana, and the full-width forms.</summary>
    static readonly string Shared =
        Between(' ', '~') + Between('\u2010', '\u2027') + Between('\u3000', '\u30FF') + Between('\uFF01', '\uFF9F') + "·";

    /// <summary>JIS X 0208.</summary>
    public static string Japanese => Shared + Rows(EucJapanese, 1, 84);

    /// <summary>GB 2312.</summary>
    public static string SimplifiedChinese => Shared + Rows(EucChinese, 1, 87);

    /// <summary>KS X 1001 without its Hanja.</summary>
    public static string Korean => Shared + Rows(EucKorean, 1, 4) + Rows(EucKorean, 16, 40);

    static string Between(char first, char last) => string.Concat(Enumerable.Range(first, last - first + 1).Select(c => (char)c));

    static string Rows(int codePage, int first, int last)
    {
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(
            codePage, EncoderFallback.ExceptionFallback, new DecoderReplacementFallback(""))
            ?? throw new NotSupportedException($"Code page {codePage} is not available.");

        return string.Concat(
            from row in Enumerable.Range(first, last - first + 1)
            from cell in Enumerable.Range(1, CellsInRow)
            select encoding.GetString([(byte)(EucOffset + row), (byte)(EucOffset + cell)]));
    }
}
