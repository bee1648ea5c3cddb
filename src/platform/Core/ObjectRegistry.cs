// The root objects of the scene in scene order, and finding things in them.
namespace SunnyPark.Platform;

/// <summary>
/// The list holds objects without a parent: the SceneObject constructor adds each new object,
/// Placement.SetParent moves it out or back in, and Engine.DestroyNow removes it. List order
/// decides which match a search returns first, and an object that becomes a root again goes to the
/// end.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly List<SceneObject> roots = [];

    /// <summary>
    /// A live view, so copy it before a loop that may destroy or reparent roots, as a scene load
    /// does.
    /// </summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first component of the type on an active object, in scene order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Without includeInactive, an inactive object hides its whole branch from the result. No match
    /// gives an empty array.
    /// </summary>
    public T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots) found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return [.. found];
    }

    /// <summary>An active object by name, or by a path of names from a root ("Canvas/Pause").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        int slash = nameOrPath.IndexOf('/');
        // "Canvas/Pause" splits at 6 into root "Canvas" and the rest "Pause". A slash at position
        // 0 is no path, and the whole text is then compared with object names.
        if (slash > 0)
        {
            string first = nameOrPath[..slash];
            foreach (var root in roots)
            {
                if (root.Name == first && root.ActiveInHierarchy)
                {
                    var found = root.Placement.Find(nameOrPath[(slash + 1)..]);
                    // Roots may share a name, so a miss or an inactive match under one moves on to
                    // the next.
                    if (found is not null && found.SceneObject.ActiveInHierarchy) return found.SceneObject;
                }
            }
            return null;
        }
        foreach (var root in roots)
        {
            var found = FindByName(root, nameOrPath);
            if (found is not null) return found;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindByTag(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    /// <summary>
    /// Depth first, parent before children; an inactive object ends the search of its branch, since
    /// nothing below it can be active.
    /// </summary>
    private static SceneObject? FindByName(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Placement.Children)
        {
            var found = FindByName(child.SceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindByTag(SceneObject obj, string tag)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Tag == tag) return obj;
        foreach (var child in obj.Placement.Children)
        {
            var found = FindByTag(child.SceneObject, tag);
            if (found is not null) return found;
        }
        return null;
    }
}
