// Small pose helpers for writing clips: both sides of a body at once, mirrored, and the seated
// legs every ride pose starts from.
using System.Numerics;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Characters;

internal static class ChildPoses
{
    /// <summary>Hips brought down onto a seat at the model's feet level, in body units.</summary>
    public static readonly Vector3 SeatDrop = new(0f, -0.27f, 0.02f);

    /// <summary>Keys the right side as given and the left side mirrored (yaw and roll flipped).</summary>
    public static PoseClip Both(this PoseClip clip, Bone right, float time, Vector3 euler) =>
        clip.Key(right, time, euler).Key(LeftOf(right), time, Mirror(euler));

    /// <summary>Keys the right side as given and the left side half a cycle later, mirrored: a gait.</summary>
    public static PoseClip Gait(this PoseClip clip, Bone right, params (float Time, Vector3 Euler)[] keys)
    {
        foreach (var (time, euler) in keys)
        {
            clip.Key(right, time, euler);
            clip.Key(LeftOf(right), (time + clip.Length / 2f) % clip.Length, Mirror(euler));
        }
        return clip;
    }

    public static PoseClip Seated(this PoseClip clip, float legSpread = 8f) => clip
        .KeyHips(0f, SeatDrop)
        .Both(Bone.RightUpperLeg, 0f, new(-88f, 0f, legSpread))
        .Both(Bone.RightLowerLeg, 0f, new(82f, 0f, 0f))
        .Both(Bone.RightFoot, 0f, new(-8f, 0f, 0f));

    public static Vector3 Mirror(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);

    private static Bone LeftOf(Bone right) => right switch
    {
        Bone.RightShoulder => Bone.LeftShoulder,
        Bone.RightUpperArm => Bone.LeftUpperArm,
        Bone.RightLowerArm => Bone.LeftLowerArm,
        Bone.RightHand => Bone.LeftHand,
        Bone.RightUpperLeg => Bone.LeftUpperLeg,
        Bone.RightLowerLeg => Bone.LeftLowerLeg,
        Bone.RightFoot => Bone.LeftFoot,
        _ => throw new ArgumentException($"{right} is not a right-side bone", nameof(right)),
    };
}
