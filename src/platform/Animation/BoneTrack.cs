// The keys of one bone in a clip: rotations relative to the rest pose at increasing times.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

internal sealed class BoneTrack
{
    private readonly List<float> times = [];
    private readonly List<Quaternion> rotations = [];

    public int Count => times.Count;

    public void Add(float time, Quaternion rotation)
    {
        int at = times.Count;
        while (at > 0 && times[at - 1] > time) at--;
        if (at > 0 && times[at - 1] == time)
        {
            rotations[at - 1] = rotation;
            return;
        }
        times.Insert(at, time);
        rotations.Insert(at, rotation);
    }

    /// <summary>The rotation at a clip time; a looping clip blends its last key back into its first at the clip's end.</summary>
    public Quaternion Sample(float time, float length, bool loop)
    {
        int last = times.Count - 1;
        if (time <= times[0])
        {
            if (!loop || last == 0) return rotations[0];
            // Before the first key of a loop: still on the way from the last key round the end.
            float span = length - times[last] + times[0];
            return Blend(rotations[last], rotations[0], span <= 0f ? 1f : (time + length - times[last]) / span);
        }
        for (int i = 0; i < last; i++)
        {
            if (time < times[i + 1]) return Blend(rotations[i], rotations[i + 1], (time - times[i]) / (times[i + 1] - times[i]));
        }
        if (!loop) return rotations[last];
        float tail = length - times[last] + times[0];
        return Blend(rotations[last], rotations[0], tail <= 0f ? 1f : (time - times[last]) / tail);
    }

    // Eased in and out, so a cartoon swing settles at each key instead of bouncing off it.
    private static Quaternion Blend(Quaternion a, Quaternion b, float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return Quaternion.Slerp(a, b, u * u * (3f - 2f * u));
    }
}
