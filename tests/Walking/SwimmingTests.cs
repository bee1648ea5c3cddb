/*
 * Tests the walking kit's swimming in small built scenes. One test walks the child through a
 * tagged pool, so the triggers start and end the swim; the other calls EnterWater and ExitWater
 * itself on a plain floor. Both check where the surface is taken to be, how high the child floats,
 * and that it stands on the ground again afterwards.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

public class SwimmingTests
{
    /// <summary>Ground at 0 around a 6 by 6 pool whose water stands at -0.3 over a floor at -1.8,
    /// the water volume tagged to enter and the east rim tagged to leave.</summary>
    private static void Pool(Engine e)
    {
        // Boxes are given by centre and size, so this one covers x -13 to -3 with its top at 0,
        // and its inner face is the pool's west wall.
        PhysicsFixture.Box(e, "West", new Vector3(-8, -1, 0), new Vector3(10, 2, 20));
        PhysicsFixture.Box(e, "East", new Vector3(8, -1, 0), new Vector3(10, 2, 20));
        PhysicsFixture.Box(e, "North", new Vector3(0, -1, 6.5f), new Vector3(6, 2, 7));
        PhysicsFixture.Box(e, "South", new Vector3(0, -1, -6.5f), new Vector3(6, 2, 7));
        PhysicsFixture.Box(e, "PoolFloor", new Vector3(0, -1.9f, 0), new Vector3(6, 0.2f, 6));
        // Centred at -1.05 and 1.5 high, the volume reaches from the floor at -1.8 up to -0.3, the
        // surface height the test expects back.
        var water = PhysicsFixture.Box(e, "Water", new Vector3(0, -1.05f, 0), new Vector3(6, 1.5f, 6), trigger: true);
        water.Layer = e.Layers.IndexOf("Water");
        water.Tag = "enterWater";
        // Covers x 3.3 to 4.3 and stands on the ground just beyond the pool's edge at x 3, where a
        // child climbing out to the east meets it.
        PhysicsFixture.Box(e, "EastRim", new Vector3(3.8f, 0.5f, 0), new Vector3(1, 1, 8), trigger: true).Tag = "ExitWater";
    }

    [Fact]
    public void A_child_walks_into_the_pool_swims_at_the_surface_climbs_out_and_walks_on()
    {
        ThirdPersonController child = null!;
        Swimming swimming = null!;
        var events = new List<string>();
        var engine = TestEngine.WithScene(e =>
        {
            Pool(e);
            WalkingFixture.Camera(e);
            child = WalkingFixture.Child(e, new Vector3(-6, 0, 0));
            swimming = child.GetComponent<Swimming>()!;
            // These must match the tags set in Pool, letter case included.
            swimming.EnterTag = "enterWater";
            swimming.ExitTag = "ExitWater";
            swimming.EnteredWater += () => events.Add("entered");
            swimming.LeftWater += () => events.Add("left");
        });
        // The camera looks along +x, so this push takes the child from x -6 over the west edge at
        // -3. It is never released, and so also carries the child across and out.
        engine.Input.SetAxis(AxisNames.Vertical, 0.5f);

        Assert.True(engine.RunUntil(() => child.IsSwimming, 600), "never swam");
        Assert.Equal(-0.3f, swimming.SurfaceHeight, 3);
        // Lets the plunge settle before the height is measured, while the child is still crossing
        // the pool.
        engine.Frames(90);
        Assert.InRange(child.Placement.Position.Y, -0.3f - child.FloatDepth - 0.05f, -0.3f - child.FloatDepth + 0.05f);
        Assert.True(child.Speed < child.WalkSpeed, $"speed {child.Speed}");

        Assert.True(engine.RunUntil(() => !child.IsSwimming, 900), $"still swimming at {child.Placement.Position}");
        // Time to land and walk on before the ground checks below.
        engine.Frames(60);

        // Comparing the whole list also proves that each event came once and in this order.
        Assert.Equal(["entered", "left"], events);
        Assert.True(child.Placement.Position.X > 3.5f, $"out at {child.Placement.Position}");
        Assert.Equal(0f, child.Placement.Position.Y, 1);
        Assert.True(child.IsGrounded, $"in the air at {child.Placement.Position}, moving {child.Body.Velocity}");
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Without_water_nearby_the_child_floats_where_it_entered_and_walks_again_on_leaving()
    {
        ThirdPersonController child = null!;
        var engine = TestEngine.WithScene(e =>
        {
            WalkingFixture.Floor(e);
            child = WalkingFixture.Child(e, Vector3.Zero);
        });
        engine.Frames(5);
        var swimming = child.GetComponent<Swimming>()!;

        // No trigger or water volume is involved, so the kit has to work out a surface from the
        // child's own position.
        swimming.EnterWater();
        engine.Frames(60);
        Assert.True(child.IsSwimming);
        // The child stood at 0, so a surface FloatDepth above its origin leaves it floating at the
        // height where it entered.
        Assert.InRange(swimming.SurfaceHeight, child.FloatDepth - 0.05f, child.FloatDepth + 0.05f);

        swimming.ExitWater();
        engine.Frames(30);
        Assert.False(child.IsSwimming);
        Assert.True(child.IsGrounded);
        Assert.Equal(0f, child.Placement.Position.Y, 1);
    }
}
