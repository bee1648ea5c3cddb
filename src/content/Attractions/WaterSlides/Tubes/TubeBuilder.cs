// What every slide tube carries: a kinematic body moved along the slide by its path follower, a
// collider that meets the coins and the slide's volumes, the slide behaviour, a camera target as
// its first child, the steerable part holding the seat and the model, its own chase camera, and a
// look-alike that floats away when the tube goes at the slide's end.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

public static class TubeBuilder
{
    /// <summary>The rider double's world scale, which every seat keeps whatever local scale the slide sets.</summary>
    public const float RiderScale = 1.6f;

    public static SceneObject Build(Engine engine, string name, Mesh model, Vector3 seatOffset)
    {
        var root = new SceneObject(engine, name);
        root.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false });
        // The tube's origin runs along the slide's path, a ride height above the chute's bottom.
        var bottom = new Vector3(0f, -ChuteMeshes.RideHeight, 0f);
        root.AddComponent(new SphereCollider { Radius = 0.7f, Center = bottom + new Vector3(0f, 0.4f, 0f) });
        root.AddComponent(new PathFollower { LookAhead = 1.5f });
        var target = new SceneObject(engine, "CameraTarget", root.Placement);
        target.Placement.LocalPosition = bottom + new Vector3(0f, 0.95f, 0f);

        var steer = new SceneObject(engine, "TubeController", root.Placement);
        steer.Placement.LocalPosition = bottom;
        steer.AddComponent(new MeshRenderer { Mesh = model, Material = ParkMaterials.Painted });
        var seat = new SceneObject(engine, "PlayerPos", steer.Placement);
        seat.Placement.LocalPosition = seatOffset;
        seat.Placement.LocalScale = new Vector3(RiderScale / SlideScript.SeatFor(name + "(Clone)").Scale);

        ChaseCamera(root);
        root.AddComponent(new SlideScript { PlayerPos = seat.Placement, TubeController = steer });
        root.AddComponent<TubeDrift>();
        return root;
    }

    // Behind and above the tube, looking down the slide; it goes with the tube at the slide's end.
    private static void ChaseCamera(SceneObject tube)
    {
        var cam = new SceneObject(tube.Engine, "ChaseCamera", tube.Placement);
        cam.Placement.LocalPosition = new Vector3(0f, 2.2f, -2.9f);
        cam.Placement.LocalRotation = Angles.ToRotation(28f, 0f, 0f);
        cam.AddComponent(new Camera { FieldOfView = 65f, Far = 400f, Depth = 1f, CullingMask = ParkLayers.WorldMask(tube.Engine.Layers) });
        cam.AddComponent(new ClearSight { Focus = () => tube.Placement, FocusHeight = 0.9f });
    }
}
