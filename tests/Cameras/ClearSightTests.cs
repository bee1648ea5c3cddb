using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class ClearSightTests
{
    // A child at the origin; its camera rides 5 m behind it, fixed to it as a chase camera is.
    private static (Engine, SceneObject Child, SceneObject Camera) Rig(Action<Engine>? build = null)
    {
        SceneObject child = null!, camera = null!;
        var engine = TestEngine.WithScene(e =>
        {
            child = new SceneObject(e, "Child");
            camera = new SceneObject(e, "ChaseCam", child.Placement);
            camera.Placement.LocalPosition = new Vector3(0f, 0f, -5f);
            camera.AddComponent(new ClearSight { Focus = () => child.Placement, Radius = 0.25f });
            build?.Invoke(e);
        });
        return (engine, child, camera);
    }

    [Fact]
    public void A_wall_between_camera_and_child_draws_the_camera_in_to_just_short_of_the_wall()
    {
        var (engine, _, camera) = Rig(e => PhysicsFixture.Box(e, "Wall", new Vector3(0f, 0f, -2.1f), new Vector3(4f, 4f, 0.2f)));
        engine.Frames(2);
        // The wall's near face is 2 m out; the camera keeps its own radius from it.
        VectorAssert.Near(new Vector3(0f, 0f, -1.75f), camera.Placement.Position, 0.05f);
    }

    [Fact]
    public void A_camera_fixed_to_the_child_goes_back_out_once_the_way_is_clear()
    {
        SceneObject wall = null!;
        var (engine, child, camera) = Rig(e => wall = PhysicsFixture.Box(e, "Wall", new Vector3(0f, 0f, -2.1f), new Vector3(4f, 4f, 0.2f)));
        engine.Frames(5);
        // The child moves on past the wall's edge.
        child.Placement.Position = new Vector3(10f, 0f, 0f);
        engine.Frames(2);
        VectorAssert.Near(new Vector3(10f, 0f, -5f), camera.Placement.Position, 0.01f);
    }
}
