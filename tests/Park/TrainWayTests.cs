/*
 * Loads the real Level1 scene and follows its track path to prove that the train has a free way
 * round. One test steps along the path and compares each position with the fence, lake and pool of
 * ParkLayout. The other takes sample points from the drawn meshes and reports those that InTheWay
 * finds within half a train's width of the path. Track supplies the path to both, while Samples
 * and Describe serve only the second.
 */
using System.Numerics;
using SunnyPark.Content;
using SunnyPark.Content.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>The way the train runs round the real park: on dry ground, inside the fence, and
/// through nothing that is drawn there.</summary>
[Collection(GameSingletons.Name)]
public class TrainWayTests
{
    // Half the train's width and a little (the platform edge stands just beyond), and the height of a seated child on it.
    private const float HalfWidth = 1f;
    /// <summary>
    /// World heights between which a sample counts. Below this lies what the train passes over,
    /// such as the ground.
    /// </summary>
    private const float Bottom = 0.3f;
    private const float Top = 3.2f;

    [Fact]
    public void The_track_stays_on_dry_ground_inside_the_fence()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        var track = Track(engine);
        for (float along = 0f; along < track.Length; along += 0.5f)
        {
            var p = track.PositionAt(along);
            var ground = new Vector2(p.X, p.Z);
            // The park is a square, so the larger of the two coordinates decides: at (10, -40) the
            // distance that counts is 40.
            Assert.True(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) < ParkLayout.HalfSize - 3f, $"the track leaves the park at {p}");
            Assert.True(Vector2.Distance(ground, ParkLayout.LakeCentre) > ParkLayout.LakeRadius + HalfWidth, $"the track runs on the lake at {p}");
            var pool = ground - ParkLayout.PoolCentre;
            // The pool is a rectangle widened by HalfWidth on each side; a position is over it
            // only when both axes are inside.
            Assert.False(MathF.Abs(pool.X) < ParkLayout.PoolSize.X / 2f + HalfWidth && MathF.Abs(pool.Y) < ParkLayout.PoolSize.Y / 2f + HalfWidth, $"the track runs in the pool at {p}");
        }
    }

    [Fact]
    public void Nothing_in_the_park_stands_where_the_train_passes()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(1);
        var track = Track(engine);
        var train = engine.Object("Train").Placement;
        var pieces = engine.Object("TrainStation/TrackPieces").Placement;
        // Distance from the park's middle to the nearest path point, less half the train's width.
        // Samples closer in than this skip the search for the nearest place on the path.
        float inner = Enumerable.Range(0, track.PointCount).Min(i => new Vector2(track.Point(i).X, track.Point(i).Z).Length()) - HalfWidth;
        int world = ParkLayers.WorldMask(engine.Layers);
        var inTheWay = new SortedSet<string>();
        foreach (var root in engine.Objects.Roots)
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            // The mask holds one bit per layer, so a renderer on layer 3 is kept only if bit 8 is
            // set.
            if (renderer.Mesh is not { } mesh || (world & (1 << renderer.SceneObject.Layer)) == 0) continue;
            // The track and the train lie in the way by nature and would be reported on each run.
            if (renderer.Placement.IsChildOf(pieces) || renderer.Placement.IsChildOf(train)) continue;
            var toWorld = renderer.Placement.LocalToWorldMatrix;
            foreach (var local in Samples(mesh))
            {
                var p = Vector3.Transform(local, toWorld);
                if (p.Y < Bottom || p.Y > Top || new Vector2(p.X, p.Z).Length() < inner || !InTheWay(track, p)) continue;
                // One sample is enough to name an object, so the rest of its mesh is skipped. The
                // sorted set keeps the failure message in a stable order.
                inTheWay.Add($"{Describe(renderer.Placement)} at {p:0.0}");
                break;
            }
        }
        Assert.True(inTheWay.Count == 0, string.Join("\n", inTheWay));
    }

    private static PointPath Track(Engine engine) => engine.Object("TrainStation/TrainTrack").GetComponent<PointPath>()!;

    private static bool InTheWay(PointPath track, Vector3 p)
    {
        // Moving the sample to the track's height leaves only the sideways distance on a level
        // track: a point 0.6 to the side and 2 up counts as 0.6, which is in the way.
        var level = p with { Y = track.Point(0).Y };
        return Vector3.Distance(level, track.PositionAt(track.NearestDistance(level))) < HalfWidth;
    }

    // The corners and the middle of every triangle, so a wide face across the way is seen too.
    private static IEnumerable<Vector3> Samples(Mesh mesh)
    {
        var at = mesh.Positions;
        var index = mesh.Indices;
        for (int i = 0; i + 2 < index.Length; i += 3)
        {
            var (a, b, c) = (at[index[i]], at[index[i + 1]], at[index[i + 2]]);
            yield return a;
            yield return (a + b + c) / 3f;
            yield return (a + b) / 2f;
            yield return (b + c) / 2f;
            yield return (c + a) / 2f;
        }
    }

    private static string Describe(Placement placement) =>
        placement.Parent is null ? placement.SceneObject.Name : $"{Describe(placement.Parent)}/{placement.SceneObject.Name}";
}
