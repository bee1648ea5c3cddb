/*
 * Opens the park in one mode per case, walks the child into that ride's zone, presses the ticket
 * button and then checks the line of sight from the ride camera to the rider's head. The test
 * gathers the meshes outside the ride, Crosses puts their triangles into world space, and
 * SegmentHitsTriangle decides each hit. Camera, rider and ride are read from static fields of
 * GameManagerScript, so they are valid only after the button press.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class RideViewTests
{
    // At the start of a ride, nothing outside the ride stands between its camera and the rider's head.
    [Theory]
    [InlineData(0, "TrainZone")]
    [InlineData(6, "ElephantZone")]
    [InlineData(7, "HorseZone")]
    [InlineData(5, "SwingCorselZone")]
    [InlineData(4, "SwingZone")]
    public void The_ride_camera_sees_the_rider_when_the_ride_starts(int mode, string zoneName)
    {
        var engine = ParkWalk.Open(mode, cash: 100);
        engine.WalkIntoZone(engine.Object(zoneName));
        engine.Press("CashTicketButton");
        var camera = GameManagerScript.CameraObj!.Placement.Position;
        var head = GameManagerScript.FakeCharacter!.Placement.Position + new Vector3(0f, 1f, 0f);
        var ride = GameManagerScript.currentObject!.Placement;

        var blocker = engine.Objects.FindAll<MeshRenderer>()
            .Where(r => r.Mesh != null && r.Placement != ride && !r.Placement.IsChildOf(ride))
            .FirstOrDefault(r => Crosses(r.Mesh!, r.Placement.LocalToWorldMatrix, camera, head));
        Assert.True(blocker == null, $"'{blocker?.SceneObject.Name}' hides the rider from the ride camera");
    }

    /// <summary>
    /// Stops at the first triangle hit. Vertices are transformed here because mesh positions are
    /// local while the camera and head are in world space.
    /// </summary>
    private static bool Crosses(Mesh mesh, Matrix4x4 toWorld, Vector3 from, Vector3 to)
    {
        var p = mesh.Positions;
        var idx = mesh.Indices;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            if (SegmentHitsTriangle(from, to, Vector3.Transform(p[idx[i]], toWorld), Vector3.Transform(p[idx[i + 1]], toWorld), Vector3.Transform(p[idx[i + 2]], toWorld)))
                return true;
        }
        return false;
    }

    private static bool SegmentHitsTriangle(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var dir = to - from;
        var e1 = b - a;
        var e2 = c - a;
        var h = Vector3.Cross(dir, e2);
        float det = Vector3.Dot(e1, h);
        // A determinant near zero means the segment runs parallel to the triangle. Taking the
        // absolute value lets a triangle block the view from either side.
        if (MathF.Abs(det) < 1e-9f) return false;
        var s = from - a;
        float u = Vector3.Dot(s, h) / det;
        if (u < 0f || u > 1f) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(dir, q) / det;
        if (v < 0f || u + v > 1f) return false;
        float t = Vector3.Dot(e2, q) / det;
        // t is the fraction of the way from camera to head: 0.5 is halfway and blocks, while 1.2
        // lies behind the head and does not.
        return t > 0f && t < 1f;
    }
}
