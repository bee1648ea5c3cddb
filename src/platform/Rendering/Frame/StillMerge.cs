// Still things near one another that a pass draws with the same material and the same program go to
// the driver as one mesh in world space: every draw call costs the thread that feeds a software renderer
// about as much as a hundred triangles, and most of the park is fences, booths, trees and beds standing
// still. Only what the pass chose is merged, each thing in the form it chose, so culling and simpler forms
// stay as they were; a merged mesh is kept while its members, their forms and places stay the same.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class StillMerge
{
    /// <summary>Metres across one square of ground whose still things may merge: near enough that they are seen
    /// together, few enough that a merged mesh changes seldom as the view moves.</summary>
    public const float CellSize = 32f;

    /// <summary>The most vertices merged again in one frame; groups changed beyond it are drawn thing by thing
    /// until a later frame merges them, so a turn of the view never waits for many of them at once.</summary>
    public const int VerticesPerFrame = 24_000;

    // A merged mesh not drawn for this long (real seconds) is let go; the renderer drops its upload as well.
    private const double KeptSeconds = 5.0;

    private readonly Dictionary<Key, Group> groups = [];
    private readonly List<Group> active = [];
    private Mesh?[] mergedAt = [];
    private bool[] merged = [];
    private double now;
    private double nextSweep;

    /// <summary>Merged draws this frame.</summary>
    public int Draws { get; private set; }

    /// <summary>Sorts the pass's opaque items into groups by square, material and <paramref name="kinds"/>: one
    /// entry per item, the program it takes (which must match for a merge), or -1 for one drawn on its own.
    /// <paramref name="seconds"/> of real time have passed since the last pass that merged.</summary>
    public void Collect(List<VisibleItem> opaque, List<DrawItem> items, ReadOnlySpan<int> kinds, double seconds)
    {
        now += seconds;
        for (int i = 0; i < active.Count; i++) active[i].Members.Clear();
        active.Clear();
        if (mergedAt.Length < opaque.Count) (mergedAt, merged) = (new Mesh?[opaque.Count * 2], new bool[opaque.Count * 2]);
        Array.Clear(mergedAt, 0, opaque.Count);
        Array.Clear(merged, 0, opaque.Count);
        Draws = 0;
        for (int i = 0; i < opaque.Count; i++)
        {
            if (kinds[i] < 0) continue;
            var item = items[opaque[i].Index];
            var key = new Key((int)MathF.Floor(item.Center.X / CellSize), (int)MathF.Floor(item.Center.Z / CellSize), item.Material, kinds[i]);
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = new Group();
            if (group.Members.Count == 0) active.Add(group);
            group.Members.Add(i);
        }
        int budget = VerticesPerFrame;
        for (int i = 0; i < active.Count; i++)
        {
            var group = active[i];
            if (group.Members.Count < 2 || !group.Ready(opaque, items, ref budget)) continue;
            group.LastUsed = now;
            mergedAt[group.Members[0]] = group.Mesh;
            foreach (int member in group.Members) merged[member] = true;
            Draws++;
        }
        if (now >= nextSweep) ForgetUnused();
    }

    /// <summary>The merged mesh drawn in place of the opaque item at <paramref name="index"/>, the nearest of its group.</summary>
    public Mesh? MergedAt(int index) => mergedAt[index];

    /// <summary>Whether the opaque item at <paramref name="index"/> is drawn as part of a merged mesh.</summary>
    public bool IsMerged(int index) => merged[index];

    private void ForgetUnused()
    {
        nextSweep = now + 1.0;
        foreach (var (key, group) in groups)
        {
            if (group.Members.Count == 0 && now - group.LastUsed > KeptSeconds) groups.Remove(key);
        }
    }

    private readonly record struct Key(int X, int Z, Material Material, int Kind);

    private sealed class Group
    {
        public readonly List<int> Members = [];
        private (Mesh Form, Matrix4x4 World)[] built = [];

        public Mesh? Mesh { get; private set; }

        public double LastUsed { get; set; }

        /// <summary>Whether the merged mesh shows the members as they are now, merging them again if the budget allows.</summary>
        public bool Ready(List<VisibleItem> opaque, List<DrawItem> items, ref int budget)
        {
            if (SameAsBuilt(opaque, items)) return true;
            int vertices = 0;
            foreach (int member in Members) vertices += opaque[member].Mesh.VertexCount;
            if (vertices > budget || vertices > Rendering.Mesh.MaxVertices) return false;
            budget -= vertices;
            built = new (Mesh, Matrix4x4)[Members.Count];
            for (int i = 0; i < Members.Count; i++) built[i] = (opaque[Members[i]].Mesh, items[opaque[Members[i]].Index].World);
            Mesh = MergedLater(built, vertices);
            return true;
        }

        // Made again from the same parts if the renderer lets the arrays go once it holds a copy. On its own, so
        // that the captured parts cost nothing in the frames that keep what was built.
        private static Mesh MergedLater((Mesh Form, Matrix4x4 World)[] parts, int vertices)
        {
            var mesh = Rendering.Mesh.Later("still things", () => Merge(parts, vertices));
            mesh.SimplifyWhenSmall = false;
            return mesh;
        }

        private bool SameAsBuilt(List<VisibleItem> opaque, List<DrawItem> items)
        {
            if (Mesh is null || built.Length != Members.Count) return false;
            for (int i = 0; i < built.Length; i++)
            {
                var visible = opaque[Members[i]];
                if (built[i].Form != visible.Mesh || built[i].World != items[visible.Index].World) return false;
            }
            return true;
        }
    }

    /// <summary>The forms placed by their matrices (row-vector form) as one mesh in world space.</summary>
    internal static Mesh Merge((Mesh Form, Matrix4x4 World)[] parts, int vertices)
    {
        int indices = 0;
        foreach (var (form, _) in parts) indices += form.Indices.Length;
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var texCoords = new Vector2[vertices];
        var joined = new ushort[indices];
        int v = 0, n = 0;
        foreach (var (form, world) in parts)
        {
            // Normals go by the inverse's transpose, as the program turns them for a thing drawn on its own.
            var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            var (formPositions, formNormals) = (form.Positions, form.Normals);
            for (int i = 0; i < formPositions.Length; i++)
            {
                positions[v + i] = Vector3.Transform(formPositions[i], world);
                normals[v + i] = Vector3.TransformNormal(formNormals[i], normalMatrix);
            }
            form.Colors.CopyTo(colors, v);
            form.TexCoords.CopyTo(texCoords, v);
            foreach (ushort index in form.Indices) joined[n++] = (ushort)(index + v);
            v += formPositions.Length;
        }
        return new Mesh("still things", positions, normals, colors, texCoords, joined) { SimplifyWhenSmall = false };
    }
}
