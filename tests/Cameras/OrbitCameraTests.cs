/*
 * Checks MyCameraRotator: its angle clamp, its orbit and zoom, and the way an obstacle between
 * camera and target shortens its distance. Rig places a target at the origin, a camera 5 behind it
 * and, if asked, a box in between. The distance carries over from frame to frame, so the tests
 * assert it after exact frame counts; an obstacle or the wheel changes it relative to its last
 * value.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class OrbitCameraTests
{
    /// <summary>
    /// One turn at most is added or removed before clamping, so large angles are not fully wrapped:
    /// -730 becomes -370 and clamps to -20, and 720 becomes 360 and clamps to 80.
    /// </summary>
    [Theory]
    [InlineData(-400f, -20f)]
    [InlineData(370f, 10f)]
    [InlineData(-730f, -20f)]
    [InlineData(45f, 45f)]
    [InlineData(100f, 80f)]
    [InlineData(-361f, -1f)]
    [InlineData(720f, 80f)]
    public void ClampAngle_corrects_once_each_way_then_clamps(float angle, float expected) =>
        Assert.Equal(expected, MyCameraRotator.ClampAngle(angle, -20f, 80f), 4);

    /// <summary>A target at the origin and the camera 5 behind it, looking along +z.</summary>
    private static (Engine, MyCameraRotator) Rig(float obstacleDistance, bool withTarget = true)
    {
        MyCameraRotator rotator = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var target = new SceneObject(e, "Child");
            // The box is 0.2 deep and its centre lies 0.1 further out, so the face towards the
            // target is exactly obstacleDistance away. Zero means no box.
            if (obstacleDistance > 0f) PhysicsFixture.Box(e, "Hedge", new Vector3(0, 0, -obstacleDistance - 0.1f), new Vector3(2, 2, 0.2f));
            var cam = new SceneObject(e, "PlayerCam");
            cam.Placement.Position = new Vector3(0, 0, -5);
            rotator = cam.AddComponent<MyCameraRotator>();
            if (withTarget) rotator.target = target.Placement;
        });
        return (engine, rotator);
    }

    [Fact]
    public void An_obstacle_pulls_the_camera_in_by_its_distance_each_frame_and_it_stays_in()
    {
        var (engine, rotator) = Rig(obstacleDistance: 2f);

        // The obstacle's distance is subtracted from the current one: 5 - 2 = 3, then 3 - 2 = 1.
        // At 1 the camera is inside the box's near face at 2, nothing blocks the view, and the
        // distance stays.
        engine.Frames(1);
        Assert.Equal(3f, rotator.distance, 3);
        engine.Frames(1);
        Assert.Equal(1f, rotator.distance, 3);
        engine.Frames(10);
        Assert.Equal(1f, rotator.distance, 3);
        VectorAssert.Near(new Vector3(0, 0, -1), rotator.Placement.Position);
    }

    [Fact]
    public void An_obstacle_by_the_camera_drops_below_the_nearest_zoom_for_one_frame()
    {
        var (engine, rotator) = Rig(obstacleDistance: 4.9f);

        // 5 - 4.9 leaves 0.1, below the zoom minimum of 0.5, because the subtraction comes after
        // the zoom limit. The next frame applies the limit again.
        engine.Frames(1);
        Assert.Equal(0.1f, rotator.distance, 3);
        engine.Frames(1);
        Assert.Equal(0.5f, rotator.distance, 3);
    }

    [Fact]
    public void Zooming_in_by_a_close_obstacle_keeps_the_camera_on_its_own_side_of_the_child()
    {
        var (engine, rotator) = Rig(obstacleDistance: 4.9f);
        // A wheel value of 1 asks for 5 units, which the limit cuts to a distance of 0.5. Taking
        // off 4.9 would then give -4.4 and put the camera beyond the child, so a lower bound must
        // hold.
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, 1f);
        engine.Frames(1);
        Assert.Equal(MyCameraRotator.NearestAfterObstacle, rotator.distance, 3);
        Assert.True(rotator.Placement.Position.Z < 0f, $"the camera flipped to {rotator.Placement.Position}");
    }

    [Fact]
    public void Without_a_target_the_camera_neither_moves_nor_reads_input()
    {
        var (engine, rotator) = Rig(obstacleDistance: 0f, withTarget: false);
        engine.Input.SetAxis(AxisNames.MouseX, 1f);
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, 1f);

        engine.Frames(10);

        Assert.Equal(new Vector3(0, 0, -5), rotator.Placement.Position);
        Assert.Equal(Quaternion.Identity, rotator.Placement.Rotation);
        Assert.Equal(5f, rotator.distance);
    }

    [Fact]
    public void The_look_axes_orbit_within_the_limits_and_the_wheel_zooms()
    {
        var (engine, rotator) = Rig(obstacleDistance: 0f);
        engine.Input.SetAxis(AxisNames.MouseX, 0.1f);
        engine.Input.SetAxis(AxisNames.MouseY, -1f);
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, 0.1f);

        engine.Frames(1);

        // Yaw 0.1 * 120 * 5 * 0.02 (the distance before this frame's zoom); pitch +2.4; distance 5 - 0.5.
        Assert.Equal(4.5f, rotator.distance, 4);
        var euler = rotator.Placement.EulerAngles;
        Assert.Equal(1.2f, euler.Y, 2);
        Assert.Equal(2.4f, euler.X, 2);
        Assert.Equal(4.5f, rotator.Placement.Position.Length(), 3);

        // Near in, the sideways rate is a tenth of what it was far out.
        engine.Frames(800);
        // Unlimited, the yaw would reach about 101 degrees by now: 6.5 while zooming in, then 0.12
        // a frame at distance 0.5. Both angles therefore rest on a limit of 80.
        Assert.Equal(80f, rotator.Placement.EulerAngles.X, 2);
        Assert.Equal(80f, rotator.Placement.EulerAngles.Y, 2);
        Assert.Equal(0.5f, rotator.distance, 4);
    }
}
