// Building a scene, and in the window its first frames (the merged figures, the simpler forms made on
// worker threads), leave tens of megabytes of scratch behind. The game's frames allocate too little to
// start a collection for minutes, and an ordinary collection keeps what it freed for later use, so a
// host asks once, a while after each load, for an aggressive one, which hands the memory back to the
// system (the park: about 125 -> 100 MB resident headless). It takes about 10 ms, once per scene.
using System.Runtime;

namespace SunnyPark.Platform.Hosting;

public sealed class ScratchCollector
{
    /// <summary>How long after a load, in unscaled seconds, a scene's first frames have done their building.</summary>
    public const float SettleSeconds = 2f;

    private int loadsSeen;
    private float? settling;

    /// <summary>Frees what is no longer used, large objects included, and gives the memory back to the system.</summary>
    public static void CollectNow()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Call at the end of every frame: collects once when the scene loaded last has settled.</summary>
    public void AfterFrame(Engine engine)
    {
        if (engine.Scenes.LoadCount != loadsSeen)
        {
            loadsSeen = engine.Scenes.LoadCount;
            settling = 0f;
            return;
        }
        if (settling is not { } waited) return;
        waited += engine.Time.UnscaledDeltaTime;
        settling = waited < SettleSeconds ? waited : null;
        if (settling is null) CollectNow();
    }
}
