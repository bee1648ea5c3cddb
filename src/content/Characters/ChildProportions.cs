// Where a child's bones sit, in the body's own units (about 1.05 tall before the body's scale):
// a big round head on a small round body, the way toddlers draw themselves.
using System.Numerics;

namespace SunnyPark.Content.Characters;

internal static class ChildProportions
{
    /// <summary>The body's scale: a child stands about 0.7 units tall, 1.1 at the park's usual 1.6.</summary>
    public const float BodyScale = 0.65f;

    /// <summary>From the soles to the top of the head.</summary>
    public const float Height = 1.05f;

    public static readonly Vector3 Hips = new(0f, 0.34f, 0f);
    public static readonly Vector3 Spine = new(0f, 0.04f, 0f);
    public static readonly Vector3 Chest = new(0f, 0.09f, 0f);
    public static readonly Vector3 Neck = new(0f, 0.14f, 0f);
    public static readonly Vector3 Head = new(0f, 0.03f, 0f);
    public static readonly Vector3 Shoulder = new(0.08f, 0.1f, 0f);
    public static readonly Vector3 UpperArm = new(0.06f, 0f, 0f);
    public static readonly Vector3 LowerArm = new(0.01f, -0.1f, 0f);
    public static readonly Vector3 Hand = new(0f, -0.09f, 0f);
    public static readonly Vector3 UpperLeg = new(0.07f, -0.03f, 0f);
    public static readonly Vector3 LowerLeg = new(0f, -0.13f, 0f);
    public static readonly Vector3 Foot = new(0f, -0.12f, 0f);

    /// <summary>Arms hang a little away from the body at rest.</summary>
    public const float ArmRestRoll = 8f;

    /// <summary>The middle of the head, from the head bone.</summary>
    public static readonly Vector3 HeadCentre = new(0f, 0.2f, 0f);

    public static readonly Vector3 HeadRadii = new(0.225f, 0.2f, 0.2f);

    /// <summary>A point on the head's surface straight out from its middle at x and y (head bone frame).</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0f)
    {
        var dx = x / HeadRadii.X;
        var dy = (y - HeadCentre.Y) / HeadRadii.Y;
        var z = HeadRadii.Z * MathF.Sqrt(MathF.Max(0f, 1f - dx * dx - dy * dy));
        return new Vector3(x, y, z + lift);
    }
}
