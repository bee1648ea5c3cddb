// The blob shadow under a vehicle: a soft dark spot a few centimetres above the ground, kept
// pointing down and turned with the vehicle's heading.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

public static class VehicleShadow
{
    private static readonly Lazy<Material> Shade = new(() => BlobShadow.Material(0.5f));

    /// <summary>A spot of <paramref name="width"/> by <paramref name="length"/> metres under the object's origin.</summary>
    public static SceneObject Add(SceneObject owner, float width, float length)
    {
        var shadow = new SceneObject(owner.Engine, "BlobShadow", owner.Placement);
        shadow.Placement.LocalPosition = new Vector3(0f, 0.04f, 0f);
        shadow.Placement.EulerAngles = new Vector3(90f, owner.Placement.EulerAngles.Y, 0f);
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Quad(width, length), Material = Shade.Value, CastShadows = false });
        shadow.AddComponent<TCS_ProjectorRotation>();
        return shadow;
    }
}
