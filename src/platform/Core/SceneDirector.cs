// The registered scenes and the loading of one at a time. A requested load happens at the end
// of the frame: the old scene's objects go (apart from survivors), the new one is built whole,
// then its objects are activated.
namespace SunnyPark.Platform;

public sealed class SceneDirector
{
    private readonly Engine engine;
    private readonly List<SceneDefinition> scenes = [];
    private SceneDefinition? pending;

    internal SceneDirector(Engine engine) => this.engine = engine;

    public SceneDefinition? Current { get; private set; }

    public string CurrentName => Current?.Name ?? "";

    public IReadOnlyList<SceneDefinition> All => scenes;

    /// <summary>Counts every load, so a test can wait for the next one.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Registers a scene at the next build index.</summary>
    public SceneDefinition Register(string name, Action<Engine> build)
    {
        if (scenes.Exists(s => s.Name == name)) throw new InvalidOperationException($"Scene '{name}' is registered twice.");
        var scene = new SceneDefinition(name, scenes.Count, build);
        scenes.Add(scene);
        return scene;
    }

    public SceneDefinition? Find(string name) => scenes.Find(s => s.Name == name);

    /// <summary>Asks for a scene by name; it replaces the current one at the end of this frame.</summary>
    public void Load(string name) =>
        pending = Find(name) ?? throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));

    public void Load(int buildIndex) =>
        pending = buildIndex >= 0 && buildIndex < scenes.Count
            ? scenes[buildIndex]
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"Only {scenes.Count} scenes are registered.");

    public bool IsLoadPending => pending is not null;

    /// <summary>Runs at the start of every scene's build, before its own objects are made; objects made
    /// here belong to the batch, so their created steps come first.</summary>
    public event Action<Engine>? Building;

    /// <summary>Loads a scene at once; hosts use it for the first scene.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        RunPendingLoad();
    }

    internal void RunPendingLoad()
    {
        if (pending is null) return;
        var scene = pending;
        pending = null;
        foreach (var root in engine.Objects.Roots.ToArray())
        {
            if (!root.SurvivesSceneLoads) engine.DestroyNow(root);
        }
        Current = scene;
        LoadCount++;
        engine.Construction.Begin();
        try
        {
            Building?.Invoke(engine);
            scene.Build(engine);
        }
        catch (Exception e) { engine.Log.Exception(e, $"building scene '{scene.Name}'"); }
        finally { engine.Construction.End(); }
        engine.Audio.PrepareClipsUnder(engine.Objects.Roots);
    }
}
