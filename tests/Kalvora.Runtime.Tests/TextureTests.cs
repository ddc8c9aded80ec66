/*
 * Puts the same picture through Texture.Decode or Texture.Unpack: what is read from a PNG or JPEG
 * encodes to those very bytes again, and input that is no whole picture gives null.
 */
namespace Kalvora.Runtime.Tests;

public class TextureTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_whole_picture_decodes_and_a_file_s_picture_writes_itself_as_that_file(bool unpacked)
    {
        Func<byte[], Texture?> read = unpacked ? Texture.Unpack : Texture.Decode;
        var picture = Texture.Draw(64, 32, canvas => canvas.Clear(Color.FromRgb(0x336699)));
        var (png, jpeg) = (picture.EncodePng(), picture.EncodeJpeg());

        Assert.Equal(Color.FromRgb(0x336699), read(png)!.ReadPixels()[^1]);
        Assert.Equal(png, read(png)!.EncodePng());
        Assert.Equal(jpeg, read(jpeg)!.EncodeJpeg());
        // The start of the file is intact here, and only its last 30 bytes are missing.
        Assert.Null(read(png[..^30]));
        Assert.Null(read("no picture"u8.ToArray()));
        Assert.Null(read([]));
    }
}
