/*
 * Checks that PlayerController moves a kinematic body along world z at 5 units a second, by the
 * sign and size of the horizontal axis, and leaves x and y alone.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class PlayerControllerTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(-1f, -5f)]
    public void The_raw_horizontal_axis_moves_the_body_5_units_a_second_along_world_z(float h, float z)
    {
        SceneObject mover = null!;
        var engine = TestEngine.WithScene(e =>
        {
            mover = new SceneObject(e, "Mover");
            mover.Placement.Position = new Vector3(2, 1, 0);
            mover.AddComponent(new BoxCollider());
            mover.AddComponent(new RigidBody { IsKinematic = true });
            mover.AddComponent<PlayerController>();
        });
        engine.Input.SetAxis(AxisNames.Horizontal, h);

        engine.Frames(1);
        // The start is read after a first frame, which may already have moved the body. The 60
        // frames that follow are one second, so the 50 physics steps cover 0.1 unit each.
        var start = mover.Placement.Position;
        engine.Frames(60); // 50 physics steps

        VectorAssert.Near(new Vector3(2, 1, start.Z + z), mover.Placement.Position);
        Assert.Equal(0, engine.Exceptions());
    }
}
