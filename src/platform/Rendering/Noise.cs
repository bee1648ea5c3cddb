// Seeded hashing and smooth value noise for procedural shapes and textures. Our own integer hash, so a
// seed gives the same park on every machine and every runtime version.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

internal static class Noise
{
    /// <summary>A value in [0, 1) that depends only on the arguments.</summary>
    public static float Hash01(int x, int seed) => Hash01(x, 0, seed);

    public static float Hash01(int x, int y, int seed)
    {
        var h = (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)seed * 0xcb1ab31fu;
        h ^= h >> 16;
        h *= 0x7feb352du;
        h ^= h >> 15;
        h *= 0x846ca68bu;
        h ^= h >> 16;
        return (h >> 8) / 16777216f;
    }

    /// <summary>
    /// Smooth noise in [0, 1) over a lattice that repeats every <paramref name="period"/> cells across and down, so a
    /// texture painted with it tiles without a seam.
    /// </summary>
    public static float Periodic(Vector2 p, (int X, int Y) period, int seed)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var fx = Smooth(p.X - x0);
        var fy = Smooth(p.Y - y0);
        float At(int x, int y) => Hash01(Wrap(x, period.X), Wrap(y, period.Y), seed);
        var top = float.Lerp(At(x0, y0), At(x0 + 1, y0), fx);
        var bottom = float.Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx);
        return float.Lerp(top, bottom, fy);
    }

    /// <summary>Periodic noise summed over a few octaves for a natural, uneven look.</summary>
    public static float Fractal(Vector2 p, (int X, int Y) period, int seed, int octaves = 3)
    {
        var sum = 0f;
        var weight = 0.5f;
        var total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += weight * Periodic(p, period, seed + i);
            total += weight;
            p *= 2f;
            period = (period.X * 2, period.Y * 2);
            weight *= 0.5f;
        }
        return sum / total;
    }

    private static int Wrap(int v, int period) => ((v % period) + period) % period;

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
