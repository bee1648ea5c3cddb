// Copies of one mesh form in one material that a pass draws many times (coins, gondolas, chairs)
// go to the driver in a single instanced draw: each draw call costs the main thread far more than
// a few more placements do.
using System.Numerics;
using SunnyPark.Platform.Rendering.Frame;
using EngineMaterial = SunnyPark.Platform.Rendering.Material;
using EngineMesh = SunnyPark.Platform.Rendering.Mesh;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class InstanceBatches
{
    /// <summary>Fewer copies than this are drawn one by one, in their near-to-far order.</summary>
    public const int Smallest = 3;

    // Kept across frames so the arrays are reused; emptied when scenes left behind would pile up.
    private readonly Dictionary<(EngineMesh, EngineMaterial), Batch> batches = [];
    private readonly List<Batch> active = [];

    public IReadOnlyList<Batch> Active => active;

    /// <summary>Sorts the pass's opaque items into batches by mesh form and material; without lamps (the shadow pass) none is near one.</summary>
    public void Collect(List<VisibleItem> opaque, List<DrawItem> items, LampChoice? lamps)
    {
        for (int i = 0; i < active.Count; i++) active[i].Clear();
        active.Clear();
        if (batches.Count > 2048) batches.Clear();
        for (int i = 0; i < opaque.Count; i++)
        {
            var item = items[opaque[i].Index];
            // A group's merged pieces are one of a kind.
            if (item.Pieces is not null) continue;
            var key = (opaque[i].Mesh, item.Material);
            if (!batches.TryGetValue(key, out var batch)) batches[key] = batch = new Batch(opaque[i].Mesh, item.Material);
            if (batch.Count == 0) active.Add(batch);
            batch.Add(item, lamps);
        }
    }

    public bool IsBatched(in VisibleItem visible, List<DrawItem> items) =>
        batches.TryGetValue((visible.Mesh, items[visible.Index].Material), out var batch) && batch.Count >= Smallest;

    internal sealed class Batch(EngineMesh mesh, EngineMaterial material)
    {
        private Matrix4x4[] transforms = new Matrix4x4[8];

        public EngineMesh Mesh { get; } = mesh;

        public EngineMaterial Material { get; } = material;

        public int Count { get; private set; }

        /// <summary>The lamps that reach any copy (see <see cref="LampChoice.Reaching"/>); all of them take those.</summary>
        public int Lamps { get; private set; }

        /// <summary>The placements in the drawing library's layout.</summary>
        public Matrix4x4[] Transforms => transforms;

        public void Add(in DrawItem item, LampChoice? lamps)
        {
            if (Count == transforms.Length) Array.Resize(ref transforms, Count * 2);
            transforms[Count++] = Matrix4x4.Transpose(item.World);
            if (lamps is not null) Lamps |= lamps.Reaching(item.Center, item.Radius);
        }

        public void Clear() => (Count, Lamps) = (0, 0);
    }
}
