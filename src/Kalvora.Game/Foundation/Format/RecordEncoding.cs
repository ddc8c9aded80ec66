using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Kalvora.Game.Foundation;

/// <summary>
/// UTF-8 that loses nothing: a byte that is no part of a character is read as a lone surrogate and written back as
/// the byte it was, so that rewriting a damaged file does not damage it further.
/// </summary>
public static class RecordEncoding
{
    const int EscapeBase = 0xDC00;

    /// <summary>A byte-order mark is dropped, and one for UTF-16 is obeyed.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, .. var rest] => Decode(rest),
        [0xFF, 0xFE, (byte)'#' or (byte)'\r' or (byte)'\n', 0, ..] => Encoding.Unicode.GetString(bytes[2..]),
        [0xFE, 0xFF, 0, (byte)'#' or (byte)'\r' or (byte)'\n', ..] => Encoding.BigEndianUnicode.GetString(bytes[2..]),
        _ => Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : DecodeDamaged(bytes),
    };

    public static byte[] Encode(ReadOnlySpan<char> text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text)];
        var length = 0;
        while (true)
        {
            var status =
                Utf8.FromUtf16(text, bytes.AsSpan(length), out var read, out var written, replaceInvalidSequences: false);
            length += written;
            if (status == OperationStatus.Done)
                return length == bytes.Length ? bytes : bytes[..length];

            bytes[length++] = ByteOf(loneSurrogate: text[read]);
            text = text[(read + 1)..];
        }
    }

    static byte ByteOf(char loneSurrogate)
    {
        var escaped = loneSurrogate - EscapeBase;
        return escaped is >= 0x80 and <= 0xFF ? (byte)escaped : (byte)'?';
    }

    static string DecodeDamaged(ReadOnlySpan<byte> bytes)
    {
        var text = new char[bytes.Length];
        var length = 0;
        while (true)
        {
            var status = Utf8.ToUtf16(bytes, text.AsSpan(length), out var read, out var written, replaceInvalidSequences: false);
            length += written;
            if (status == OperationStatus.Done)
                return new string(text, 0, length);

            text[length++] = (char)(EscapeBase + bytes[read]);
            bytes = bytes[(read + 1)..];
        }
    }
}
