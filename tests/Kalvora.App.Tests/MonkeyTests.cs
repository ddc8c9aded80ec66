/*
 * Plays 1500 random actions for each of two seeds and shows the transcript on failure, so that the
 * steps before it can be followed.
 */
using SkiaSharp;

namespace Kalvora.App.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Random_input_breaks_nothing(long seed, bool ready)
    {
        var monkey = new Monkey(new DriveOptions { Seed = seed, Ready = ready, Size = new SKSizeI(1024, 576) });
        var failure = monkey.Play(actions: 1500);
        Assert.True(failure is null, $"{failure}\n{monkey.Transcript}");
    }
}
