/*
 * Reports the median time of painting one picture of a simulated league, with the driver setting
 * up the screen before any timing starts.
 */
using Kalvora.Drive;
using Kalvora.Game.Localisation;
using Kalvora.Widgets;
using SkiaSharp;

namespace Kalvora.Bench;

/// <summary>Layout and raster paint in full HD while the largest league scrolls beside its results (at most 12 ms).</summary>
sealed class PictureBenchmark : IBenchmark
{
    const int Pictures = 600;
    const float UnitsPerPicture = 40;

    public IEnumerable<(string, double)> Run()
    {
        using var driver = new Driver(new DriveOptions { Ready = true, Size = new SKSizeI(1920, 1080) });
        driver.StartTemplate(Texts.TemplateLeaguesBigger);
        driver.Click("#results");
        driver.Simulate();
        driver.Settle();

        using var surface = SKSurface.Create(new SKImageInfo(Stage.WindowSize.Width, Stage.WindowSize.Height));
        var tables = Finder.Named<ScrollView>("tables");
        yield return ("picture_ms", Measure.Median(Pictures, () =>
        {
            // Scrolling happens before the clock starts, so only the paint is timed. The remainder
            // wraps the offset: with a range of 1000, 980 moves on to 20.
            tables.Offset = new SKPoint(0, (tables.Offset.Y + UnitsPerPicture) % tables.Range.Y);
            return Measure.Milliseconds(() => Stage.Instance.Paint(surface.Canvas));
        }));
    }
}
