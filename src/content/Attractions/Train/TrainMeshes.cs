// The toy train's meshes: a red locomotive with a round boiler, open carriages, and the track.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Train;

public static class TrainMeshes
{
    public const float RailHeight = 0.2f;
    public const float Gauge = 1.2f;
    private const float RailRadius = 0.05f;

    private static readonly Color Red = Color.FromHex("#e84a3c");
    private static readonly Color Yellow = Color.FromHex("#ffd23f");
    private static readonly Color Blue = Color.FromHex("#3d8bff");
    private static readonly Color Dark = Color.FromHex("#3a3a48");

    public static readonly Lazy<Mesh> LocomotiveBody = new(() =>
    {
        var b = new MeshBuilder("locomotive");
        b.Append(Shapes.Box(1.8f, 0.4f, 3.6f, Dark, 0.05f), Matrix4x4.CreateTranslation(0f, 0.55f, 0f));
        // The boiler lies along z.
        b.Append(Shapes.Cylinder(0.65f, 2.2f, 16, Red), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 1.4f, -0.6f));
        b.Append(Shapes.Frustum(0.22f, 0.38f, 0.8f, 12, Dark), Matrix4x4.CreateTranslation(0f, 1.9f, 1.1f));
        b.Append(Shapes.Box(1.7f, 1.5f, 1.3f, Yellow, 0.08f), Matrix4x4.CreateTranslation(0f, 1.5f, -1.1f));
        b.Append(Shapes.Box(1.9f, 0.2f, 1.5f, Red, 0.06f), Matrix4x4.CreateTranslation(0f, 2.35f, -1.1f));
        b.Append(Shapes.Sphere(0.2f, 12, 6, Yellow), Matrix4x4.CreateTranslation(0f, 1.4f, 1.65f));
        return b.Build();
    });

    public static readonly Lazy<Mesh> Carriage = new(() =>
    {
        var b = new MeshBuilder("carriage");
        b.Append(Shapes.Box(1.8f, 0.35f, 3.2f, Dark, 0.05f), Matrix4x4.CreateTranslation(0f, 0.55f, 0f));
        b.Append(Shapes.Box(1.7f, 0.7f, 3.0f, Blue, 0.1f), Matrix4x4.CreateTranslation(0f, 1.05f, 0f));
        b.Append(Shapes.Box(1.4f, 0.3f, 0.5f, Yellow, 0.06f), Matrix4x4.CreateTranslation(0f, 1.45f, 0.6f));
        b.Append(Shapes.Box(1.4f, 0.3f, 0.5f, Yellow, 0.06f), Matrix4x4.CreateTranslation(0f, 1.45f, -0.8f));
        // Open wagons, so the riders are seen from the ride camera and from the park.
        b.Append(Shapes.Box(1.4f, 0.35f, 0.15f, Red, 0.05f), Matrix4x4.CreateTranslation(0f, 1.5f, -1.2f));
        return b.Build();
    });

    /// <summary>A wheel whose axle is its local z.</summary>
    public static readonly Lazy<Mesh> Wheel = new(() =>
    {
        var b = new MeshBuilder("wheel");
        b.Append(Shapes.Cylinder(0.32f, 0.14f, 14, Red), Matrix4x4.CreateTranslation(0f, -0.07f, 0f) * Matrix4x4.CreateRotationX(MathF.PI / 2f));
        b.Append(Shapes.Box(0.5f, 0.08f, 0.16f, Yellow), Matrix4x4.Identity);
        return b.Build();
    });

    /// <summary>About how long one piece of track is: long enough to be few draws, short enough that the
    /// pieces out of view are skipped and the far ones are drawn plainer.</summary>
    public const float PieceLength = 20f;

    private static readonly Color Ballast = Color.FromHex("#b09a80");
    private static readonly Color Steel = Color.FromHex("#8a8a9a");

    // Plainer rails the farther a piece is: round, then three-sided, then a flat strip on top of each, then
    // none (a rail is then a fraction of a pixel wide). Screen sizes are those of a piece of PieceLength.
    private static readonly (int RailSides, float BelowScreenSize)[] FarForms = [(3, 0.6f), (0, 0.25f), (-1, 0.1f)];

    /// <summary>The track round a closed loop in pieces of about <see cref="PieceLength"/>, in order along it,
    /// each with its plainer forms. A triangle goes to the piece of the loop point nearest to it, so the
    /// pieces of one form together are exactly the whole track.</summary>
    public static IReadOnlyList<Mesh> Track(IReadOnlyList<Vector3> loop)
    {
        float length = 0f;
        for (int i = 0; i < loop.Count; i++) length += Vector3.Distance(loop[i], loop[(i + 1) % loop.Count]);
        int pointsPerPiece = Math.Max(1, (int)MathF.Round(PieceLength / (length / loop.Count)));
        int PieceOf(Vector3 centre)
        {
            int nearest = 0;
            for (int i = 1; i < loop.Count; i++)
            {
                if (Vector3.DistanceSquared(centre, loop[i]) < Vector3.DistanceSquared(centre, loop[nearest])) nearest = i;
            }
            return nearest / pointsPerPiece;
        }

        var pieces = WholeTrack(loop, railSides: 6).BuildGroups(PieceOf);
        foreach (var (railSides, below) in FarForms)
        {
            var far = WholeTrack(loop, railSides).BuildGroups(PieceOf);
            if (far.Count != pieces.Count) throw new InvalidOperationException($"the track's plainer form has {far.Count} pieces, not {pieces.Count}");
            for (int i = 0; i < pieces.Count; i++) pieces[i].AddLevelOfDetail(far[i], below);
        }
        return pieces;
    }

    // Rails with that many sides: 0 for a flat strip along the top of each rail, less for no rails.
    private static MeshBuilder WholeTrack(IReadOnlyList<Vector3> loop, int railSides)
    {
        var b = new MeshBuilder("train track");
        var ballast = new List<Vector3>(loop.Count);
        foreach (var p in loop) ballast.Add(p with { Y = 0.05f });
        b.Append(Shapes.RibbonAlong(ballast, 2.2f, open: false, Ballast));
        if (railSides < 0) return b;
        foreach (float side in new[] { -Gauge / 2f, Gauge / 2f })
        {
            var rail = new List<Vector3>(loop.Count);
            for (int i = 0; i < loop.Count; i++)
            {
                // Across the track, square to the way it runs, so the gauge holds where the loop is not round.
                var along = loop[(i + 1) % loop.Count] - loop[(i + loop.Count - 1) % loop.Count];
                var outward = Vector3.Normalize(new Vector3(along.Z, 0f, -along.X));
                rail.Add(loop[i] + outward * side);
            }
            b.Append(railSides == 0
                ? Shapes.RibbonAlong(rail.ConvertAll(p => p + new Vector3(0f, RailRadius, 0f)), RailRadius * 2f, open: false, Steel)
                : Shapes.TubeAlong(rail, RailRadius, railSides, open: false, Steel));
        }
        return b;
    }
}
