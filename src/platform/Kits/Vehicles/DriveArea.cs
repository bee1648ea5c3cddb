// Where a vehicle may go: a round or a box-shaped area on the ground plane (x, z). The vehicle
// kit holds every vehicle inside its area, so a car never leaves its track and a boat never
// leaves its lake, whatever the fences and shores do.
using System.Numerics;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed record DriveArea(Vector2 Centre, Vector2 HalfSize, bool Round)
{
    public static DriveArea Circle(Vector2 centre, float radius) => new(centre, new Vector2(radius), true);

    public static DriveArea Box(Vector2 centre, Vector2 halfSize) => new(centre, halfSize, false);

    /// <summary>The nearest point to <paramref name="point"/> that keeps a vehicle of this
    /// radius inside, and the inward normal of the edge it touches (zero while well inside).</summary>
    public Vector2 Keep(Vector2 point, float radius, out Vector2 inward)
    {
        inward = Vector2.Zero;
        var offset = point - Centre;
        if (Round)
        {
            float limit = MathF.Max(HalfSize.X - radius, 0f);
            float distance = offset.Length();
            if (distance <= limit) return point;
            var outward = distance > 1e-5f ? offset / distance : Vector2.UnitX;
            inward = -outward;
            return Centre + outward * limit;
        }
        var half = Vector2.Max(HalfSize - new Vector2(radius), Vector2.Zero);
        var kept = Vector2.Clamp(offset, -half, half);
        if (kept.X != offset.X) inward.X = -MathF.Sign(offset.X);
        if (kept.Y != offset.Y) inward.Y = -MathF.Sign(offset.Y);
        if (inward != Vector2.Zero) inward = Vector2.Normalize(inward);
        return Centre + kept;
    }
}
