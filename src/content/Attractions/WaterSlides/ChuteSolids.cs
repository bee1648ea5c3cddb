// The chute as solids: its floor and its two sides in short straight pieces, just outside the
// trough the tube glides in (and the child in it), so a camera is kept out of the chute's wall and a
// walking or swimming child cannot pass through it.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class ChuteSolids
{
    private const int PointsPerPiece = 4;
    private const float Thickness = 0.12f;
    // Above the axis the trough's lip reaches; below it the sides come down to the floor.
    private const float LipRise = 0.25f;
    private const float SideDrop = ChuteMeshes.Radius + Thickness;

    public static void Build(SceneObject slide, IReadOnlyList<Vector3> path)
    {
        var solids = new SceneObject(slide.Engine, "ChuteSolids", slide.Placement);
        for (int k = 0; k < path.Count - 1; k += PointsPerPiece)
        {
            int to = Math.Min(k + PointsPerPiece, path.Count - 1);
            var a = path[k];
            var b = path[to];
            var (across, up) = ChuteMeshes.Frame(path, (k + to) / 2);
            var axis = (a + b) / 2f + up * (ChuteMeshes.Radius - ChuteMeshes.RideHeight);
            var rotation = Angles.LookRotation(b - a, up);
            float length = Vector3.Distance(a, b) + 0.05f;
            float outside = ChuteMeshes.Radius + Thickness;
            Piece(solids, axis - up * outside, rotation, new Vector3(2f * outside, Thickness, length));
            float height = LipRise + SideDrop;
            foreach (float side in new[] { -1f, 1f })
                Piece(solids, axis + across * side * outside + up * (LipRise - height / 2f), rotation, new Vector3(Thickness, height, length));
        }
    }

    private static void Piece(SceneObject solids, Vector3 centre, Quaternion rotation, Vector3 size)
    {
        var piece = new SceneObject(solids.Engine, "ChutePiece", solids.Placement);
        piece.Placement.SetPositionAndRotation(centre, rotation);
        piece.AddComponent(new BoxCollider { Size = size });
    }
}
