namespace Kalvora.Assets.Audio;

/// <summary>The noise and the curves that the sounds are shaped with.</summary>
static class Signals
{
    public static double Between(this Random random, double least, double most) => double.Lerp(least, most, random.NextDouble());

    public static double Noise(this Random random) => random.Between(-1, 1);

    /// <summary>Rises smoothly from 0 to 1, holds, and is back at 0 when the length is over.</summary>
    public static double Envelope(double time, double length, double rise, double fall) =>
        Ease(time / rise) * Ease((length - time) / fall);

    static double Ease(double part) => (1 - Math.Cos(Math.PI * Math.Clamp(part, 0, 1))) / 2;
}
