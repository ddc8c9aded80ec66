/*
 * Values a player by the fourth power of the level times a factor looked up by age; Present and
 * Projected differ only in their factors.
 */
namespace Kalvora.Game.Foundation;

/// <summary>What a player of some level and age is worth, in whole thousands.</summary>
static class MarketValue
{
    const int FirstAge = 16;

    static ReadOnlySpan<float> PresentFactors =>
        [6, 5.75f, 5.5f, 5.25f, 5, 4.5f, 4.25f, 4, 3.75f, 3.5f, 3.25f, 3, 2.75f, 2.5f, 2, 1.75f, 1.5f, 1.25f, 1, 0.5f];

    static ReadOnlySpan<float> ProjectedFactors =>
    [
        7, 6.75f, 6.5f, 6, 5.5f, 5, 4.5f, 4, 3.75f, 3.5f, 3.25f, 3, 2.75f, 2.5f, 2, 1.75f, 1.5f, 1.25f, 1, 0.75f,
        0.6f, 0.5f, 0.4f, 0.3f, 0.2f,
    ];

    public static int Present(int level, int age) => Of(level, AgeFactor(PresentFactors, age, otherwise: 0.25f));

    public static int Projected(int level, int age) => Of(level, AgeFactor(ProjectedFactors, age, otherwise: 0.1f));

    /// <summary>
    /// Age 16 reads the first factor; a younger age, or one past the table's end, gets otherwise.
    /// </summary>
    static float AgeFactor(ReadOnlySpan<float> factors, int age, float otherwise) =>
        age >= FirstAge && age - FirstAge < factors.Length ? factors[age - FirstAge] : otherwise;

    /// <summary>
    /// Level 300 with factor 5 gives 1 * (5 * 27,000,000 * 2) / 1000 = 270,000, then 270,000,000.
    /// </summary>
    static int Of(float level, float ageFactor) =>
        (int)MathF.Round(level / 300 * (ageFactor * MathF.Pow(level, 3) * 2) / 1000) * 1000;
}
