/*
 * Checks that the ride camera picks up GameManagerScript.FakeCharacter once and then follows that
 * object rigidly. The first frame binds the rider; the test then moves and turns it and points the
 * static field at another object, so a second lookup would show up as the wrong player.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class CameraControllerTests
{
    [Fact]
    public void The_rigid_camera_binds_the_rider_double_once_and_keeps_its_offset_and_view()
    {
        SceneObject rider = null!, other = null!;
        CameraController cam = null!;
        var engine = TestEngine.WithScene(e =>
        {
            rider = new SceneObject(e, "RiderDouble");
            other = new SceneObject(e, "OtherRider");
            cam = new SceneObject(e, "RideCam").AddComponent(new CameraController { offset = new Vector3(0, 2, -3), angle = new Vector3(20, 45, 0) });
        });
        GameManagerScript.FakeCharacter = rider;

        engine.Frames(1);
        rider.Placement.Position = new Vector3(5, 1, 5);
        rider.Placement.EulerAngles = new Vector3(0, 90, 0);
        GameManagerScript.FakeCharacter = other;
        engine.Frames(1);

        Assert.Same(rider, cam.player);
        // The offset is added along world axes, (5, 1, 5) + (0, 2, -3) = (5, 3, 2); the rider's 90
        // degree turn swings neither the offset nor the view checked below.
        VectorAssert.Near(new Vector3(5, 3, 2), cam.Placement.Position);
        Assert.True(Quaternion.Dot(Angles.ToRotation(20, 45, 0), cam.Placement.Rotation) > 0.9999f);
        Assert.Equal(0, engine.Exceptions());
    }
}
