/*
 * Turns plain measurements into child objects that each carry one collider and nothing to draw.
 * Span only converts low and high bounds into a centre and a size and leaves the rest to Box, so
 * bounds given in reverse order produce a negative size. Post makes upright capsules from a spot
 * on the ground. The new object is returned so that callers can still set its layer, tag or
 * rotation.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Content.Physics;

/// <summary>Invisible collision shapes under the park environment, one object each.</summary>
public static class ColliderPieces
{
    public static SceneObject Box(SceneObject parent, string name, Vector3 centre, Vector3 size, float yaw = 0f, bool trigger = false)
    {
        var piece = new SceneObject(parent.Engine, name, parent.Placement);
        piece.Placement.SetPositionAndRotation(centre, Angles.ToRotation(0f, yaw, 0f));
        piece.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return piece;
    }

    /// <summary>A box spanning x0..x1 and z0..z1 on the ground plane, from bottom to top.</summary>
    public static SceneObject Span(SceneObject parent, string name, float x0, float x1, float z0, float z1, float bottom, float top, bool trigger = false) =>
        Box(parent, name, new Vector3((x0 + x1) / 2f, (bottom + top) / 2f, (z0 + z1) / 2f), new Vector3(x1 - x0, top - bottom, z1 - z0), trigger: trigger);

    public static SceneObject Post(SceneObject parent, string name, Vector2 spot, float radius, float height)
    {
        var piece = new SceneObject(parent.Engine, name, parent.Placement);
        piece.Placement.Position = new Vector3(spot.X, 0f, spot.Y);
        // The centre is raised by half the height, so the object's origin stays on the ground at
        // the foot of the post.
        piece.AddComponent(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0f, height / 2f, 0f) });
        return piece;
    }
}
