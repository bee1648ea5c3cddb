// Operations called by name after a delay of game time. A call whose owner is destroyed (with its
// scene, for instance) is dropped.
using System.Collections.Concurrent;
using System.Reflection;

namespace SunnyPark.Platform.Timing;

/// <summary>
/// Add resolves the operation by reflection and queues it in pending; RunDue copies what is due
/// into a separate batch and invokes it from there, so an operation may add or cancel calls while
/// the batch runs.
/// </summary>
public sealed class DelayedCalls(GameTime time)
{
    /// <summary>
    /// A name that matched nothing is cached as null, so it is not looked up again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Operations = new();

    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> due = [];
    private long scheduled;

    public int Count => pending.Count;

    internal void Add(Behaviour owner, string operation, float seconds, float interval)
    {
        var method = Operations.GetOrAdd((owner.GetType(), operation), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method is null)
            throw new ArgumentException($"{owner.GetType().Name} on '{owner.Name}' has no operation '{operation}' without parameters.", nameof(operation));
        // A negative delay counts as zero; a call added by a running operation waits for the next
        // RunDue, as the batch is already taken.
        pending.Add(new DelayedCall(owner, operation, method, interval, scheduled++) { Due = time.Now + Math.Max(seconds, 0f) });
    }

    internal void Cancel(Behaviour owner, string? operation)
    {
        pending.RemoveAll(c => Matches(c, owner, operation));
        // Calls already taken into this frame's batch must not run either.
        foreach (var call in due)
        {
            if (Matches(call, owner, operation)) call.Cancelled = true;
        }
    }

    private static bool Matches(DelayedCall call, Behaviour owner, string? operation) =>
        call.Owner == owner && (operation is null || call.Operation == operation);

    internal bool IsPending(Behaviour owner, string operation) =>
        pending.Exists(c => c.Owner == owner && c.Operation == operation);

    /// <summary>Runs every call that is due, in the order they fall due, and those due at the same
    /// moment in the order they were scheduled.</summary>
    internal void RunDue(FailureGuard guard)
    {
        if (pending.Count == 0) return;
        double now = time.Now;
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            var call = pending[i];
            if (call.Owner.IsDestroyed) continue;
            if (call.Due <= now) due.Add(call);
            // A repeating call stays in pending while it is also in the batch; a one-shot call
            // leaves pending before it runs.
            if (call.Due > now || call.Interval > 0f) pending[kept++] = call;
        }
        pending.RemoveRange(kept, pending.Count - kept);
        if (due.Count == 0) return;
        // List.Sort is not stable, so the schedule number must settle equal times.
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var call in due)
        {
            if (call.Cancelled || call.Owner.IsDestroyed) continue;
            // Counts from the previous due time, not from now, so late frames add no drift: due at
            // 1.0 with interval 0.5 and now at 2.2, it runs once, moves to 1.5 and catches up one
            // run per RunDue.
            if (call.Interval > 0f) call.Due += call.Interval;
            // Invoke wraps what the operation throws, so the inner exception is the one reported.
            try { call.Method.Invoke(call.Owner, null); }
            catch (TargetInvocationException e) { guard.Report(call.Owner, call.Operation, e.InnerException ?? e); }
        }
        due.Clear();
    }

    private sealed class DelayedCall(Behaviour owner, string operation, MethodInfo method, float interval, long order)
    {
        public Behaviour Owner { get; } = owner;
        public string Operation { get; } = operation;
        public MethodInfo Method { get; } = method;
        public float Interval { get; } = interval;
        public long Order { get; } = order;
        public double Due { get; set; }
        public bool Cancelled { get; set; }
    }
}
