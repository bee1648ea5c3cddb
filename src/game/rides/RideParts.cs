using SunnyPark.Platform;

namespace SunnyPark.Game.Rides;

/// <summary>Finds a ride's moving parts once. A part the scene lacks is reported once, naming it, and
/// switches the ride's animator off, so a broken model stands still instead of failing every frame.</summary>
internal static class RideParts
{
    /// <summary>The object at a path of names below the ride's own placement, or null (reported) when absent.</summary>
    public static SceneObject? Find(Behaviour ride, string path) => Find(ride, ride.Placement, path);

    public static SceneObject? Find(Behaviour ride, Placement below, string path)
    {
        var found = below.Find(path)?.SceneObject;
        if (found is null) Refuse(ride, $"no child at \"{path}\" below '{below.SceneObject.Name}'");
        return found;
    }

    /// <summary>True when the scene data set the reference; otherwise reports it and switches the ride off.</summary>
    public static bool Has(Behaviour ride, SceneObject? reference, string field)
    {
        if (reference is null) Refuse(ride, $"the reference {field} is not set");
        return reference is not null;
    }

    /// <summary>True when the scene data set at least <paramref name="count"/> references in the array.</summary>
    public static bool Has(Behaviour ride, SceneObject?[]? references, int count, string field)
    {
        for (int i = 0; i < count; i++)
        {
            if (references is null || i >= references.Length || references[i] is null)
            {
                Refuse(ride, $"the reference {field}[{i}] is not set");
                return false;
            }
        }
        return true;
    }

    private static void Refuse(Behaviour ride, string what)
    {
        ride.Engine.Log.Error($"{ride.GetType().Name} on '{ride.Name}': {what}; the ride stands still");
        ride.Enabled = false;
    }
}
