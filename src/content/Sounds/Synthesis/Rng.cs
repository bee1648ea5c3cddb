using System.Runtime.CompilerServices;

namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// A small seeded generator (xorshift), so every sound comes out the same on every machine and
/// runtime version, which the shared random generator of the runtime does not promise.
/// </summary>
public sealed class Rng
{
    private uint state;

    public Rng(uint seed)
    {
        // Scrambles the seed so that neighbouring seeds start far apart; zero would stay zero.
        var x = seed + 0x9E3779B9u;
        x = (x ^ (x >> 16)) * 0x85EBCA6Bu;
        x = (x ^ (x >> 13)) * 0xC2B2AE35u;
        x ^= x >> 16;
        state = x == 0 ? 0x6D2B79F5u : x;
    }

    public uint NextUInt()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => NextUInt() / 4294967296.0;

    /// <summary>Uniform in [<paramref name="low"/>, <paramref name="high"/>).</summary>
    public double Range(double low, double high) => low + (high - low) * Next();

    /// <summary>Fills <paramref name="target"/> with white noise in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillNoise(Span<float> target)
    {
        // The same steps as NextUInt, kept in a local: noise is made by the second's worth.
        var x = state;
        foreach (ref var sample in target)
        {
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            sample = (int)x * (1f / 2147483648f);
        }

        state = x;
    }
}
