using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Unicode;

namespace Kalvora.Game.Foundation;

/// <summary>
/// Reads a record file in whatever an ordinary text editor may have saved it as, and writes it as UTF-8. What is read
/// has no byte-order mark, and no NUL unless a caller keeps them, so that the text written reads back as the same text.
/// </summary>
public static class RecordEncoding
{
    static readonly Encoding Windows1252 = CodePagesEncodingProvider.Instance.GetEncoding(1252)!;

    static readonly Encoding StrictLittleEndian = new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);
    static readonly SearchValues<byte> UnassignedInWindows1252 = SearchValues.Create([0x81, 0x8D, 0x8F, 0x90, 0x9D]);

    static readonly Encoding StrictBigEndian = new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true);

    /// <summary>UTF-16 with or without a byte-order mark, else UTF-8, and Windows-1252 for a line that is no UTF-8.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Decode(bytes, Encoding.Unicode, Encoding.BigEndianUnicode, strict: false, keepsNul: false);

    /// <summary>
    /// Decodes as <see cref="Decode(ReadOnlySpan{byte})"/> does, but fails where that would put in U+FFFD: at a broken
    /// character of UTF-16, such as a lone half of a pair or an odd byte at the end, and at a byte of a line in
    /// Windows-1252 that stands for no character there, which would come back as an invisible control. With
    /// <paramref name="keepsNul"/>, the NULs of a damaged file stay in the text, for a caller that writes back what it
    /// does not change as it found it.
    /// </summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out string? text, bool keepsNul = false)
    {
        try
        {
            text = Decode(bytes, StrictLittleEndian, StrictBigEndian, strict: true, keepsNul);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = null;
            return false;
        }
    }

    public static byte[] Encode(string text) => Encoding.UTF8.GetBytes(text);

    static string Decode(ReadOnlySpan<byte> bytes, Encoding littleEndian, Encoding bigEndian, bool strict, bool keepsNul)
    {
        var text = bytes switch
        {
            [0xEF, 0xBB, 0xBF, .. var rest] => DecodeEightBit(rest, strict),
            [0xFF, 0xFE, .. var rest] => littleEndian.GetString(rest),
            [0xFE, 0xFF, .. var rest] => bigEndian.GetString(rest),
            _ when IsUtf16(bytes, highByte: 1) => littleEndian.GetString(bytes),
            _ when IsUtf16(bytes, highByte: 0) => bigEndian.GetString(bytes),
            _ => DecodeEightBit(bytes, strict),
        };
        return (keepsNul ? text : text.Replace("\0", "")).TrimStart('\uFEFF');
    }

    /// <summary>
    /// A record file is mostly tags, digits and blanks, so in UTF-16 most of its characters are ASCII with a NUL beside
    /// them. Text in UTF-8 or Windows-1252 has NULs only where it is damaged, never at every other byte.
    /// </summary>
    static bool IsUtf16(ReadOnlySpan<byte> bytes, int highByte)
    {
        if (bytes.Length < 2 || bytes.Length % 2 != 0)
            return false;

        var ascii = 0;
        for (var at = 0; at < bytes.Length; at += 2)
        {
            var (high, low) = (bytes[at + highByte], bytes[at + 1 - highByte]);
            if (high == 0 && low is > 0 and < 0x80)
                ascii++;
        }

        return ascii * 2 > bytes.Length / 2;
    }

    /// <summary>
    /// A line that is no UTF-8 is taken for Windows-1252, so that one odd line leaves the others' letters alone. A lone
    /// "\r" ends a line as "\n" does, as in a file from an older Mac.
    /// </summary>
    static string DecodeEightBit(ReadOnlySpan<byte> bytes, bool strict)
    {
        if (Utf8.IsValid(bytes))
            return Encoding.UTF8.GetString(bytes);

        var text = new StringBuilder(bytes.Length);
        while (!bytes.IsEmpty)
        {
            var end = bytes.IndexOfAny((byte)'\r', (byte)'\n') + 1;
            var line = end == 0 ? bytes : bytes[..end];
            if (strict && !Utf8.IsValid(line) && line.IndexOfAny(UnassignedInWindows1252) >= 0)
                throw new DecoderFallbackException("A line is neither UTF-8 nor Windows-1252.");
            text.Append((Utf8.IsValid(line) ? Encoding.UTF8 : Windows1252).GetString(line));
            bytes = bytes[line.Length..];
        }

        return text.ToString();
    }
}
