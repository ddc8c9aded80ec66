namespace Kalvora.Runtime.Tests;

public class TextureTests
{
    [Fact]
    public void Only_a_whole_picture_decodes()
    {
        var png = Texture.Draw(64, 32, canvas => canvas.Clear(Color.FromRgb(0x336699))).EncodePng();

        Assert.Equal(Color.FromRgb(0x336699), Texture.Decode(png)!.ReadPixels()[^1]);
        Assert.Null(Texture.Decode(png[..^30]));
        Assert.Null(Texture.Decode("no picture"u8.ToArray()));
        Assert.Null(Texture.Decode([]));
    }
}
