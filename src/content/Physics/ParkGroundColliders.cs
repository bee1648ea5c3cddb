// What the children walk on: the lawn round the pool's hole (the paths lie flat on it), the
// attraction pads and the plaza fountain.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Platform;

namespace SunnyPark.Content.Physics;

public static class ParkGroundColliders
{
    private const float Depth = 2f;

    public static void Build(SceneObject colliders)
    {
        // Looked up by name, so ParkLayers.Define must have run on this engine's layers before the
        // colliders are built.
        int ground = colliders.Engine.Layers.IndexOf(ParkLayers.Ground);
        float edge = ParkLayout.HalfSize + 20f;
        var c = ParkLayout.PoolCentre;
        var hole = ParkLayout.PoolSize / 2f;
        // PoolCentre and PoolSize are ground-plane vectors: their Y is the world's Z, which is why
        // south and north come from Y.
        var (west, east, south, north) = (c.X - hole.X, c.X + hole.X, c.Y - hole.Y, c.Y + hole.Y);
        // Four slabs frame the pool. South and north run the full width, while west and east fill
        // only the band between them, so the slabs meet without overlapping and the hole stays
        // open.
        SceneObject[] lawn =
        [
            ColliderPieces.Span(colliders, "LawnSouth", -edge, edge, -edge, south, -Depth, 0f),
            ColliderPieces.Span(colliders, "LawnNorth", -edge, edge, north, edge, -Depth, 0f),
            ColliderPieces.Span(colliders, "LawnWest", -edge, west, south, north, -Depth, 0f),
            ColliderPieces.Span(colliders, "LawnEast", east, edge, south, north, -Depth, 0f),
        ];
        foreach (var piece in lawn) piece.Layer = ground;

        foreach (var area in ParkLayout.Areas)
        {
            // Centred at 0.06 and 0.16 high, a pad reaches from -0.02 to 0.14: slightly sunk into
            // the lawn, with a low step up.
            ColliderPieces.Box(colliders, "Pad" + area.ModeNo, new Vector3(area.Centre.X, 0.06f, area.Centre.Y), new Vector3(area.PadSize.X, 0.16f, area.PadSize.Y)).Layer = ground;
        }
        ColliderPieces.Box(colliders, "Fountain", new Vector3(ParkLayout.Plaza.X, 0.3f, ParkLayout.Plaza.Y), new Vector3(3.4f, 0.6f, 3.4f));
    }
}
