// Frame time, game time and the fixed physics step. Game time is real time times the time scale.
namespace SunnyPark.Platform.Timing;

public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    // A long frame (a scene load, a window drag) counts as at most this much, so physics does
    // not burst through many catch-up steps.
    public const float MaxFrameTime = 0.1f;

    private float timeScale = 1f;
    private float accumulator;
    private float frameDelta;

    /// <summary>The frame time in seconds multiplied by the time scale; the fixed step inside physics.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : frameDelta;

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale cannot be negative.") : value;
    }

    /// <summary>Seconds of game time since the engine started.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far game time has gone past the last physics step, as a share of a step (0 to 1).</summary>
    public float StepFraction => Math.Clamp(accumulator / PhysicsStep, 0f, 1f);

    internal void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0f, MaxFrameTime);
        frameDelta = UnscaledDeltaTime * timeScale;
        Now += frameDelta;
        RealNow += UnscaledDeltaTime;
        FrameCount++;
        accumulator += frameDelta;
    }

    /// <summary>Takes one fixed step from the accumulator if it holds one.</summary>
    internal bool TryBeginPhysicsStep()
    {
        // A small tolerance keeps 1/60 s frames from drifting a step late through rounding.
        if (accumulator + 1e-6f < PhysicsStep) return false;
        accumulator -= PhysicsStep;
        InPhysicsStep = true;
        return true;
    }

    internal void EndPhysicsSteps() => InPhysicsStep = false;
}
