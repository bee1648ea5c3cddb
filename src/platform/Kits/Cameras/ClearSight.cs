// Keeps a camera where it sees what it follows: after the camera has placed itself for the frame, a
// sphere the camera's size is swept from the focus out to the camera, and the camera is drawn in to
// just short of the first solid it meets, so it is never inside a wall nor behind one.
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Cameras;

public sealed class ClearSight : Behaviour
{
    /// <summary>What must stay in view, asked each frame (a ride camera's target changes from ride to ride);
    /// nothing happens while it gives nothing, or something destroyed or hidden.</summary>
    public Func<Placement?> Focus { get; set; } = () => null;

    /// <summary>How far above the focus's origin the point in view is (a seat's or a car's origin is low).</summary>
    public float FocusHeight { get; set; }

    /// <summary>How far the camera keeps from any surface, in metres.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>The closest the camera comes to the focus however near the obstacle.</summary>
    public float Nearest { get; set; } = 0.4f;

    // A camera fixed to what it follows does not place itself each frame: it is put back where it
    // wants to be before it is drawn in again, or it would creep in for good.
    private Vector3? pulledLocal;
    private Vector3 wantedLocal;

    /// <summary>The point on the way from <paramref name="focus"/> to <paramref name="wanted"/> where a camera of
    /// <paramref name="radius"/> sees the focus, clear of every solid but the body <paramref name="ignore"/>.</summary>
    public static Vector3 Pull(PhysicsWorld physics, Vector3 focus, Vector3 wanted, float radius, float nearest, RigidBody? ignore)
    {
        var way = wanted - focus;
        float length = way.Length();
        if (length <= nearest || !physics.SphereCast(focus, radius, way, length, out var hit, ignore: ignore)) return wanted;
        return focus + way / length * MathF.Max(hit.Distance, nearest);
    }

    protected override void OnAfterFrame()
    {
        var focus = Focus();
        if (focus is null || focus.SceneObject.IsDestroyed || !focus.SceneObject.ActiveInHierarchy) return;
        if (pulledLocal is { } pulled && Placement.LocalPosition == pulled) Placement.LocalPosition = wantedLocal;
        wantedLocal = Placement.LocalPosition;
        var wanted = Placement.Position;
        var point = focus.Position + Vectors.Up * FocusHeight;
        var clear = Pull(Engine.Physics, point, wanted, Radius, Nearest, focus.SceneObject.GetComponentInParent<RigidBody>());
        if (clear == wanted)
        {
            pulledLocal = null;
            return;
        }
        Placement.Position = clear;
        pulledLocal = Placement.LocalPosition;
    }
}
