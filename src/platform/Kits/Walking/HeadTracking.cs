// Turns the head towards a target point after the pose of the frame is set, within a comfortable
// angle from where the body faces, easing in and out so the look never snaps.
using System.Numerics;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class HeadTracking : Behaviour
{
    private float weight;

    private AnimationPlayer? animation;

    /// <summary>The head that turns; when unset, the head bone of the character's animation.</summary>
    public Placement? Head { get; set; }

    /// <summary>The point the head looks at; the skin keeper sets it from the skin's data.</summary>
    public Placement? HeadTarget { get; set; }

    /// <summary>The widest turn from the body's forward, in degrees, before the head gives up.</summary>
    public float MaxAngle { get; set; } = 70f;

    /// <summary>How fast the look blends in or out, per second.</summary>
    public float BlendSpeed { get; set; } = 3f;

    /// <summary>0 (not looking) to 1 (fully on the target).</summary>
    public float Weight => weight;

    protected override void OnAfterFrame()
    {
        var head = Head ?? AnimatedHead();
        if (head is null) return;
        var look = HeadTarget is null ? Vector3.Zero : HeadTarget.Position - head.Position;
        bool inReach = look.LengthSquared() > 1e-6f && AngleFrom(Placement.Forward, look) <= MaxAngle;
        float goal = inReach ? 1f : 0f;
        float blend = BlendSpeed * Engine.Time.DeltaTime;
        weight = MathF.Abs(goal - weight) <= blend ? goal : weight + MathF.Sign(goal - weight) * blend;
        if (weight <= 0f || !inReach) return;
        var facing = Angles.LookRotation(look, Vectors.Up);
        head.Rotation = Quaternion.Slerp(head.Rotation, facing, weight);
    }

    // The animation component may be added after this one (the skin keeper rebuilds it).
    private Placement? AnimatedHead()
    {
        animation ??= SceneObject.GetComponent<AnimationPlayer>();
        return animation?.GetBone(Bone.Head);
    }

    private static float AngleFrom(Vector3 a, Vector3 b)
    {
        float cos = Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Angles.RadToDeg;
    }
}
