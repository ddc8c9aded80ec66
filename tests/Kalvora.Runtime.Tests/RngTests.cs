/*
 * Draws 30,000 integers from a seeded generator and checks which values turn up and how evenly.
 */
namespace Kalvora.Runtime.Tests;

public class RngTests
{
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(0, -2, new[] { -1, 0 })]
    public void An_integer_range_leaves_its_bound_out_and_favours_no_value(int from, int bound, int[] values)
    {
        const int Draws = 30_000;
        Rng.Seed(1);
        var counts = Enumerable.Range(0, Draws).CountBy(_ => Rng.Range(from, bound)).ToDictionary();

        Assert.Equal(values, counts.Keys.Order());
        // With three values each is expected 10,000 times, so counts from 9,700 to 10,300 pass.
        Assert.All(counts.Values, count => Assert.InRange(count * values.Length / (double)Draws, 0.97, 1.03));
    }
}
