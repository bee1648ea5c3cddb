// The point lights that light the frame: the few nearest the camera, as many as the quality level
// allows, and for each surface which of them reach it at all (most surfaces skip lamps, and most of
// the rest are lit by one or two).
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class LampChoice
{
    public readonly List<Light> Chosen = [];
    private readonly List<float> distances = [];

    /// <summary>The <paramref name="count"/> lamps nearest <paramref name="eye"/> (minus their reach), nearest first.</summary>
    public void Choose(List<Light> lamps, Vector3 eye, int count)
    {
        Chosen.Clear();
        distances.Clear();
        if (count <= 0) return;
        for (int i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            // A big lamp a little farther away lights more of the view than a small one close by.
            float distance = Vector3.Distance(lamp.Placement.Position, eye) - lamp.Range;
            int at = distances.Count;
            while (at > 0 && distances[at - 1] > distance) at--;
            if (at >= count) continue;
            distances.Insert(at, distance);
            Chosen.Insert(at, lamp);
            if (Chosen.Count > count)
            {
                distances.RemoveAt(count);
                Chosen.RemoveAt(count);
            }
        }
    }

    /// <summary>Whether a chosen lamp's light reaches a sphere.</summary>
    public bool Reaches(Vector3 center, float radius) => Reaching(center, radius) != 0;

    /// <summary>The chosen lamps whose light reaches a sphere, one bit each by their place in <see cref="Chosen"/>.</summary>
    public int Reaching(Vector3 center, float radius)
    {
        int reaching = 0;
        for (int i = 0; i < Chosen.Count; i++)
        {
            float reach = Chosen[i].Range + radius;
            if (Vector3.DistanceSquared(Chosen[i].Placement.Position, center) < reach * reach) reaching |= 1 << i;
        }
        return reaching;
    }
}
