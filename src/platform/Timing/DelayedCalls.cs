// Operations called by name after a delay of game time. A call whose owner is destroyed (with its
// scene, for instance) is dropped.
using System.Collections.Concurrent;
using System.Reflection;

namespace SunnyPark.Platform.Timing;

public sealed class DelayedCalls(GameTime time)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Operations = new();

    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> due = [];

    public int Count => pending.Count;

    internal void Add(Behaviour owner, string operation, float seconds, float interval)
    {
        var method = Operations.GetOrAdd((owner.GetType(), operation), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null)
            throw new ArgumentException($"{owner.GetType().Name} on '{owner.Name}' has no operation '{operation}' without parameters.", nameof(operation));
        pending.Add(new DelayedCall(owner, operation, method, time.Now + Math.Max(seconds, 0f), interval));
    }

    internal void Cancel(Behaviour owner, string? operation) =>
        pending.RemoveAll(c => c.Owner == owner && (operation is null || c.Operation == operation));

    internal bool IsPending(Behaviour owner, string operation) =>
        pending.Exists(c => c.Owner == owner && c.Operation == operation);

    /// <summary>Runs every call that is due, in the order they fall due.</summary>
    internal void RunDue(FailureGuard guard)
    {
        if (pending.Count == 0) return;
        double now = time.Now;
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            var call = pending[i];
            if (call.Owner.IsDestroyed) pending.RemoveAt(i);
            else if (call.Due <= now)
            {
                due.Add(call);
                if (call.Interval > 0f) pending[i] = call with { Due = call.Due + call.Interval };
                else pending.RemoveAt(i);
            }
        }
        if (due.Count == 0) return;
        due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (var call in due)
        {
            if (call.Owner.IsDestroyed) continue;
            try { call.Method.Invoke(call.Owner, null); }
            catch (TargetInvocationException e) { guard.Report(call.Owner, call.Operation, e.InnerException ?? e); }
        }
        due.Clear();
    }

    private readonly record struct DelayedCall(Behaviour Owner, string Operation, MethodInfo Method, double Due, float Interval);
}
