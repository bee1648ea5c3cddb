// Runs the tweens: move-by and rotate-by of scene objects over game time (they stand still while
// the park is paused). A tween ends at its end, when stopped, or when its object is deactivated or
// destroyed, as timed sequences do; only one that reached its end calls its completion.
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Tweening;

public sealed class Tweens(FailureGuard guard)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Operations = new();

    private readonly List<Tween> running = [];
    private readonly List<Tween> ended = [];

    public int Count => running.Count;

    /// <summary>Moves the object along one of its own axes ("x", "y" or "z") by an amount in metres.</summary>
    public Tween MoveBy(SceneObject target, string axis, float amount, TweenSettings settings) =>
        Start(new Tween(target, rotates: false, AxisOf(axis), amount, settings));

    /// <summary>Turns the object about one of its own axes ("x", "y" or "z") by an amount in full turns.</summary>
    public Tween RotateBy(SceneObject target, string axis, float turns, TweenSettings settings) =>
        Start(new Tween(target, rotates: true, AxisOf(axis), turns, settings));

    public void Stop(Tween tween)
    {
        tween.IsFinished = true;
        running.Remove(tween);
    }

    public void StopAll(SceneObject target)
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            if (running[i].Target != target) continue;
            running[i].IsFinished = true;
            running.RemoveAt(i);
        }
    }

    /// <summary>Steps every tween by the scaled frame time, then calls the completions of those that ended.</summary>
    internal void Advance(float dt)
    {
        if (running.Count == 0) return;
        // By index: nothing inside a step starts or stops tweens, completions run afterwards.
        for (int i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            var target = tween.Target;
            if (!target.ActiveInHierarchy || target.Deactivations != tween.StartedAtDeactivations) tween.IsFinished = true;
            else if (tween.Step(dt))
            {
                tween.IsFinished = true;
                ended.Add(tween);
            }
        }
        running.RemoveAll(static t => t.IsFinished);
        if (ended.Count == 0) return;
        foreach (var tween in ended)
        {
            if (tween.Settings.OnComplete is { } operation) Complete(tween.Target, operation);
        }
        ended.Clear();
    }

    private Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    private void Complete(SceneObject target, string operation)
    {
        foreach (var component in target.Components)
        {
            if (component is not Behaviour { IsLive: true } behaviour) continue;
            var method = Operations.GetOrAdd((behaviour.GetType(), operation), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (method is null) continue;
            try { method.Invoke(behaviour, null); }
            catch (TargetInvocationException e) { guard.Report(behaviour, operation, e.InnerException ?? e); }
        }
    }

    private static Vector3 AxisOf(string key) => key switch
    {
        "x" => Vector3.UnitX,
        "y" => Vectors.Up,
        "z" => Vector3.UnitZ,
        _ => throw new ArgumentException($"A tween axis is \"x\", \"y\" or \"z\", not \"{key}\".", nameof(key)),
    };
}
