// The game's behaviour classes derive from this. Every moment below is called by the engine on
// the main thread, inside the failure guard, in the order of one frame:
//   physics steps (OnPhysicsStep, then trigger callbacks) -> OnFirstFrame -> OnFrame ->
//   delayed calls and sequences -> animation and OnPosingPass -> OnAfterFrame -> draw -> end of frame.
using System.Collections;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Platform;

public abstract class Behaviour : Component
{
    internal bool FirstFrameDone;
    internal FrameCallbacks Callbacks;

    protected Behaviour() => Callbacks = FrameCallbackScan.For(GetType());

    /// <summary>Once, when the object is first active in the hierarchy. In a scene load or a template
    /// copy, every object of the batch exists (with its fields set) before the first of these runs.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the behaviour becomes enabled on an active object, after <see cref="OnCreated"/>.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Each time the behaviour is disabled or its object deactivated or destroyed. Its sequences stop.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>Once, in the frame of the first <see cref="OnFrame"/> call and just before it; never during a scene load.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame while live; <see cref="GameTime.DeltaTime"/> is the scaled frame time.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame after every <see cref="OnFrame"/>, delayed call, sequence and the posing; cameras follow here.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Every fixed physics step of 0.02 s of game time, before the world steps; never before <see cref="OnFirstFrame"/>.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>After a physics step in which a collider of this object began to overlap a trigger volume, or the reverse.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>After a physics step in which such an overlap ended (not when either side was switched off).</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>During the animation's posing pass, after poses are sampled and before hand and foot goals are solved.</summary>
    protected virtual void OnPosingPass(int layer) { }

    /// <summary>Once, when the behaviour or its object is destroyed (also when its scene is left).</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs an operation of this behaviour, found by name, after a number of seconds of game time.</summary>
    public void CallLater(string operation, float seconds) => Engine.DelayedCalls.Add(this, operation, seconds, 0f);

    /// <summary>Runs an operation after a delay and then again at every interval.</summary>
    public void CallRepeating(string operation, float seconds, float interval) => Engine.DelayedCalls.Add(this, operation, seconds, interval);

    public void CancelCallsLater(string? operation = null) => Engine.DelayedCalls.Cancel(this, operation);

    public bool IsCallPending(string operation) => Engine.DelayedCalls.IsPending(this, operation);

    /// <summary>Starts a timed sequence owned by this behaviour; its first step runs inside this call.</summary>
    public Sequence StartSequence(IEnumerator routine) => Engine.Sequences.Start(this, routine);

    public void StopSequence(Sequence sequence) => Engine.Sequences.Stop(sequence);

    public void StopAllSequences() => Engine.Sequences.StopAll(this);

    internal void InvokeFirstFrame()
    {
        FirstFrameDone = true;
        try { OnFirstFrame(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnFirstFrame), e); }
    }

    internal void InvokeFrame()
    {
        try { OnFrame(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnFrame), e); }
    }

    internal void InvokeAfterFrame()
    {
        try { OnAfterFrame(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnAfterFrame), e); }
    }

    internal void InvokePhysicsStep()
    {
        try { OnPhysicsStep(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnPhysicsStep), e); }
    }

    internal void InvokeTriggerEntered(Collider other)
    {
        try { OnTriggerEntered(other); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnTriggerEntered), e); }
    }

    internal void InvokeTriggerLeft(Collider other)
    {
        try { OnTriggerLeft(other); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnTriggerLeft), e); }
    }

    internal void InvokePosingPass(int layer)
    {
        try { OnPosingPass(layer); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnPosingPass), e); }
    }

    private protected sealed override void HandleCreated()
    {
        try { OnCreated(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnCreated), e); }
    }

    private protected sealed override void HandleLiveChanged(bool live)
    {
        if (live)
        {
            try { OnActivated(); }
            catch (Exception e) { Engine.Guard.Report(this, nameof(OnActivated), e); }
            return;
        }
        Engine.Sequences.StopAll(this);
        try { OnDeactivated(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnDeactivated), e); }
    }

    private protected sealed override void HandleDestroyed()
    {
        Engine.DelayedCalls.Cancel(this, null);
        try { OnDestroyed(); }
        catch (Exception e) { Engine.Guard.Report(this, nameof(OnDestroyed), e); }
    }
}
