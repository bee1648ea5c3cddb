// A soft dark disc lying just above the ground under a vehicle, so that it sits on the ground
// where the shadow map is coarse or faded out.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

public static class BlobShadow
{
    private static readonly Mesh Disc = Shapes.Disc(0.5f, 24, Color.White);
    private static readonly Material Shade = new("blob shadow", new Color(20, 30, 40, 90)) { Transparent = true, Unlit = true };

    /// <summary>A shadow of <paramref name="width"/> by <paramref name="length"/> metres under the object's origin.</summary>
    public static SceneObject Add(SceneObject owner, float width, float length)
    {
        var shadow = new SceneObject(owner.Engine, "BlobShadow", owner.Placement);
        shadow.Placement.LocalPosition = new Vector3(0f, 0.04f, 0f);
        shadow.Placement.LocalScale = new Vector3(width, 1f, length);
        shadow.AddComponent(new MeshRenderer { Mesh = Disc, Material = Shade, CastShadows = false });
        return shadow;
    }
}
