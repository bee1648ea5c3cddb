// Where the water is: the top of the trigger volume on the "Water" layer straight under (or around) a point.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Walking;

public static class WaterSurface
{
    public static bool Below(Engine engine, Vector3 point, out float surface)
    {
        surface = 0f;
        int water = engine.Layers.IndexOf("Water");
        if (water < 0 || !engine.Physics.Raycast(point + Vectors.Up * 20f, Vectors.Down, 40f, out var hit, 1 << water, includeTriggers: true)) return false;
        surface = hit.Point.Y;
        return true;
    }
}
