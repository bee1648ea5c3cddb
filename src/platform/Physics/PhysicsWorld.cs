// The physics world on Jitter2: bodies for the scene's colliders and rigid bodies, stepped at the
// fixed rate by the engine (after every behaviour's physics step), trigger volumes reported to
// behaviours, and ray, line and sphere tests. The native world is made on first use, so scenes
// without physics cost nothing. Steady steps allocate nothing.
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace SunnyPark.Platform.Physics;

public sealed class PhysicsWorld
{
    private readonly Engine engine;
    private readonly List<PhysicalBody> bodies = [];
    private readonly Dictionary<RigidBodyShape, Collider> owners = new(ReferenceEqualityComparer.Instance);
    private readonly List<RigidBodyShape> shapeBuffer = [];
    private readonly TriggerTracker triggers;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.RayCastFilterPost rayOutside;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private World? world;
    private Vector3 gravity = new(0f, -9.81f, 0f);
    private int queryMask;
    private bool queryTriggers;
    private PhysicalBody? queryIgnore;

    internal PhysicsWorld(Engine engine)
    {
        this.engine = engine;
        triggers = new TriggerTracker(owners);
        rayFilter = Accepts;
        sweepFilter = Accepts;
        // A ray that starts inside a shape does not see that shape, so a line from a character's
        // middle out to the camera is not stopped by the character itself.
        rayOutside = result => result.Lambda > 0f || result.Normal.LengthSquared() > 0f;
    }

    public Vector3 Gravity
    {
        get => gravity;
        set { gravity = value; if (world is not null) world.Gravity = value; }
    }

    /// <summary>Bodies in the world: one per live rigid body and one per static collider.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>The first solid collider on a ray (trigger volumes only when asked), within a distance and a layer mask.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit, int layerMask = Layers.Everything, bool includeTriggers = false)
    {
        hit = default;
        float length = direction.Length();
        if (world is null || length < 1e-9f || !(maxDistance > 0f)) return false;
        var way = direction / length;
        SetQuery(layerMask, includeTriggers, null);
        float reach = float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
        if (!world.DynamicTree.RayCast(origin, way, reach, rayFilter, rayOutside, out var proxy, out var normal, out float lambda)) return false;
        hit = new RayHit(owners[(RigidBodyShape)proxy!], lambda, origin + way * lambda, normal);
        return true;
    }

    /// <summary>The first collider on the straight line from one point to another.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int layerMask = Layers.Everything, bool includeTriggers = false) =>
        Raycast(from, to - from, Vector3.Distance(from, to), out hit, layerMask, includeTriggers);

    /// <summary>Sweeps a sphere along a direction and reports the first solid collider it touches,
    /// skipping the colliders of <paramref name="ignore"/>. Ground probes use this: unlike thin rays it never slips between triangles.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RayHit hit, int layerMask = Layers.Everything, RigidBody? ignore = null)
    {
        hit = default;
        float length = direction.Length();
        if (world is null || length < 1e-9f) return false;
        var way = direction / length;
        SetQuery(layerMask, includeTriggers: false, ignore?.Body);
        JVector start = origin;
        JVector sweep = way;
        if (!world.DynamicTree.SweepCastSphere(radius, in start, in sweep, maxDistance, sweepFilter, null,
                out var proxy, out _, out var pointB, out var normal, out float lambda)) return false;
        // The sweep's normal points from the sphere into the surface it met.
        hit = new RayHit(owners[(RigidBodyShape)proxy!], lambda, pointB, -(Vector3)normal);
        return true;
    }

    /// <summary>Before the behaviours' physics step.</summary>
    internal void BeginStep()
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].BeginStep();
    }

    internal void Step(float dt)
    {
        if (world is null) return;
        for (int i = 0; i < bodies.Count; i++) bodies[i].Push(dt);
        world.Step(dt, multiThread: false);
        for (int i = 0; i < bodies.Count; i++) bodies[i].Pull();
        triggers.Update(world.DynamicTree);
    }

    internal void AddBody(RigidBody component)
    {
        var native = World().CreateRigidBody();
        var body = new PhysicalBody(native, component.Placement, component);
        body.Teleport(component.Placement.Position, component.Placement.Rotation);
        native.Tag = body;
        component.Body = body;
        component.Placement.MovingBody = body;
        bodies.Add(body);
        component.Configure(native);
        // Live colliders below it that were static until now move onto it.
        foreach (var collider in component.SceneObject.GetComponentsInChildren<Collider>())
        {
            if (collider.Body is not null && OwnerOf(collider) == component) Rebind(collider);
        }
    }

    internal void RemoveBody(RigidBody component)
    {
        if (component.Body is not { } body) return;
        component.RememberMotion();
        component.Body = null;
        if (component.Placement.MovingBody == body) component.Placement.MovingBody = null;
        foreach (var collider in body.Colliders.ToArray()) Rebind(collider);
        bodies.Remove(body);
        world!.Remove(body.Native);
    }

    internal void Attach(Collider collider)
    {
        var owner = OwnerOf(collider);
        if (collider is MeshCollider && owner is not null)
            throw new InvalidOperationException($"MeshCollider on '{collider.Name}' cannot move with the rigid body of '{owner.Name}'; use convex colliders there.");
        var body = owner?.Body ?? CreateStaticBody(collider);
        collider.Body = body;
        body.Colliders.Add(collider);
        AddShapes(collider, body);
        if (collider.IsTrigger) triggers.Add(collider);
    }

    /// <summary>Takes a collider out of the world; its overlaps end without a left callback.</summary>
    internal void Detach(Collider collider, bool forgetOverlaps)
    {
        if (collider.Body is not { } body) return;
        if (forgetOverlaps) triggers.Forget(collider);
        triggers.Remove(collider);
        RemoveShapes(collider, body);
        body.Colliders.Remove(collider);
        collider.Body = null;
        if (body.Component is null)
        {
            bodies.Remove(body);
            world!.Remove(body.Native);
        }
    }

    internal void Reshape(Collider collider, bool keepOverlaps)
    {
        Detach(collider, forgetOverlaps: !keepOverlaps);
        if (collider.IsLive) Attach(collider);
    }

    private static RigidBody? OwnerOf(Collider collider)
    {
        var owner = collider.SceneObject.GetComponentInParent<RigidBody>();
        return owner is { IsLive: true, Body: not null } ? owner : null;
    }

    private void Rebind(Collider collider)
    {
        Detach(collider, forgetOverlaps: false);
        if (collider.IsLive) Attach(collider);
    }

    private PhysicalBody CreateStaticBody(Collider collider)
    {
        var native = World().CreateRigidBody();
        var body = new PhysicalBody(native, collider.Placement, null);
        native.MotionType = MotionType.Static;
        body.Teleport(collider.Placement.Position, collider.Placement.Rotation);
        native.Tag = body;
        bodies.Add(body);
        return body;
    }

    private void AddShapes(Collider collider, PhysicalBody body)
    {
        var bodyRotation = body.Placement.Rotation;
        var inverse = Quaternion.Conjugate(bodyRotation);
        var origin = Vector3.Transform(collider.Placement.Position - body.Placement.Position, inverse);
        var rotation = Quaternion.Concatenate(collider.Placement.Rotation, inverse);
        if (body.Placement == collider.Placement)
        {
            origin = Vector3.Zero;
            rotation = Quaternion.Identity;
        }
        shapeBuffer.Clear();
        collider.BuildShapes(collider.Placement.LossyScale, origin, rotation, shapeBuffer);
        foreach (var shape in shapeBuffer)
        {
            owners[shape] = collider;
            collider.Shapes.Add(shape);
        }
        body.Native.AddShapes(shapeBuffer, MassInertiaUpdateMode.Preserve);
        if (body.Component is { } rigid) body.Native.SetMassInertia(rigid.Mass);
    }

    private void RemoveShapes(Collider collider, PhysicalBody body)
    {
        if (collider.Shapes.Count > 0) body.Native.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in collider.Shapes) owners.Remove(shape);
        collider.Shapes.Clear();
        if (body.Component is { } rigid) body.Native.SetMassInertia(rigid.Mass);
    }

    private World World()
    {
        if (world is not null) return world;
        world = new World
        {
            Gravity = gravity,
            // Runs repeat exactly from one process to the next (tests, scripted tours).
            SolveMode = SolveMode.Deterministic,
        };
        // Trigger volumes never push: the broad phase pairs no trigger shape.
        world.DynamicTree.Filter = (a, b) => Jitter2.World.DefaultDynamicTreeFilter(a, b) && !IsTrigger(a) && !IsTrigger(b);
        return world;
    }

    private bool IsTrigger(IDynamicTreeProxy proxy) => proxy is RigidBodyShape shape && owners.TryGetValue(shape, out var c) && c.IsTrigger;

    private void SetQuery(int layerMask, bool includeTriggers, PhysicalBody? ignore)
    {
        queryMask = layerMask;
        queryTriggers = includeTriggers;
        queryIgnore = ignore;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape
        && owners.TryGetValue(shape, out var collider)
        && collider.Body != queryIgnore
        && (queryTriggers || !collider.IsTrigger)
        && ((1 << collider.SceneObject.Layer) & queryMask) != 0;
}
