using System.Numerics;

namespace SunnyPark.Platform.Audio;

/// <summary>
/// How a sound placed in the scene reaches the listener: full within its near distance, then falling off
/// as one over the distance, fading out before its audible distance so it never stops with a step; and
/// panned toward its side, never wholly into one ear, and less the closer it is (a sound beside the
/// listener's head is heard with both ears).
/// </summary>
public static class SpatialHearing
{
    // The share of the audible distance over which a far sound fades to silence.
    private const float FadeShare = 0.3f;

    private const float WidestPan = 0.8f;

    /// <summary>The gain (0 to 1) and pan (-1 left to +1 right) of a source at <paramref name="source"/>.</summary>
    public static (float Gain, float Pan) Of(Vector3 listener, Vector3 listenerRight, Vector3 source, float fullVolumeDistance, float audibleDistance)
    {
        var offset = source - listener;
        var distance = offset.Length();
        if (distance >= audibleDistance) return (0f, 0f);

        var gain = distance <= fullVolumeDistance ? 1f : fullVolumeDistance / distance;
        var fadeFrom = audibleDistance * (1f - FadeShare);
        if (distance > fadeFrom)
        {
            var left = (audibleDistance - distance) / (audibleDistance - fadeFrom);
            gain *= left * left * (3f - 2f * left);
        }

        var flat = new Vector2(offset.X, offset.Z);
        var right = new Vector2(listenerRight.X, listenerRight.Z);
        if (flat.LengthSquared() < 1e-6f || right.LengthSquared() < 1e-6f) return (gain, 0f);
        var side = Vector2.Dot(Vector2.Normalize(flat), Vector2.Normalize(right));
        var nearness = Math.Clamp(distance / fullVolumeDistance, 0f, 1f);
        return (gain, side * WidestPan * nearness);
    }
}
