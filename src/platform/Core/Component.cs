// Base of everything attached to a scene object. A component is live while it has been created,
// is enabled and its object is active in the hierarchy; engine systems (renderers, colliders,
// audio) follow that switch, behaviours turn it into their activated and deactivated moments.
namespace SunnyPark.Platform;

public abstract class Component
{
    private bool enabled = true;

    internal SceneObject? Owner { get; set; }

    public SceneObject SceneObject => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Placement Placement => SceneObject.Placement;

    public Engine Engine => SceneObject.Engine;

    public string Name => SceneObject.Name;

    public string Tag => SceneObject.Tag;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // Set before the component is attached (in an initializer), it only takes effect once attached.
            if (Owner is not null) RefreshLive();
        }
    }

    public bool IsCreated { get; private set; }

    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {Owner?.Name ?? "nothing"}";

    /// <summary>Runs once, when the object is first active in the hierarchy and its construction batch is complete.</summary>
    private protected virtual void HandleCreated() { }

    /// <summary>Runs each time the component goes live or stops being live.</summary>
    private protected virtual void HandleLiveChanged(bool live) { }

    /// <summary>Runs once when the component is destroyed, after it stopped being live.</summary>
    private protected virtual void HandleDestroyed() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        IsCreated = true;
        HandleCreated();
    }

    internal void RefreshLive()
    {
        if (!IsCreated && !Engine.Construction.IsDeferring && SceneObject.ActiveInHierarchy) Create();
        bool live = IsCreated && !IsDestroyed && enabled && SceneObject.ActiveInHierarchy;
        if (live == IsLive) return;
        IsLive = live;
        HandleLiveChanged(live);
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;
        if (IsLive)
        {
            IsLive = false;
            HandleLiveChanged(false);
        }
        IsDestroyed = true;
        if (IsCreated) HandleDestroyed();
        Engine.Components.Unregister(this);
    }
}
