// A node of the scene graph: a name, a tag, a layer, an active flag, a placement and components.
namespace SunnyPark.Platform;

/// <summary>
/// ActiveInHierarchy is stored rather than computed on each read, so whatever it depends on (the
/// own flag, the parent, destruction) must be followed by RefreshHierarchyActive, which passes the
/// change down to components and children.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates an object in the engine's current scene (under a parent when one is given).</summary>
    public SceneObject(Engine engine, string name, Placement? parent = null)
    {
        Engine = engine;
        Name = name;
        Placement = new Placement(this);
        // Enters the registry as a root first, because SetParent expects a parentless object there
        // and takes it out. SetParent also refreshes the active state, so only the other branch
        // does it here.
        engine.Objects.AddRoot(this);
        if (parent is not null) Placement.SetParent(parent, keepWorldPlacement: false);
        else RefreshHierarchyActive();
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index, 0 to 31; <see cref="Layers"/> maps names to indices.</summary>
    public int Layer { get; set; }

    public Placement Placement { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// A scene load checks this on roots only, which is why Engine.SurviveSceneLoads sets it on the
    /// root of the given object.
    /// </summary>
    public bool SurvivesSceneLoads { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>How often the object left the active hierarchy; what runs on it (tweens) ends at each.</summary>
    internal int Deactivations { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Changes the object's own flag; under an inactive parent the object stays inactive, and the
    /// flag takes effect when the parent becomes active.
    /// </summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshHierarchyActive();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object '{Name}'.");
        if (component.Owner is not null)
            throw new InvalidOperationException($"{typeof(T).Name} already belongs to '{component.Owner.Name}', cannot add it to '{Name}'.");
        // The owner is set before registration, so the engine's lists receive a component that
        // already knows its object. A component keeps to one owner, as the check above refuses a
        // second.
        component.Owner = this;
        components.Add(component);
        Engine.Components.Register(component);
        Engine.Construction.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            // A component destroyed by the engine stays listed until RemoveComponent runs just
            // after, so destroyed ones are passed over. T may also be an interface.
            if (c is T match && !c.IsDestroyed) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The out value is null when the result is false, despite its non-null type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyed) found.Add(match);
        }
        return [.. found];
    }

    /// <summary>The first component of the type on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object cuts off its whole branch, as its descendants are inactive too.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Placement.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return [.. found];
    }

    /// <summary>
    /// Starts with this object itself and then climbs, whether or not the objects are active.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var p = Placement; p is not null; p = p.Parent)
        {
            var found = p.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void RefreshHierarchyActive()
    {
        // The parent's stored value already sums up the chain above, so one step up is enough. A
        // root counts as having an active parent, and a destroyed object is inactive whatever its
        // flag says.
        bool active = activeSelf && !IsDestroyed && (Placement.Parent?.SceneObject.ActiveInHierarchy ?? true);
        // Descendants depend on this object only through this value, so if it is unchanged the
        // subtree needs no visit. This also keeps Deactivations to real changes.
        if (active == ActiveInHierarchy) return;
        // Stored before the calls below, because children read it from their parent to work out
        // their own state.
        ActiveInHierarchy = active;
        if (!active) Deactivations++;
        // Copies: a callback may add or remove components and children.
        foreach (var c in components.ToArray()) c.RefreshLive();
        foreach (var child in Placement.Children.ToArray()) child.SceneObject.RefreshHierarchyActive();
    }

    /// <summary>
    /// Adds an object's own matches before those of its children, all into one shared list, so the
    /// result follows scene order.
    /// </summary>
    private static void Collect<T>(SceneObject obj, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !obj.ActiveInHierarchy) return;
        foreach (var c in obj.components)
        {
            if (c is T match && !c.IsDestroyed) found.Add(match);
        }
        foreach (var child in obj.Placement.Children) Collect(child.SceneObject, found, includeInactive);
    }
}
