// The three water slides, slide 2's follow camera (it draws only while it follows a tube) and the
// striped crate by slide 2's landing that is taken away while a tube comes down there.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class WaterSlides
{
    /// <summary>Builds the slides from the tube-selector zones of slides 1, 2 and 3 (in that order)
    /// and returns the crate that slide 2 takes away while it is ridden.</summary>
    public static SceneObject Build(Engine engine, TubeSelectorScript[] zones)
    {
        for (int i = 0; i < SlideCourses.All.Length; i++) WaterSlide.Build(engine, SlideCourses.All[i], zones[i], ParkSounds.SlideEnd);
        FollowCamera(engine);
        return Crate(engine, zones[1].ExitPoint);
    }

    private static void FollowCamera(Engine engine)
    {
        var cam = new SceneObject(engine, "Slide2FollowCamera");
        cam.AddComponent(new Camera { FieldOfView = 68f, Far = 400f, Depth = 2f, CullingMask = ParkLayers.WorldMask(engine.Layers), Enabled = false });
        var follow = cam.AddComponent(new SmoothFollow { distance = 3f, heightDamping = 4f, rotationDamping = 3f, Enabled = false });
        // Round the tunnel's bends the trail would leave the tunnel; it stays inside, close behind the tube.
        cam.AddComponent(new ClearSight { Focus = () => follow.Enabled ? follow.target : null, Radius = 0.15f, Nearest = 0.6f });
    }

    // Right beside the chute's end, in the way of the follow camera as the tube flies off.
    private static SceneObject Crate(Engine engine, Placement exit)
    {
        var crate = new SceneObject(engine, "Slide2Cube");
        crate.Placement.Position = new Vector3(exit.Position.X + 2.2f, 0.25f + 0.6f, ParkLayout.PoolCentre.Y + ParkLayout.PoolSize.Y / 2f + 0.6f);
        crate.AddComponent(new MeshRenderer { Mesh = Shapes.Box(1.2f, 1.2f, 1.2f, Color.FromHex("#ffb347"), 0.15f), Material = ParkMaterials.Painted });
        return crate;
    }
}
