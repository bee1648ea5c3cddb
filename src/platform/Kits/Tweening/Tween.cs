// One running move-by or rotate-by. It applies only the change since its last step, so tweens on
// the same object add up and whatever else moves the object keeps its effect.
using System.Numerics;

namespace SunnyPark.Platform.Kits.Tweening;

public sealed class Tween
{
    private readonly bool rotates;
    private readonly Vector3 axis;
    private readonly float amount;
    private double elapsed;
    private float applied;

    internal Tween(SceneObject target, bool rotates, Vector3 axis, float amount, TweenSettings settings)
    {
        Target = target;
        this.rotates = rotates;
        this.axis = axis;
        this.amount = amount;
        Settings = settings;
        StartedAtDeactivations = target.Deactivations;
    }

    public SceneObject Target { get; }

    public TweenSettings Settings { get; }

    public bool IsFinished { get; internal set; }

    /// <summary>The object's deactivation count at the start: any later deactivation ends the tween.</summary>
    internal int StartedAtDeactivations { get; }

    /// <summary>Advances by a frame time; true when the tween reached its end this step.</summary>
    internal bool Step(float dt)
    {
        elapsed += dt;
        double run = elapsed - Settings.Delay;
        if (run < 0d) return false;
        float duration = Settings.Duration;
        bool ended = Settings.Loop == LoopType.None && (duration <= 0f || run >= duration);
        float share;
        if (ended) share = 1f;
        else if (duration <= 0f) share = applied;
        else
        {
            double legs = run / duration;
            long leg = (long)Math.Floor(legs);
            float progress = (float)(legs - leg);
            share = Settings.Loop == LoopType.PingPong && (leg & 1) == 1
                ? Easing.Apply(Settings.Ease, 1f - progress)
                : Easing.Apply(Settings.Ease, progress);
        }
        Apply(share - applied);
        applied = share;
        return ended;
    }

    private void Apply(float shareChange)
    {
        if (shareChange == 0f) return;
        if (rotates) Target.Placement.Rotate(axis, 360f * amount * shareChange);
        else Target.Placement.Translate(axis * (amount * shareChange));
    }
}
