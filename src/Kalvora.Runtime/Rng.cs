using System.Numerics;

namespace Kalvora.Runtime;

/// <summary>The program's one random generator (xoshiro256**). Only tests and tools seed it.</summary>
public static class Rng
{
    const int FloatBits = 24;
    const int FloatSteps = (1 << FloatBits) - 1;

    static ulong s0, s1, s2, s3;

    static Rng() => Seed(BitConverter.ToInt64(Guid.NewGuid().ToByteArray()));

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> (64 - FloatBits)) / (float)FloatSteps;

    public static void Seed(long seed)
    {
        var state = (ulong)seed;
        s0 = Spread(ref state);
        s1 = Spread(ref state);
        s2 = Spread(ref state);
        s3 = Spread(ref state);
    }

    /// <summary>From <paramref name="from"/> towards <paramref name="bound"/>, which is left out unless they are equal.</summary>
    public static int Range(int from, int bound)
    {
        var span = (long)bound - from;
        var offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(span), out _);
        return (int)(span < 0 ? from - offset : from + offset);
    }

    /// <summary>Between two values given in either order, both included.</summary>
    public static float Range(float from, float to) => (float)(from + ((double)to - from) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    static ulong Next()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var shifted = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= shifted;
        s3 = BitOperations.RotateLeft(s3, 45);
        return result;
    }

    static ulong Spread(ref ulong state)
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
