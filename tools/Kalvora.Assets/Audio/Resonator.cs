/*
 * Filters a signal sample by sample from the last two inputs and outputs, so each signal needs its
 * own instance and must arrive in time order.
 */
namespace Kalvora.Assets.Audio;

/// <summary>A two-pole band-pass filter with a gain of 1 at its centre.</summary>
sealed class Resonator(double hertz, double sharpness)
{
    readonly double cosine = Math.Cos(Math.Tau * hertz / Track.SampleRate);
    /// <summary>
    /// Greater sharpness makes this smaller and the band narrower.
    /// </summary>
    readonly double width = Math.Sin(Math.Tau * hertz / Track.SampleRate) / (2 * sharpness);

    double lastIn, earlierIn, lastOut, earlierOut;

    public double Filter(double input)
    {
        var output = (width * (input - earlierIn) + 2 * cosine * lastOut - (1 - width) * earlierOut) / (1 + width);
        (earlierIn, lastIn, earlierOut, lastOut) = (lastIn, input, lastOut, output);
        return output;
    }
}
