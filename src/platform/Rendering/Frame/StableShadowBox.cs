// The shadow box for a camera that stays put while the part of the world the camera needs shadows
// for stays inside it. It reaches a little further than the camera needs, and moves only once the
// camera's focus has drifted by that much, so the still shadows can be drawn once and kept.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class StableShadowBox
{
    /// <summary>How far the focus may drift before the box follows, as a share of the reach.</summary>
    public const float Slack = 0.2f;

    private Vector3 anchor;
    private Vector3 sun;
    private float reach;
    private int mapSize;
    private bool placed;

    /// <summary>The box for this frame: the last one while it still covers the camera's need, else a new one around the camera.</summary>
    public ShadowBox For(in CameraView camera, Vector3 sunDirection, float wantedReach, int wantedMapSize)
    {
        var focus = camera.Eye + camera.Forward * (wantedReach * ShadowBox.Lead);
        float slack = wantedReach * Slack;
        if (!placed || sunDirection != sun || wantedReach != reach || wantedMapSize != mapSize || Vector3.Distance(focus, anchor) > slack)
        {
            (anchor, sun, reach, mapSize, placed) = (focus, sunDirection, wantedReach, wantedMapSize, true);
        }
        return ShadowBox.Around(anchor, sun, reach + slack, mapSize);
    }
}
