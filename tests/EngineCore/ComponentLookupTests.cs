/*
 * Checks how components are found on an object, among its children and across the scene, when a
 * destroyed component leaves its object, and how log lines reach a file. The lookup tests use
 * Recorder, whose label tells instances apart and whose journal lists the lifecycle steps it went
 * through.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.EngineCore;

public class ComponentLookupTests
{
    [Fact]
    public void Components_are_found_on_the_object_in_children_and_once_in_the_scene()
    {
        Recorder? deep = null;
        var engine = TestEngine.WithScene(e =>
        {
            var root = new SceneObject(e, "Root");
            // The inactive object comes before the active branch, so a search that failed to skip
            // inactive objects would return "hidden" and not "deep".
            var hidden = new SceneObject(e, "Hidden", root.Placement);
            hidden.SetActive(false);
            hidden.AddComponent<Recorder>().Label = "hidden";
            // Placed two levels below the root, so the search has to go beyond direct children.
            deep = new SceneObject(e, "Deep", new SceneObject(e, "Mid", root.Placement).Placement).AddComponent<Recorder>();
            deep.Label = "deep";
        });
        var root = engine.Objects.Find("Root")!;
        Assert.Null(root.GetComponent<Recorder>());
        Assert.Same(deep, root.GetComponentInChildren<Recorder>());
        Assert.Equal(["hidden", "deep"], root.GetComponentsInChildren<Recorder>(includeInactive: true).Select(r => r.Label));
        Assert.Same(deep, engine.Objects.FindFirst<Recorder>());
        Assert.Null(engine.Objects.Find("Hidden"));
    }

    [Fact]
    public void A_component_destroyed_at_run_time_goes_at_the_end_of_the_frame()
    {
        Recorder? r = null;
        var engine = TestEngine.WithScene(e => r = new SceneObject(e, "R").AddComponent<Recorder>());
        engine.Frames(1);
        engine.Destroy(r!);
        // Destroy only marks the component: it can still be found until the next frame has
        // finished.
        Assert.Same(r, r!.SceneObject.GetComponent<Recorder>());
        engine.Frames(1);
        Assert.Null(r.SceneObject.GetComponent<Recorder>());
        Assert.Equal([":deactivated", ":destroyed"], r.Journal.Skip(r.Journal.Count - 2));
        var added = r.SceneObject.AddComponent<Recorder>();
        // On an object already running, AddComponent performs the created and activated steps at
        // once, with no frame needed. The label is empty here, so the entries begin with a colon.
        Assert.True(added.IsLive);
        Assert.Equal([":created:R", ":activated"], added.Journal);
    }

    [Fact]
    public void Log_lines_reach_the_log_file()
    {
        string folder = Directory.CreateTempSubdirectory("sp-log").FullName;
        var log = new Log { WriteToConsole = false };
        log.OpenFile(Path.Combine(folder, "sunnypark.log"));
        log.Info("InWater");
        log.Error("no sound device");
        log.Exception(new InvalidOperationException("boom"), "Ride.OnFrame on 'Train'");
        // The file is closed before it is read back, so no line is still waiting in a buffer.
        log.CloseFile();
        var lines = File.ReadAllLines(Path.Combine(folder, "sunnypark.log"));
        // Information is written bare, while errors and exceptions carry a prefix. Only the
        // exception raises ExceptionCount, hence 1 after three messages.
        Assert.Equal("InWater", lines[0]);
        Assert.Equal("error: no sound device", lines[1]);
        Assert.StartsWith("exception: Ride.OnFrame on 'Train': InvalidOperationException: boom", lines[2]);
        Assert.Equal(1, log.ExceptionCount);
        Directory.Delete(folder, true);
    }
}
