using SunnyPark.Platform;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

/// <summary>A bare ride model in a test scene: a root with empty children at the given paths, and its animator.</summary>
internal static class RideModel
{
    public static (Engine Engine, SceneObject Root, T Ride) Load<T>(string[] paths, Action<T, SceneObject>? wire = null)
        where T : Behaviour, new()
    {
        SceneObject? root = null;
        T? ride = null;
        var engine = TestEngine.WithScene(e =>
        {
            root = new SceneObject(e, "Ride");
            foreach (var path in paths) Ensure(root, path);
            ride = root.AddComponent<T>();
            wire?.Invoke(ride, root);
        });
        return (engine, root!, ride!);
    }

    /// <summary>One frame of <paramref name="dt"/> seconds of game time, also above the engine's cap on a frame's real time.</summary>
    public static void Step(this Engine engine, float dt)
    {
        engine.Time.TimeScale = dt * 10f;
        engine.RunFrame(0.1f);
    }

    public static Placement Part(this SceneObject root, string path) =>
        root.Placement.Find(path) ?? throw new InvalidOperationException($"no {path} in the model");

    public static SceneObject[] Parts(this SceneObject root, params string[] paths) =>
        paths.Select(p => root.Part(p).SceneObject).ToArray();

    private static void Ensure(SceneObject root, string path)
    {
        var at = root.Placement;
        foreach (var name in path.Split('/'))
            at = at.Find(name) ?? new SceneObject(root.Engine, name, at).Placement;
    }
}
