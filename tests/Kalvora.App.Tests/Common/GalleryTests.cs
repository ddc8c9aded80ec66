/*
 * Checks the picture chooser against real files in the driver's pictures folder, with the answers
 * gathered in a list. A test writes its files first, then opens the chooser through Host.Gallery
 * and clicks its way to an answer. Each test has its own driver, and the second one relies on the
 * pictures folder not having been made.
 */
using SkiaSharp;

namespace Kalvora.App.Tests.Common;

public sealed class GalleryTests : IDisposable
{
    readonly Driver driver = Driver.Ready();
    readonly List<string?> answers = [];

    string Pictures => driver.Host.Platform.PicturesFolder;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_picture_is_found_by_its_preview_among_files_that_have_none_and_is_answered_once()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Pictures, "Holiday")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "beach.PNG"), Png(40, SKColors.Magenta));
        // At 4100 pixels a side the picture is listed by name but gets no preview, so lime must
        // not show up in the pixels below.
        File.WriteAllBytes(Path.Combine(folder, "huge.png"), Png(4100, SKColors.Lime));
        File.WriteAllText(Path.Combine(folder, "broken.jpg"), "no picture");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "no picture");

        Host.Gallery!.PickImage(answers.Add);
        driver.Click("Holiday");
        driver.Idle();
        var pixels = driver.Picture().ReadPixels();
        Assert.Equal((true, false), (pixels.Contains(SKColors.Magenta), pixels.Contains(SKColors.Lime)));
        Assert.Equal((true, false), (driver.Sees("huge.png"), driver.Sees("notes.txt")));

        driver.Click("beach.PNG");
        driver.Idle();
        Assert.Equal([Path.Combine(folder, "beach.PNG")], answers);
    }

    [Fact]
    public void A_folder_that_cannot_be_read_says_so_and_giving_up_answers_with_no_path()
    {
        Host.Gallery!.PickImage(answers.Add);
        driver.Settle();
        Assert.True(driver.Sees("GameData"), "without a pictures folder the chooser starts in the folder above it");

        // The folder does not exist, so typing its path brings up the notice, and the parent
        // button leads back to GameData.
        driver.Fill("#folder", Pictures);
        Assert.True(driver.Sees(Texts.FolderNotReadable));
        driver.Click("#parent-folder");
        Assert.True(driver.Sees("GameData"));

        driver.Press(Key.Escape);
        driver.Idle();
        // One null entry means that the callback ran exactly once, without a path.
        Assert.Equal([null], answers);
    }

    static byte[] Png(int side, SKColor colour) => Texture.Draw(side, side, canvas => canvas.Clear(colour)).EncodePng();
}
