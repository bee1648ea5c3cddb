// Finds the clips a scene may play once: those of its audio sources that do not loop and those its
// behaviours hold in fields (one-shots such as the coin sound), so the sound device can prepare them
// at load. A loop is streamed from its own samples and needs no copy on the device.
using System.Collections.Concurrent;
using System.Reflection;

namespace SunnyPark.Platform.Audio;

internal static class SceneClips
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ClipFields = new();

    public static HashSet<AudioClip> Under(IEnumerable<SceneObject> roots)
    {
        var clips = new HashSet<AudioClip>();
        foreach (var root in roots) Collect(root, clips);
        return clips;
    }

    private static void Collect(SceneObject obj, HashSet<AudioClip> clips)
    {
        foreach (var component in obj.Components)
        {
            if (component is AudioSource source)
            {
                if (source is { Clip: { } clip, Loop: false }) clips.Add(clip);
                continue;
            }
            foreach (var field in ClipFields.GetOrAdd(component.GetType(), FieldsHoldingClips))
            {
                switch (field.GetValue(component))
                {
                    case AudioClip one: clips.Add(one); break;
                    case AudioClip?[] many: foreach (var c in many) if (c is not null) clips.Add(c); break;
                }
            }
        }
        foreach (var child in obj.Placement.Children) Collect(child.SceneObject, clips);
    }

    private static FieldInfo[] FieldsHoldingClips(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => f.FieldType == typeof(AudioClip) || f.FieldType == typeof(AudioClip[]))];
}
