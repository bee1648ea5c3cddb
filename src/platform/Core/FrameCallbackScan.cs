/*
 * Finds by reflection which of the four per-frame methods a behaviour class overrides, caching the
 * flags per type so that later lookups skip the scan.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SunnyPark.Platform;

internal static class FrameCallbackScan
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> Cache = new();

    public static FrameCallbacks For(Type type) => Cache.GetOrAdd(type, Scan);

    private static FrameCallbacks Scan(Type type)
    {
        var result = FrameCallbacks.None;
        if (Overrides(type, "OnFrame")) result |= FrameCallbacks.Frame;
        if (Overrides(type, "OnAfterFrame")) result |= FrameCallbacks.AfterFrame;
        if (Overrides(type, "OnPhysicsStep")) result |= FrameCallbacks.PhysicsStep;
        if (Overrides(type, "OnPosingPass")) result |= FrameCallbacks.PosingPass;
        return result;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // GetBaseDefinition leads back to the method's first declaration, so a differing declaring
        // type means an override, even one inherited from a class in between. A method that merely
        // hides the base one does not count.
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
