// The camera of a drivable ride: drawn over the walking camera while the ride lasts, trailing the
// vehicle. It leaves out the overlays' layers like every world camera.
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Driving;

public static class RideCamera
{
    public static SceneObject Build(Engine engine, string name, float distance, float height)
    {
        var camera = new SceneObject(engine, name);
        camera.AddComponent(new Camera { FieldOfView = 60f, Far = 400f, Depth = 1f, CullingMask = ParkLayers.WorldMask(engine.Layers) });
        camera.AddComponent(new VehicleFollowCamera { Distance = distance, Height = height, LookHeight = 0.8f });
        camera.SetActive(false);
        return camera;
    }
}
