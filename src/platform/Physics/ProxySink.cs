using Jitter2.Collision;
using Jitter2.DataStructures;

namespace SunnyPark.Platform.Physics;

/// <summary>Collects tree query results into a reused list without allocating.</summary>
internal struct ProxySink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
{
    public readonly void Add(in IDynamicTreeProxy proxy) => list.Add(proxy);
}
