/*
 * Checks three camera components: SmoothFollow chasing a target, camerarotate turning by keys and
 * pointer, and camerazoom moving by the wheel. The follow tests share the Chase scene and look at
 * a single frame, where the share of the way covered can be worked out by hand. The other two
 * build a bare camera object, set input, step frames and compare the summed movement. Sixty frames
 * make one second throughout.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class FollowCameraTests
{
    private static (Engine, SmoothFollow, Placement) Chase()
    {
        SmoothFollow follow = null!;
        Placement tube = null!;
        var engine = TestEngine.WithScene(e =>
        {
            tube = new SceneObject(e, "Tube").Placement;
            tube.Position = new Vector3(10, 2, 0);
            tube.EulerAngles = new Vector3(0, 90, 0);
            var cam = new SceneObject(e, "SlideCam");
            cam.Placement.Position = new Vector3(0, 4, 0);
            // At 60 frames a second a rotation damping of 100 gives 100 / 60, more than a whole
            // step, so the heading reaches the target's in one frame. The height aimed at is 2 +
            // 0.3 = 2.3.
            follow = cam.AddComponent(new SmoothFollow { target = tube, distance = 6f, height = 0.3f, rotationDamping = 100f });
        });
        return (engine, follow, tube);
    }

    [Fact]
    public void A_damping_of_a_whole_frame_snaps_the_heading_and_eases_the_height()
    {
        var (engine, follow, tube) = Chase();

        engine.Frames(1);

        var cam = follow.Placement;
        // The heading is worked out from the two positions, so this proves where the camera stands
        // and not merely how it is turned.
        Assert.Equal(90f, Angles.Positive(MathF.Atan2(tube.Position.X - cam.Position.X, tube.Position.Z - cam.Position.Z) * Angles.RadToDeg), 1);
        // Height covers 2/60 of the gap in a frame: 4 - 1.7 / 30 is about 3.943. The 2 is the
        // height damping, which Chase leaves unset.
        float eased = 4f + (2.3f - 4f) * 2f / 60f;
        Assert.Equal(eased, cam.Position.Y, 3);
        Assert.Equal(4f, cam.Position.X, 1); // about 6 behind along -x
        Assert.True(Vector3.Dot(cam.Forward, Vector3.Normalize(tube.Position - cam.Position)) > 0.9999f);
    }

    [Fact]
    public void With_time_stopped_heading_and_height_hold_but_the_camera_is_placed_behind_the_target()
    {
        var (engine, follow, tube) = Chase();
        engine.Time.TimeScale = 0f;

        engine.Frames(1);

        var cam = follow.Placement;
        Assert.Equal(4f, cam.Position.Y, 4);
        // Heading 0 kept: behind along -z of the target, 6 away horizontally (the pitch of 2 degrees shortens it a little).
        Assert.Equal(10f, cam.Position.X, 3);
        Assert.True(cam.Position.Z < -5.9f);
    }

    [Theory]
    [InlineData(true, false, 0f, 90f)]
    [InlineData(false, true, 0f, 270f)]
    [InlineData(true, false, 0.3f, 180f)]
    [InlineData(true, true, 0f, 0f)]
    [InlineData(false, false, -5f, 270f)]
    public void camerarotate_turns_90_degrees_a_second_per_held_key_and_pointer_sign(bool a, bool d, float mouseX, float yaw)
    {
        // A adds 90 degrees a second and D takes 90 away, so both cancel. The pointer counts only
        // by its sign: 0.3 with A gives 90 + 90 = 180, and -5 alone gives -90, read as 270.
        camerarotate rotate = null!;
        var engine = TestEngine.WithScene(e => rotate = new SceneObject(e, "Cam").AddComponent<camerarotate>());
        engine.Input.SetKey(Key.A, a);
        engine.Input.SetKey(Key.D, d);

        for (int i = 0; i < 60; i++)
        {
            engine.Input.SetAxis(AxisNames.MouseX, mouseX);
            engine.Frames(1);
        }

        // The small shift before wrapping keeps a yaw a hair below 0 from reading as nearly 360
        // when 0 is expected.
        Assert.Equal(yaw, Angles.Positive(rotate.Placement.EulerAngles.Y + 0.01f) - 0.01f, 1);
    }

    [Fact]
    public void camerazoom_moves_a_quarter_unit_along_its_forward_axis_per_frame_of_wheel()
    {
        camerazoom zoom = null!;
        var engine = TestEngine.WithScene(e =>
        {
            zoom = new SceneObject(e, "Cam").AddComponent<camerazoom>();
            zoom.Placement.EulerAngles = new Vector3(0, 90, 0);
        });

        // The size of the wheel value does not matter, only its sign: four frames forward give 1,
        // one frame at -3 takes back 0.25, and the frames at 0 add nothing, leaving 0.75.
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, 0.1f);
        engine.Frames(4);
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, -3f);
        engine.Frames(1);
        engine.Input.SetAxis(AxisNames.MouseScrollWheel, 0f);
        engine.Frames(3);

        Assert.Equal(0.75f, zoom.Placement.Position.X, 4);
        Assert.Equal(0f, zoom.Placement.Position.Z, 4);
    }
}
