namespace SunnyPark.Content.Park;

/// <summary>Repeatable pseudo-random numbers for placing decoration, so the park looks the same every time.</summary>
public static class Scatter
{
    /// <summary>A number in [0, 1) that depends only on its arguments.</summary>
    public static float Hash01(int x, int y, int seed = 0)
    {
        unchecked
        {
            uint h = (uint)x * 0x8da6b343u ^ (uint)y * 0xd8163841u ^ (uint)seed * 0xcb1ab31fu;
            h ^= h >> 13;
            h *= 0x5bd1e995u;
            h ^= h >> 15;
            return (h & 0xffffff) / 16777216f;
        }
    }
}
