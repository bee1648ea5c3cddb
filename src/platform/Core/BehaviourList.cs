// Every behaviour in registration order. Removal only marks; the list is compacted at the end of
// the frame so iteration by index stays valid while callbacks add and destroy things.
namespace SunnyPark.Platform;

internal sealed class BehaviourList
{
    private readonly List<Behaviour> items = [];
    private bool needsCompaction;

    public int Count => items.Count;

    public Behaviour this[int index] => items[index];

    public void Register(Component component)
    {
        if (component is Behaviour behaviour) items.Add(behaviour);
    }

    public void Unregister(Component component)
    {
        if (component is Behaviour) needsCompaction = true;
    }

    public void Compact()
    {
        if (!needsCompaction) return;
        items.RemoveAll(b => b.IsDestroyed);
        needsCompaction = false;
    }
}
