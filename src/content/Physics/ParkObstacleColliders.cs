// What stops a walking child: the fence round the park (open at the gate), the gate's towers,
// the tree trunks and the benches.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;

namespace SunnyPark.Content.Physics;

public static class ParkObstacleColliders
{
    private const float FenceHeight = 1.4f;
    private const float FenceThickness = 0.3f;
    private const float GateHalfWidth = 9f;

    public static void Build(SceneObject colliders)
    {
        float h = ParkLayout.HalfSize;
        // Half the thickness, so that each fence straddles the park's edge: 0.15 inside and 0.15
        // outside.
        float t = FenceThickness / 2f;
        ColliderPieces.Span(colliders, "FenceNorth", -h, h, h - t, h + t, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceEast", h - t, h + t, -h, h, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceWest", -h - t, -h + t, -h, h, 0f, FenceHeight);
        // The south side is two pieces that stop 9 short of the gate's X on either side, leaving
        // an opening 18 wide that follows the gate if it moves.
        float gate = ParkLayout.EntranceGate.X;
        ColliderPieces.Span(colliders, "FenceSouthWest", -h, gate - GateHalfWidth, -h - t, -h + t, 0f, FenceHeight);
        ColliderPieces.Span(colliders, "FenceSouthEast", gate + GateHalfWidth, h, -h - t, -h + t, 0f, FenceHeight);

        // With centres 6.5 from the gate and a radius of 1.1, the towers leave 10.8 clear between
        // them.
        foreach (float side in new[] { -1f, 1f })
            ColliderPieces.Post(colliders, side < 0f ? "GateTowerWest" : "GateTowerEast", ParkLayout.EntranceGate + new Vector2(side * 6.5f, 0f), 1.1f, 6.3f);

        foreach (var (seed, spot) in ParkPlanting.TreeSpots()) ColliderPieces.Post(colliders, "Tree" + seed, spot, 0.35f, 3f);

        int bench = 0;
        foreach (var place in ParkBenches.BenchPlaces())
        {
            Matrix4x4.Decompose(place, out _, out var turn, out var at);
            // The offset is turned with the bench before it is added, so the small shift along its
            // own Z stays on the same side whichever way the bench faces.
            var piece = ColliderPieces.Box(colliders, "Bench" + bench++, at + Vector3.Transform(new Vector3(0f, 0.52f, -0.05f), turn), new Vector3(2f, 1.05f, 0.7f));
            // Box accepts only a yaw, so the bench's full rotation is set afterwards. The scale
            // from the matrix is dropped.
            piece.Placement.Rotation = turn;
        }
    }
}
