using System.Diagnostics;
using Kalvora.Drive;
using Kalvora.Game.Editing;
using Kalvora.Widgets;
using SkiaSharp;

namespace Kalvora.Bench;

/// <summary>
/// The longest that the window's picture stands still while a large photo becomes a stadium's picture: from the click
/// on its tile until the stadium shows it, each tick drawn as the window would. At most 100 ms; a picture of the open
/// chooser alone takes some 60 ms here.
/// </summary>
sealed class UploadBenchmark : IBenchmark
{
    public IEnumerable<(string, double)> Run()
    {
        yield return ("upload_jpeg_longest_picture_ms", LongestPicture("camera.jpg", Photo(6000, 4000).EncodeJpeg()));
        yield return ("upload_png_longest_picture_ms", LongestPicture("scan.png", Photo(7000, 7000).EncodePng()));
    }

    static double LongestPicture(string name, byte[] file)
    {
        using var driver = new Driver(new DriveOptions { Ready = true, Size = new SKSizeI(1920, 1080) });
        var pictures = Directory.CreateDirectory(driver.Host.Platform.PicturesFolder).FullName;
        File.WriteAllBytes(Path.Combine(pictures, name), file);
        driver.Click("#go-editor");
        driver.Click("#tab-stadium");
        driver.Click("#stadium-picture");
        driver.Idle();

        using var surface = SKSurface.Create(new SKImageInfo(Stage.WindowSize.Width, Stage.WindowSize.Height));
        var stadium = CreateAndEdit.Instance.Stadiums.Shown;
        var before = stadium.StoredTexture;
        var tile = Finder.Control(name) ?? throw new InvalidOperationException("The chooser shows no photo.");
        driver.Host.AfterTick = () => Stage.Instance.Paint(surface.Canvas);

        // The first picture fills the caches, which is no fault of the photo.
        driver.Host.Tick();
        var longest = Measure.Milliseconds(() => driver.Click(tile));
        var clock = Stopwatch.StartNew();
        while (stadium.StoredTexture == before)
        {
            Measure.Require(clock.Elapsed.TotalSeconds < 60, "a photo that arrives within a minute");
            longest = Math.Max(longest, Measure.Milliseconds(() => driver.Host.Tick()));
        }

        driver.Host.AfterTick = null;
        Measure.Require(stadium.StoredTexture?.Height == 1024, "the photo as the stadium's picture");
        return longest;
    }

    /// <summary>Shapes and a grain, so that the file holds as much as a photo does.</summary>
    public static Texture Photo(int width, int height) => Texture.Draw(width, height, canvas =>
    {
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, height), [SKColors.SkyBlue, SKColors.ForestGreen], SKShaderTileMode.Clamp);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.4f, 0.4f, 3, 7);
        using var paint = new SKPaint { Shader = SKShader.CreateCompose(sky, noise, SKBlendMode.Overlay) };
        canvas.DrawRect(0, 0, width, height, paint);
    });
}
