// A clip: per-bone rotations relative to the rest pose over time, and an offset of the hips, looping
// or held at its end. Clips are shared by every character that plays them.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Animation;

public sealed class PoseClip
{
    private readonly BoneTrack?[] tracks = new BoneTrack?[RigDescription.BoneCount];
    private readonly List<(float Time, Vector3 Offset)> hips = [];

    public PoseClip(string name, float length, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass through the clip.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>A key for a bone: Euler angles in degrees relative to the bone's rest pose.</summary>
    public PoseClip Key(Bone bone, float time, Vector3 eulerDegrees) => KeyRotation(bone, time, Angles.ToRotation(eulerDegrees));

    public PoseClip KeyRotation(Bone bone, float time, Quaternion rotation)
    {
        (tracks[(int)bone] ??= new BoneTrack()).Add(time, Quaternion.Normalize(rotation));
        return this;
    }

    /// <summary>A key for the hips' offset from their rest position, in the parent's frame.</summary>
    public PoseClip KeyHips(float time, Vector3 offset)
    {
        int at = hips.Count;
        while (at > 0 && hips[at - 1].Time > time) at--;
        hips.Insert(at, (time, offset));
        return this;
    }

    public bool Animates(Bone bone) => tracks[(int)bone] is not null;

    /// <summary>Clip time for seconds played: wrapped for a loop, held at the end otherwise.</summary>
    public float ClipTime(float seconds) => Loop ? Math.Max(seconds, 0f) % Length : Math.Clamp(seconds, 0f, Length);

    /// <summary>Writes every bone's rotation at a clip time (identity for bones the clip leaves alone) and the hips offset.</summary>
    internal void Sample(float clipTime, Quaternion[] rotations, out Vector3 hipsOffset)
    {
        for (int i = 0; i < tracks.Length; i++) rotations[i] = tracks[i]?.Sample(clipTime, Length, Loop) ?? Quaternion.Identity;
        hipsOffset = SampleHips(clipTime);
    }

    private Vector3 SampleHips(float t)
    {
        if (hips.Count == 0) return Vector3.Zero;
        if (t <= hips[0].Time) return hips[0].Offset;
        for (int i = 0; i + 1 < hips.Count; i++)
        {
            if (t < hips[i + 1].Time)
            {
                float u = (t - hips[i].Time) / (hips[i + 1].Time - hips[i].Time);
                return Vector3.Lerp(hips[i].Offset, hips[i + 1].Offset, u * u * (3f - 2f * u));
            }
        }
        if (!Loop || hips.Count == 1) return hips[^1].Offset;
        float tail = Length - hips[^1].Time + hips[0].Time;
        return Vector3.Lerp(hips[^1].Offset, hips[0].Offset, tail <= 0f ? 1f : Math.Clamp((t - hips[^1].Time) / tail, 0f, 1f));
    }

    public override string ToString() => Name;
}
