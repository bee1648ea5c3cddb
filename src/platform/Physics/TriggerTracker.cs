// Which solid colliders overlap which trigger volumes, found after each world step by querying
// the tree around every trigger, and the entered and left callbacks for the pairs that changed.
// Colliders that leave the world drop their pairs silently, so switching a coin off or hiding the
// walking character never reads as leaving; switching it on inside a volume enters again.
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace SunnyPark.Platform.Physics;

internal sealed class TriggerTracker(Dictionary<RigidBodyShape, Collider> owners)
{
    private readonly List<Collider> triggers = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<TriggerPair> entered = [];
    private readonly List<TriggerPair> left = [];
    private HashSet<TriggerPair> current = [];
    private HashSet<TriggerPair> next = [];

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger) => triggers.Remove(trigger);

    /// <summary>Drops every pair of a collider without callbacks.</summary>
    public void Forget(Collider collider)
    {
        if (current.Count == 0) return;
        current.RemoveWhere(p => p.Trigger == collider || p.Other == collider);
    }

    public void Update(DynamicTree tree)
    {
        Collect(tree);
        entered.Clear();
        left.Clear();
        foreach (var pair in next) if (!current.Contains(pair)) entered.Add(pair);
        foreach (var pair in current) if (!next.Contains(pair)) left.Add(pair);
        (current, next) = (next, current);
        foreach (var pair in left) Deliver(pair, enteredNotLeft: false);
        foreach (var pair in entered) Deliver(pair, enteredNotLeft: true);
    }

    private void Collect(DynamicTree tree)
    {
        next.Clear();
        foreach (var trigger in triggers)
        {
            var triggerBody = trigger.Body!.Native;
            foreach (var shape in trigger.Shapes)
            {
                candidates.Clear();
                var sink = new ProxySink(candidates);
                tree.Query(ref sink, shape.WorldBoundingBox);
                foreach (var proxy in candidates)
                {
                    if (proxy is not RigidBodyShape found || !owners.TryGetValue(found, out var other)) continue;
                    if (other.IsTrigger || other.Body == trigger.Body) continue;
                    var otherBody = found.RigidBody;
                    // Two static things never report to each other (the park's ground under a zone).
                    if (otherBody.MotionType == MotionType.Static && triggerBody.MotionType == MotionType.Static) continue;
                    var pair = new TriggerPair(trigger, other);
                    if (next.Contains(pair)) continue;
                    if (NarrowPhase.Overlap(shape, found, triggerBody.Orientation, otherBody.Orientation, triggerBody.Position, otherBody.Position))
                        next.Add(pair);
                }
            }
        }
    }

    private void Deliver(TriggerPair pair, bool enteredNotLeft)
    {
        // An earlier callback of this step may have switched either side off.
        if (pair.Trigger.Body is null || pair.Other.Body is null) return;
        if (enteredNotLeft && !current.Contains(pair)) return;
        Notify(pair.Trigger, pair.Other, enteredNotLeft);
        Notify(pair.Other, pair.Trigger, enteredNotLeft);
    }

    private static void Notify(Collider self, Collider other, bool enteredNotLeft)
    {
        NotifyObject(self.SceneObject, other, enteredNotLeft);
        var rigid = self.AttachedRigidBody;
        if (rigid is not null && rigid.SceneObject != self.SceneObject) NotifyObject(rigid.SceneObject, other, enteredNotLeft);
    }

    private static void NotifyObject(SceneObject target, Collider other, bool enteredNotLeft)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsLive: true } behaviour) continue;
            if (enteredNotLeft) behaviour.InvokeTriggerEntered(other);
            else behaviour.InvokeTriggerLeft(other);
        }
    }
}
