// Slide 2's tunnel: an arched roof over a stretch of the chute, and a solid ceiling under its
// crown for the tube's roof test, which brings the follow camera down while the tube is inside, and
// solid sides down to the tube.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class SlideRoof
{
    private const float Spacing = 0.5f;
    private const int PointsPerPanel = 2;
    private const float Thickness = 0.1f;

    // The tunnel is always in its own shade: a little glow keeps it bright and cheerful inside.
    private static readonly Material Tunnel = new("slide tunnel", Color.White) { Shininess = 0.15f, Emission = Color.FromHex("#404850") };

    public static SceneObject Build(SceneObject slide, IReadOnlyList<Vector3> path, float from, float to, Color colour)
    {
        int first = (int)(from / Spacing);
        int last = Math.Min((int)(to / Spacing), path.Count - 1);
        var covered = path.Skip(first).Take(last - first + 1).ToArray();
        var roof = new SceneObject(slide.Engine, "Roof", slide.Placement);
        roof.AddComponent(new MeshRenderer { Mesh = ChuteMeshes.Roof(covered, colour.Lighter(0.55f), colour.Darker(0.1f)), Material = Tunnel });
        for (int k = 0; k + PointsPerPanel < covered.Length; k += PointsPerPanel) Ceiling(roof, covered[k], covered[k + PointsPerPanel]);
        return roof;
    }

    // A flat panel along one stretch, its underside at the crown.
    private static void Ceiling(SceneObject roof, Vector3 a, Vector3 b)
    {
        var way = b - a;
        var rotation = Angles.LookRotation(way, Vectors.Up);
        var up = Vector3.Transform(Vectors.Up, rotation);
        var panel = new SceneObject(roof.Engine, "Ceiling", roof.Placement);
        panel.Placement.SetPositionAndRotation((a + b) / 2f + up * (ChuteMeshes.RoofClearance + Thickness / 2f), rotation);
        panel.AddComponent(new BoxCollider { Size = new Vector3(2f * ChuteMeshes.Radius, Thickness, way.Length() + 0.05f) });
        // Solid sides as well, so a camera following round the bends is kept inside the tunnel.
        foreach (float side in new[] { -1f, 1f })
        {
            var wall = new SceneObject(roof.Engine, "TunnelWall", panel.Placement);
            wall.Placement.LocalPosition = new Vector3(side * (ChuteMeshes.RoofHalfWidth + Thickness), -(ChuteMeshes.RoofClearance + Thickness) / 2f, 0f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(Thickness, ChuteMeshes.RoofClearance + Thickness, way.Length() + 0.05f) });
        }
    }
}
