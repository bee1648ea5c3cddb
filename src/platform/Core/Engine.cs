// The engine: one instance per running game (tests make their own). It owns the scene, the
// systems and the frame; hosts feed it input, call StepFrame, draw, then call FinishFrame.
using System.Numerics;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Platform.Timing;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Platform;

public sealed class Engine
{
    private readonly List<(SceneObject Target, double Due)> delayedDestroys = [];
    private readonly List<SceneObject> pendingDestroys = [];
    private readonly List<Component> pendingComponentDestroys = [];

    public Engine(Log? log = null, Preferences? preferences = null)
    {
        Log = log ?? new Log();
        Guard = new FailureGuard(Log);
        Time = new GameTime();
        DelayedCalls = new DelayedCalls(Time);
        Sequences = new Sequences(Time, Guard);
        Tweens = new Tweens(Guard);
        Scenes = new SceneDirector(this);
        Preferences = preferences ?? new Preferences(null, Log);
        Input = new InputState();
        Ui = new UiSystem();
        Audio = new AudioSystem();
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem();
        Analytics = new AnalyticsRecorder(null, Log);
        Ads = new AdServices(this);
    }

    public Log Log { get; }

    public FailureGuard Guard { get; }

    public GameTime Time { get; }

    public DelayedCalls DelayedCalls { get; }

    public Sequences Sequences { get; }

    /// <summary>Move-by and rotate-by of scene objects; they step right after the timed sequences.</summary>
    public Tweens Tweens { get; }

    /// <summary>The one random generator of the game; a fixed seed until a host reseeds it.</summary>
    public RandomNumbers Random { get; } = new();

    public SceneDirector Scenes { get; }

    public ObjectRegistry Objects { get; } = new();

    public Layers Layers { get; } = new();

    public Preferences Preferences { get; }

    public InputState Input { get; }

    public UiSystem Ui { get; }

    public AudioSystem Audio { get; }

    public PhysicsWorld Physics { get; }

    public AnimationSystem Animation { get; }

    public QualityLevels Quality { get; } = new();

    public RenderSettings Render { get; } = new();

    /// <summary>Facts about the machine and the outside world (links, package identifier, network).</summary>
    public Device Device { get; set; } = new();

    /// <summary>Progression events, recorded on this machine; in memory only until a host gives it the data folder.</summary>
    public AnalyticsRecorder Analytics { get; set; }

    /// <summary>The wall clock and time zone, for what counts by the calendar (today's play); tests set their own.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The two ad networks, simulated on this machine, and the overlay they show on.</summary>
    public AdServices Ads { get; }

    /// <summary>The built-in demo's progress, which hosts read to know when to stop.</summary>
    public TourProgress Tour { get; } = new();

    /// <summary>Photos of the 3D view, taken by the window host.</summary>
    public Services.Photos.PhotoCamera Photos { get; } = new();

    public bool QuitRequested { get; private set; }

    internal BehaviourList Components { get; } = new();

    internal ConstructionBatches Construction { get; } = new();

    public void Quit() => QuitRequested = true;

    /// <summary>Copies a template into the scene at a position and rotation; the copy's created and
    /// activated steps run inside this call.</summary>
    public SceneObject CreateCopy(Template template, Vector3 position, Quaternion rotation, Placement? parent = null) =>
        Copy(template, parent, (position, rotation));

    /// <summary>Copies a template into the scene at the placement stored in the template.</summary>
    public SceneObject CreateCopy(Template template) => Copy(template, null, null);

    private SceneObject Copy(Template template, Placement? parent, (Vector3 Position, Quaternion Rotation)? at)
    {
        Construction.Begin();
        try
        {
            var copy = template.Build(this);
            copy.Name = template.Name + "(Clone)";
            if (parent is not null) copy.Placement.SetParent(parent, keepWorldPlacement: false);
            if (at is { } place) copy.Placement.SetPositionAndRotation(place.Position, place.Rotation);
            Audio.PrepareClipsUnder([copy]);
            return copy;
        }
        finally
        {
            Construction.End();
        }
    }

    /// <summary>Destroys an object and its children at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f)
    {
        if (delaySeconds > 0f) delayedDestroys.Add((target, Time.Now + delaySeconds));
        else pendingDestroys.Add(target);
    }

    public void Destroy(Component component) => pendingComponentDestroys.Add(component);

    /// <summary>Keeps an object (its root) when the next scenes load.</summary>
    public void SurviveSceneLoads(SceneObject target) => target.Placement.Root.SceneObject.SurvivesSceneLoads = true;

    /// <summary>The first half of a frame: input, physics, first frames, frames, delayed calls and
    /// sequences, animation and posing, after-frame calls. Drawing comes next, then <see cref="FinishFrame"/>.</summary>
    public void StepFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame(Time.UnscaledDeltaTime);
        Ui.HandlePointer(Input);
        Input.AddLook(Ui.OpenScreenDrag);
        Ui.HandleKeys(Input);
        RunPhysicsSteps();
        RunFirstFrames();
        RunFrames();
        DelayedCalls.RunDue(Guard);
        Sequences.RunDue();
        Tweens.Advance(Time.DeltaTime);
        Ads.Step();
        Animation.Advance(Time.DeltaTime);
        RunAfterFrames();
        Audio.Advance(Time.UnscaledDeltaTime);
    }

    /// <summary>The end of a frame: end-of-frame sequences, destruction, a pending scene load, saving.</summary>
    public void FinishFrame()
    {
        Sequences.RunEndOfFrame();
        RunDestroys();
        Scenes.RunPendingLoad();
        Components.Compact();
        Preferences.Flush();
    }

    public void RunFrame(float realSeconds)
    {
        StepFrame(realSeconds);
        FinishFrame();
    }

    internal void DestroyNow(SceneObject target)
    {
        if (target.IsDestroyed) return;
        foreach (var child in target.Placement.Children.ToArray()) DestroyNow(child.SceneObject);
        foreach (var component in target.Components.ToArray()) component.Destroy();
        target.IsDestroyed = true;
        target.RefreshHierarchyActive();
        var parent = target.Placement.Parent;
        if (parent is null) Objects.RemoveRoot(target);
        else parent.DetachChild(target.Placement);
    }

    private void RunPhysicsSteps()
    {
        while (Time.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            for (int i = 0; i < Components.Count; i++)
            {
                var b = Components[i];
                // A behaviour steps only after its before-first-frame call, which may fetch what its steps use.
                if (b.IsLive && b.FirstFrameDone && (b.Callbacks & FrameCallbacks.PhysicsStep) != 0) b.InvokePhysicsStep();
            }
            Physics.Step(GameTime.PhysicsStep);
        }
        Time.EndPhysicsSteps();
    }

    private void RunFirstFrames()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            var b = Components[i];
            if (b.IsLive && !b.FirstFrameDone) b.InvokeFirstFrame();
        }
    }

    private void RunFrames()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            var b = Components[i];
            if (!b.IsLive) continue;
            // Behaviours that came alive during this loop get their first-frame call lazily.
            if (!b.FirstFrameDone) b.InvokeFirstFrame();
            if (b.IsLive && (b.Callbacks & FrameCallbacks.Frame) != 0) b.InvokeFrame();
        }
    }

    private void RunAfterFrames()
    {
        for (int i = 0; i < Components.Count; i++)
        {
            var b = Components[i];
            if (b.IsLive && b.FirstFrameDone && (b.Callbacks & FrameCallbacks.AfterFrame) != 0) b.InvokeAfterFrame();
        }
    }

    private void RunDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            double now = Time.Now;
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (delayedDestroys[i].Due <= now)
                {
                    pendingDestroys.Add(delayedDestroys[i].Target);
                    delayedDestroys.RemoveAt(i);
                }
            }
        }
        if (pendingComponentDestroys.Count > 0)
        {
            foreach (var component in pendingComponentDestroys)
            {
                component.Destroy();
                component.Owner?.RemoveComponent(component);
            }
            pendingComponentDestroys.Clear();
        }
        if (pendingDestroys.Count == 0) return;
        // Copy first: an OnDestroyed step may ask for more destruction, which waits for the next frame.
        var batch = pendingDestroys.ToArray();
        pendingDestroys.Clear();
        foreach (var target in batch) DestroyNow(target);
    }
}
