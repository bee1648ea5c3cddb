// Defers the created steps of objects built together (a scene, a template copy) until the whole
// batch exists, then runs every created step before any activation.
namespace SunnyPark.Platform;

internal sealed class ConstructionBatches
{
    private readonly Stack<List<Component>> open = new();

    public bool IsDeferring => open.Count > 0;

    public void Begin() => open.Push([]);

    public void End()
    {
        var batch = open.Pop();
        foreach (var component in batch) component.Create();
        foreach (var component in batch) component.RefreshLive();
    }

    public void Added(Component component)
    {
        if (IsDeferring) open.Peek().Add(component);
        else component.RefreshLive();
    }
}
