/*
 * Checks the engine's rotation maths and object placement: Euler angles in degrees to quaternions
 * and back, angle wrapping, parent and child transforms, child lookup and turning. The angle tests
 * are plain calls on Angles, while the placement tests build SceneObjects in a fresh TestEngine
 * and read world values straight back without running a frame. Vectors go through Near because the
 * results carry float rounding.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

public class PlacementTests
{
    /// <summary>
    /// Measures the distance between the two points, so the errors of x, y and z count together and
    /// must stay below 0.001.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The rows fix the sign convention: forward is +Z, positive yaw leads to +X and positive pitch
    /// to -Y. In the last row the pitch of 45 first gives (0, -0.7071, 0.7071), then the yaw of 180
    /// flips z.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]     // yaw turns forward to the right
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]    // pitch turns it down
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]     // roll leaves it
    [InlineData(90f, 90f, 0f, 0f, -1f, 0f)]
    [InlineData(45f, 180f, 0f, 0f, -0.7071f, -0.7071f)]
    public void Euler_angles_turn_the_forward_axis(float x, float y, float z, float fx, float fy, float fz) =>
        Near(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(x, y, z)));

    [Fact]
    public void Euler_composition_is_roll_then_pitch_then_yaw()
    {
        var q = Angles.ToRotation(30f, 60f, 45f);
        // Concatenate applies its first argument first, so this reads inside out: roll about Z,
        // pitch about X, yaw about Up.
        var manual = Quaternion.Concatenate(Quaternion.Concatenate(
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 45f * Angles.DegToRad),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30f * Angles.DegToRad)),
            Quaternion.CreateFromAxisAngle(Vectors.Up, 60f * Angles.DegToRad));
        Near(Vector3.Transform(new Vector3(1, 2, 3), manual), Vector3.Transform(new Vector3(1, 2, 3), q));
    }

    /// <summary>
    /// Near compares the raw angles, so 350 has to come back as 350 and not as the equivalent -10.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 359f, 1f)]
    [InlineData(80f, 200f, 100f)]
    [InlineData(0f, 270f, 0f)]
    public void Euler_angles_round_trip(float x, float y, float z) =>
        Near(new Vector3(x, y, z), Angles.ToEuler(Angles.ToRotation(x, y, z)));

    /// <summary>
    /// As with the C# remainder, -370 gives -10 and not 350, so a caller can't count on a result
    /// from 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(370f, 10f)]
    [InlineData(-370f, -10f)]
    [InlineData(-30f, -30f)]
    [InlineData(720f, 0f)]
    [InlineData(359.5f, 359.5f)]
    public void Wrapped_keeps_the_sign_of_the_dividend(float value, float expected) =>
        Assert.Equal(expected, Angles.Wrapped(value), 4);

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_the_world_placement()
    {
        var engine = TestEngine.Create();
        var parent = new SceneObject(engine, "Parent");
        parent.Placement.Position = new Vector3(10, 0, 0);
        parent.Placement.EulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject(engine, "Child", parent.Placement);
        // The parent's yaw of 90 turns the local (0, 0, 2) into (2, 0, 0), and its position adds
        // 10 to x.
        child.Placement.LocalPosition = new Vector3(0, 0, 2);
        Near(new Vector3(12, 0, 0), child.Placement.Position);
        Near(new Vector3(1, 0, 0), child.Placement.Forward);

        var other = new SceneObject(engine, "Other");
        other.Placement.Position = new Vector3(0, 5, 0);
        // By default the world placement is kept and the local one recomputed: (12, 0, 0) less (0,
        // 5, 0) is (12, -5, 0).
        child.Placement.SetParent(other.Placement);
        Near(new Vector3(12, 0, 0), child.Placement.Position);
        Near(new Vector3(12, -5, 0), child.Placement.LocalPosition);
        // Now the local (12, -5, 0) is kept instead. The yaw of 90 takes +X to -Z, giving (0, -5,
        // -12), and the parent adds 10 to x.
        child.Placement.SetParent(parent.Placement, keepWorldPlacement: false);
        Near(new Vector3(10, -5, -12), child.Placement.Position);
    }

    [Fact]
    public void Children_are_found_by_index_name_and_path()
    {
        var engine = TestEngine.Create();
        var ride = new SceneObject(engine, "Ride");
        var arm = new SceneObject(engine, "teller_arm_07", ride.Placement);
        var gondola = new SceneObject(engine, "gondel", arm.Placement);
        Assert.Same(arm.Placement, ride.Placement.GetChild(0));
        // A placement's path starts below itself, whereas the engine-wide search takes the root's
        // name as its first part.
        Assert.Same(gondola.Placement, ride.Placement.Find("teller_arm_07/gondel"));
        Assert.Null(ride.Placement.Find("teller_arm_07/missing"));
        Assert.Same(gondola, engine.Objects.Find("Ride/teller_arm_07/gondel"));
    }

    [Fact]
    public void Rotate_and_look_at()
    {
        var engine = TestEngine.Create();
        var obj = new SceneObject(engine, "Wheel");
        obj.Placement.Rotate(Vectors.Up, 90f);
        Near(Vector3.UnitX, obj.Placement.Forward);
        // The axis is taken in the object's own space. Forward already lies along world X, so a
        // turn about world X would leave it there instead of pointing it down.
        obj.Placement.Rotate(Vector3.UnitX, 90f);
        Near(Vectors.Down, obj.Placement.Forward);
        obj.Placement.Position = new Vector3(1, 1, 1);
        obj.Placement.LookAt(new Vector3(1, 1, -5));
        Near(-Vector3.UnitZ, obj.Placement.Forward);
        Near(Vectors.Up, obj.Placement.Up);
    }
}
