// Builds flat-shaded meshes: every face gets its own vertices and its face normal, so the low-poly
// facets show. A transform stack and Append compose models out of parts.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public sealed class MeshBuilder(string name = "mesh")
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<Vector2> texCoords = [];
    private readonly List<int> indices = [];
    private readonly Stack<Matrix4x4> saved = new();

    public string Name { get; set; } = name;

    /// <summary>The colour of the faces added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Applied to every point added; the product of the pushed transforms.</summary>
    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Places what follows by <paramref name="local"/> inside the current transform, until the scope is disposed.</summary>
    public TransformScope Push(Matrix4x4 local)
    {
        saved.Push(Transform);
        Transform = local * Transform;
        return new TransformScope(this);
    }

    public void Pop()
    {
        if (saved.Count == 0) throw new InvalidOperationException($"mesh builder '{Name}': Pop without a matching Push");
        Transform = saved.Pop();
    }

    /// <summary>A triangle, counter-clockwise seen from its front. Degenerate triangles are dropped.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => AddTriangle(a, b, c, Vector2.Zero, Vector2.UnitX, new Vector2(0f, 1f));

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        a = Vector3.Transform(a, Transform);
        b = Vector3.Transform(b, Transform);
        c = Vector3.Transform(c, Transform);
        if (IsMirrored(Transform))
        {
            (b, c) = (c, b);
            (uvB, uvC) = (uvC, uvB);
        }
        var cross = Vector3.Cross(b - a, c - a);
        if (!HasArea(cross)) return;
        var start = positions.Count;
        AddVertex(a, cross, uvA);
        AddVertex(b, cross, uvB);
        AddVertex(c, cross, uvC);
        indices.AddRange([start, start + 1, start + 2]);
    }

    /// <summary>A planar quad, counter-clockwise seen from its front, textured 0..1 from a to c.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        AddQuad(a, b, c, d, Vector2.Zero, Vector2.UnitX, Vector2.One, new Vector2(0f, 1f));

    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f || Vector3.DistanceSquared(c, d) < 1e-12f)
        {
            // A quad with a collapsed edge, such as the ring at a pole, is one triangle.
            if (Vector3.DistanceSquared(a, b) < 1e-12f) AddTriangle(a, c, d, uvA, uvC, uvD);
            else AddTriangle(a, b, c, uvA, uvB, uvC);
            return;
        }
        a = Vector3.Transform(a, Transform);
        b = Vector3.Transform(b, Transform);
        c = Vector3.Transform(c, Transform);
        d = Vector3.Transform(d, Transform);
        if (IsMirrored(Transform))
        {
            (b, d) = (d, b);
            (uvB, uvD) = (uvD, uvB);
        }
        // Newell's normal stays right for a quad that is slightly out of plane.
        var normal = Vector3.Cross(a, b) + Vector3.Cross(b, c) + Vector3.Cross(c, d) + Vector3.Cross(d, a);
        if (!HasArea(normal)) return;
        var start = positions.Count;
        AddVertex(a, normal, uvA);
        AddVertex(b, normal, uvB);
        AddVertex(c, normal, uvC);
        AddVertex(d, normal, uvD);
        indices.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
    }

    /// <summary>Copies <paramref name="other"/> in, placed by the current transform; a tint multiplies its colours.</summary>
    public void Append(Mesh other, Color? tint = null) => Append(other, Matrix4x4.Identity, tint);

    /// <summary>Copies <paramref name="other"/> in, placed by <paramref name="transform"/> inside the current transform.</summary>
    public void Append(Mesh other, Matrix4x4 transform, Color? tint = null)
    {
        ArgumentNullException.ThrowIfNull(other);
        var placement = transform * Transform;
        if (!Matrix4x4.Invert(placement, out var inverse))
            throw new ArgumentException($"mesh builder '{Name}': cannot append '{other.Name}' with a transform that flattens it", nameof(transform));
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var start = positions.Count;
        for (var i = 0; i < other.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(other.Positions[i], placement));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(other.Normals[i], normalMatrix)));
            colors.Add(tint is { } t ? other.Colors[i] * t : other.Colors[i]);
            texCoords.Add(other.TexCoords[i]);
        }
        var mirrored = IsMirrored(placement);
        for (var i = 0; i < other.Indices.Length; i += 3)
        {
            indices.Add(start + other.Indices[i]);
            indices.Add(start + other.Indices[mirrored ? i + 2 : i + 1]);
            indices.Add(start + other.Indices[mirrored ? i + 1 : i + 2]);
        }
    }

    /// <summary>The mesh built so far. Throws when it has more vertices than one mesh holds; see <see cref="BuildSplit"/>.</summary>
    public Mesh Build()
    {
        if (positions.Count > Mesh.MaxVertices)
            throw new InvalidOperationException(
                $"mesh builder '{Name}' has {positions.Count} vertices, more than the {Mesh.MaxVertices} one mesh holds; use BuildSplit");
        return new Mesh(Name, [.. positions], [.. normals], [.. colors], [.. texCoords], [.. indices.Select(i => (ushort)i)]);
    }

    /// <summary>The geometry built so far as meshes of at most <paramref name="maxVertices"/> vertices each, in the order it was added.</summary>
    public IReadOnlyList<Mesh> BuildSplit(int maxVertices = Mesh.MaxVertices)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxVertices, 3);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxVertices, Mesh.MaxVertices);
        var parts = new List<MeshBuilder>();
        SplitInto(parts, Enumerable.Range(0, TriangleCount), maxVertices);
        return Named(parts, Name);
    }

    /// <summary>The geometry built so far in square cells of <paramref name="cellSize"/> metres on the ground
    /// (x and z), a triangle going to the cell of its centre; a cell too big for one mesh is split further.
    /// Scattered scenery in chunks lets a view or the shadow map skip the chunks it does not see.</summary>
    public IReadOnlyList<Mesh> BuildChunks(float cellSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        return BuildGroups(centre => ((int)MathF.Floor(centre.X / cellSize), (int)MathF.Floor(centre.Z / cellSize)));
    }

    /// <summary>The geometry built so far in one mesh per group, a triangle going to the group of its centre,
    /// in the groups' order; a group too big for one mesh is split further. Every triangle lands in exactly one
    /// mesh, unchanged, so the pieces together are the whole and meet without a seam.</summary>
    public IReadOnlyList<Mesh> BuildGroups<TKey>(Func<Vector3, TKey> groupOf)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(groupOf);
        var groups = new SortedDictionary<TKey, List<int>>();
        for (var t = 0; t < TriangleCount; t++)
        {
            var centre = (positions[indices[3 * t]] + positions[indices[3 * t + 1]] + positions[indices[3 * t + 2]]) / 3f;
            var group = groupOf(centre);
            if (!groups.TryGetValue(group, out var triangles)) groups[group] = triangles = [];
            triangles.Add(t);
        }
        var parts = new List<MeshBuilder>();
        foreach (var triangles in groups.Values) SplitInto(parts, triangles, Mesh.MaxVertices);
        return Named(parts, Name);
    }

    // Copies the triangles into new parts, starting a part whenever the next triangle would not fit.
    private void SplitInto(List<MeshBuilder> parts, IEnumerable<int> triangles, int maxVertices)
    {
        var part = new MeshBuilder();
        var remap = new Dictionary<int, int>();
        foreach (var t in triangles)
        {
            var i = 3 * t;
            var added = 0;
            for (var k = 0; k < 3; k++) added += remap.ContainsKey(indices[i + k]) ? 0 : 1;
            if (part.VertexCount + added > maxVertices)
            {
                parts.Add(part);
                part = new MeshBuilder();
                remap.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                var source = indices[i + k];
                if (!remap.TryGetValue(source, out var target))
                {
                    target = part.positions.Count;
                    remap[source] = target;
                    part.positions.Add(positions[source]);
                    part.normals.Add(normals[source]);
                    part.colors.Add(colors[source]);
                    part.texCoords.Add(texCoords[source]);
                }
                part.indices.Add(target);
            }
        }
        if (part.indices.Count > 0) parts.Add(part);
    }

    private static Mesh[] Named(List<MeshBuilder> parts, string name)
    {
        for (var i = 0; i < parts.Count; i++) parts[i].Name = parts.Count == 1 ? name : $"{name}#{i}";
        return [.. parts.Select(p => p.Build())];
    }

    private static bool IsMirrored(Matrix4x4 m) => m.GetDeterminant() < 0f;

    private static bool HasArea(Vector3 cross) => cross.LengthSquared() > 1e-18f;

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        colors.Add(Color);
        texCoords.Add(uv);
    }
}
