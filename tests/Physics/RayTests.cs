/*
 * Checks rays, lines and sphere sweeps against colliders at known places. Most tests share one
 * scene, a row of boxes along +Z, and work out the expected distance from a box's near face, which
 * is its centre minus half its depth. Queries are made straight after the scene is built; only the
 * test that moves a wall runs frames first.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Support;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Physics;

public class RayTests
{
    /// <summary>
    /// Near and far faces along Z: Zone 1.5 to 2.5 (a trigger), Wall 4.5 to 5.5, FarWall 8.5 to 9.5
    /// (alone on layer 8).
    /// </summary>
    private static Engine Scene() => TestEngine.WithScene(e =>
    {
        PhysicsFixture.Box(e, "Zone", new Vector3(0, 0, 2), new Vector3(2, 2, 1), trigger: true);
        PhysicsFixture.Box(e, "Wall", new Vector3(0, 0, 5), new Vector3(2, 2, 1));
        var far = PhysicsFixture.Box(e, "FarWall", new Vector3(0, 0, 9), new Vector3(2, 2, 1));
        e.Layers.Define(8, "Scenery");
        far.Layer = 8;
    });

    [Theory]
    [InlineData(false, 100f, Layers.Everything, "Wall", 4.5f)]
    [InlineData(true, 100f, Layers.Everything, "Zone", 1.5f)]
    [InlineData(false, 4f, Layers.Everything, null, 0f)]
    [InlineData(false, 100f, 1 << 8, "FarWall", 8.5f)]
    public void A_ray_reports_the_first_collider_it_may_see(bool includeTriggers, float maxDistance, int mask, string? expected, float distance)
    {
        var engine = Scene();

        // The direction has length 3 on purpose to the result: distances still come back in world
        // units, 4.5 for Wall and not 1.5.
        bool found = engine.Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 3), maxDistance, out var hit, mask, includeTriggers);

        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void A_line_stops_at_its_end_and_does_not_see_a_shape_it_starts_in()
    {
        var engine = Scene();

        // The ends lie 0.1 before and 0.1 behind Wall's near face at 4.5. Both lines cross Zone
        // unreported, as triggers are left out by default.
        Assert.False(engine.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4.4f), out _));
        Assert.True(engine.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, 4.6f), out var hit));
        Assert.Equal("Wall", hit.Collider.Name);
        Assert.True(engine.Physics.Linecast(new Vector3(0, 0, 5), new Vector3(0, 0, 12), out var fromInside));
        Assert.Equal("FarWall", fromInside.Collider.Name);
    }

    [Fact]
    public void A_static_collider_moved_by_the_game_is_met_where_it_now_is()
    {
        var engine = Scene();
        engine.Objects.Find("Wall")!.Placement.Position = new Vector3(0, 0, 7);

        // Two frames last 0.033 s and so hold at least one physics step of 0.02 s; a single frame
        // may hold none.
        engine.Frames(2);

        Assert.True(engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, out var hit));
        Assert.Equal(6.5f, hit.Distance, 3);
    }

    [Fact]
    public void A_sphere_sweep_finds_mesh_ground_even_at_a_vertex_and_skips_the_ignored_body()
    {
        RigidBody walker = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var ground = new SceneObject(e, "Ground");
            ground.AddComponent(new MeshCollider { Mesh = SunnyPark.Platform.Rendering.Shapes.Grid(20, 20, 10, 10) });
            var w = new SceneObject(e, "Walker");
            w.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.2f, Center = new Vector3(0, 0.6f, 0) });
            walker = w.AddComponent(new RigidBody { UseGravity = false });
        });

        // The sweep starts inside the walker's own capsule, which spans heights 0 to 1.2, so that
        // body is passed as the one to ignore.
        bool found = engine.Physics.SphereCast(new Vector3(0, 0.1f, 0), 0.05f, Vectors.Down, 0.2f, out var hit, ignore: walker);

        Assert.True(found, "the ground under the walker");
        Assert.Equal("Ground", hit.Collider.Name);
        Assert.True(hit.Normal.Y > 0.99f, $"normal {hit.Normal}");
        // Distance is the path of the sphere's centre: it starts at 0.1 and touches the ground at
        // 0.05, its radius.
        Assert.Equal(0.05f, hit.Distance, 3);
    }
}
