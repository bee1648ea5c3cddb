/*
 * Logs the lifecycle callbacks it overrides and offers a counter that tests raise through a
 * delayed call or a sequence. Recorders that are handed the same Journal list show the order of
 * events between objects.
 */
using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Tests.EngineCore;

/// <summary>Writes every lifecycle moment it sees into a shared journal, as "name:moment".</summary>
public class Recorder : Behaviour
{
    public List<string> Journal = [];
    public string Label = "";
    public Action<Recorder>? WhenCreated;
    public Action<Recorder>? WhenFrame;
    public int Counter;

    private void Note(string moment) => Journal.Add($"{Label}:{moment}");

    protected override void OnCreated()
    {
        // The object's name goes into this entry, which tells recorders apart even while Label is
        // still empty.
        Note("created:" + SceneObject.Name);
        WhenCreated?.Invoke(this);
    }

    protected override void OnActivated() => Note("activated");
    protected override void OnDeactivated() => Note("deactivated");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame()
    {
        Note("frame");
        WhenFrame?.Invoke(this);
    }
    protected override void OnAfterFrame() => Note("after");
    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// Public so that tests can pass its name to CallLater.
    /// </summary>
    public void Tick() => Counter++;

    public IEnumerator CountEverySecond()
    {
        // Has no end of its own, and the first count comes after a full second of waiting, not at
        // the start.
        while (true)
        {
            yield return Wait.Seconds(1f);
            Counter++;
        }
    }
}
