// One material's pieces of a group merged into one mesh: each vertex carries the number of its piece,
// whose placement the table gives each frame. Its simpler forms follow the pieces' own: wherever a
// piece would change form or stop being drawn on its own, the merged mesh changes form too.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class MergedPieces
{
    // Changes of form closer together than this factor of distance are made as one, so that a group whose
    // pieces change at about the same distance (a child) changes once; a piece then changes at most this much nearer.
    private const float Together = 1.3f;

    private readonly int[] members;
    private readonly Mesh mesh;
    private readonly PieceKey key;
    private readonly Matrix4x4[] placements;
    private float unchangedSeconds;

    private MergedPieces(int[] members, Mesh mesh, PieceKey key)
    {
        (this.members, this.mesh, this.key) = (members, mesh, key);
        placements = new Matrix4x4[members.Length];
    }

    /// <summary>The merged mesh of the <paramref name="members"/> (indices into <paramref name="pieces"/>, all of one material).</summary>
    public static MergedPieces Build(string name, int[] members, List<GroupPiece> pieces, float smallest)
    {
        var key = pieces[members[0]].Key;
        string mergedName = $"{name} {key.Material.Name}";
        // Each form is merged when first drawn, which for the largest, the pieces' own full forms, most groups
        // never are (a child in the crowd across the park); and the renderer may let it go once it holds a copy.
        Mesh Later(Mesh?[] forms)
        {
            var form = Mesh.Later(mergedName, () => Merge(mergedName, forms));
            form.SimplifyWhenSmall = false;
            return form;
        }
        Mesh At(float distance)
        {
            var forms = new Mesh?[members.Length];
            for (int i = 0; i < members.Length; i++) forms[i] = pieces[members[i]].FormAt(distance, smallest);
            return Later(forms);
        }
        var merged = new MergedPieces(members, Later(Array.ConvertAll(members, m => (Mesh?)pieces[m].Key.Mesh)), key);
        float radius = merged.Sphere(pieces).Radius;
        if (radius <= 0f) return merged;
        foreach (var (from, to) in Changes(members, pieces, smallest))
        {
            // Just past the band's last change, every piece has changed.
            merged.mesh.AddLevelOfDetail(At(to * 1.01f), GroupPiece.ScreenSizeAt(radius, from));
        }
        return merged;
    }

    /// <summary>The merged mesh placed by its pieces as they stand now; still once none has moved for a while.</summary>
    public DrawItem Place(List<GroupPiece> pieces, float seconds)
    {
        bool moved = false;
        for (int i = 0; i < members.Length; i++)
        {
            var world = pieces[members[i]].World;
            moved |= world != placements[i];
            placements[i] = world;
        }
        unchangedSeconds = moved ? 0f : Math.Min(unchangedSeconds + seconds, DrawItem.StillAfterSeconds);
        var (center, radius) = Sphere(pieces);
        return new DrawItem(mesh, key.Material, Matrix4x4.Identity, center, radius, key.Layer, key.CastShadows,
            unchangedSeconds >= DrawItem.StillAfterSeconds, placements);
    }

    // Around every piece's sphere: the middle of their box, out to the farthest sphere's edge.
    private (Vector3 Center, float Radius) Sphere(List<GroupPiece> pieces)
    {
        Span<(Vector3 Center, float Radius)> spheres = stackalloc (Vector3, float)[members.Length];
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        for (int i = 0; i < members.Length; i++)
        {
            var (c, r) = spheres[i] = pieces[members[i]].Sphere();
            (low, high) = (Vector3.Min(low, c - new Vector3(r)), Vector3.Max(high, c + new Vector3(r)));
        }
        var center = (low + high) * 0.5f;
        float radius = 0f;
        foreach (var (c, r) in spheres) radius = MathF.Max(radius, Vector3.Distance(center, c) + r);
        return (center, radius);
    }

    /// <summary>The distances where pieces change form, in bands of changes close together, nearest first.</summary>
    private static List<(float From, float To)> Changes(int[] members, List<GroupPiece> pieces, float smallest)
    {
        var distances = new List<float>();
        foreach (int member in members) pieces[member].AddChanges(distances, smallest);
        distances.Sort();
        var bands = new List<(float From, float To)>();
        foreach (float distance in distances)
        {
            if (bands.Count > 0 && distance <= bands[^1].From * Together) bands[^1] = (bands[^1].From, distance);
            else bands.Add((distance, distance));
        }
        return bands;
    }

    private static Mesh Merge(string name, Mesh?[] forms)
    {
        int vertices = 0, indices = 0;
        foreach (var form in forms)
        {
            if (form is not null) (vertices, indices) = (vertices + form.VertexCount, indices + form.Indices.Length);
        }
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var texCoords = new Vector2[vertices];
        var pieceOf = new byte[vertices];
        var merged = new ushort[indices];
        int v = 0, n = 0;
        for (int piece = 0; piece < forms.Length; piece++)
        {
            if (forms[piece] is not { } form) continue;
            for (int i = 0; i < form.Indices.Length; i++) merged[n++] = (ushort)(form.Indices[i] + v);
            form.Positions.CopyTo(positions, v);
            form.Normals.CopyTo(normals, v);
            form.Colors.CopyTo(colors, v);
            form.TexCoords.CopyTo(texCoords, v);
            pieceOf.AsSpan(v, form.VertexCount).Fill((byte)piece);
            v += form.VertexCount;
        }
        return new Mesh(name, positions, normals, colors, texCoords, merged) { Pieces = pieceOf, SimplifyWhenSmall = false };
    }
}
