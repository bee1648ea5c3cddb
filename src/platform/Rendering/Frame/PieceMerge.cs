// A piece group's renderers as one mesh per material: each vertex carries the number of its piece,
// and the pieces' placements go to the program as a table, so a figure of sixteen rigid pieces costs
// one draw per material instead of sixteen. The merged meshes are built again only when the pieces
// themselves change (another mesh, material or layer, a piece shown or hidden), not when they move.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class PieceMerge
{
    // What a view of 60 degrees multiplies a radius over a distance by to give its share of the view's height.
    private static readonly float NominalScale = 1f / MathF.Tan(MathF.PI / 6f);

    private readonly List<Piece> pieces = [];
    private readonly List<PieceKey> built = [];
    private readonly List<Draw> draws = [];
    private string name = "";

    /// <summary>Starts gathering the group's pieces for this frame.</summary>
    public void Begin(string groupName)
    {
        name = groupName;
        pieces.Clear();
    }

    /// <summary>Takes a live renderer's mesh as a piece; false for one drawn on its own (see-through).</summary>
    public bool TryAdd(MeshRenderer renderer, Mesh mesh, Material material, int layer)
    {
        if (material.Transparent) return false;
        pieces.Add(new Piece(new PieceKey(mesh, mesh.Version, mesh.LevelsOfDetail.Count, material, layer, renderer.CastShadows), renderer.Placement.LocalToWorldMatrix));
        return true;
    }

    /// <summary>Adds one item per merged mesh, placed by its pieces as they stand now.</summary>
    public void End(List<DrawItem> items)
    {
        if (!SameAsBuilt()) Build();
        for (int i = 0; i < draws.Count; i++) items.Add(draws[i].Place(pieces));
    }

    private bool SameAsBuilt()
    {
        if (built.Count != pieces.Count) return false;
        for (int i = 0; i < built.Count; i++)
        {
            if (built[i] != pieces[i].Key) return false;
        }
        return true;
    }

    private void Build()
    {
        built.Clear();
        draws.Clear();
        for (int i = 0; i < pieces.Count; i++) built.Add(pieces[i].Key);
        var open = new Dictionary<(Material, int, bool), List<int>>();
        var order = new List<List<int>>();
        for (int i = 0; i < pieces.Count; i++)
        {
            var key = pieces[i].Key;
            if (!open.TryGetValue((key.Material, key.Layer, key.CastShadows), out var members) || !Fits(members, key.Mesh))
            {
                open[(key.Material, key.Layer, key.CastShadows)] = members = [];
                order.Add(members);
            }
            members.Add(i);
        }
        foreach (var members in order) draws.Add(Draw.Build(name, members, pieces));
    }

    private bool Fits(List<int> members, Mesh mesh)
    {
        if (members.Count == PieceGroup.MaxPiecesPerDraw) return false;
        int vertices = mesh.VertexCount;
        for (int i = 0; i < members.Count; i++) vertices += pieces[members[i]].Key.Mesh.VertexCount;
        return vertices <= Mesh.MaxVertices;
    }

    private readonly record struct PieceKey(Mesh Mesh, int Version, int Levels, Material Material, int Layer, bool CastShadows);

    private readonly record struct Piece(PieceKey Key, Matrix4x4 World)
    {
        public (Vector3 Center, float Radius) Sphere()
        {
            var bounds = Key.Mesh.Bounds;
            float scale = MathF.Max(new Vector3(World.M11, World.M12, World.M13).Length(),
                MathF.Max(new Vector3(World.M21, World.M22, World.M23).Length(), new Vector3(World.M31, World.M32, World.M33).Length()));
            return (Vector3.Transform(bounds.Center, World), bounds.Size.Length() * 0.5f * scale);
        }
    }

    /// <summary>The pieces of one material merged, with the table of their placements.</summary>
    private sealed class Draw(int[] members, Mesh mesh, PieceKey key)
    {
        private readonly Matrix4x4[] placements = new Matrix4x4[members.Length];

        public static Draw Build(string name, List<int> members, List<Piece> pieces)
        {
            var key = pieces[members[0]].Key;
            int levels = 0;
            for (int i = 0; i < members.Count; i++) levels = Math.Max(levels, pieces[members[i]].Key.Levels);
            var forms = new Mesh[members.Count];
            Mesh Level(int level)
            {
                for (int i = 0; i < members.Count; i++) forms[i] = Form(pieces[members[i]].Key.Mesh, level);
                return Merge($"{name} {key.Material.Name}", forms);
            }
            var merged = Level(0);
            var draw = new Draw([.. members], merged, key);
            AddLevels(draw, merged, levels, Level, members, pieces);
            return draw;
        }

        public DrawItem Place(List<Piece> pieces)
        {
            for (int i = 0; i < members.Length; i++) placements[i] = pieces[members[i]].World;
            var (center, radius) = Sphere(pieces);
            return new DrawItem(mesh, key.Material, Matrix4x4.Identity, center, radius, key.Layer, key.CastShadows, Pieces: placements);
        }

        // Around every piece's sphere: the middle of their box, out to the farthest sphere's edge.
        private (Vector3 Center, float Radius) Sphere(List<Piece> pieces)
        {
            Vector3 low = new(float.MaxValue), high = new(float.MinValue);
            for (int i = 0; i < members.Length; i++)
            {
                var (c, r) = pieces[members[i]].Sphere();
                (low, high) = (Vector3.Min(low, c - new Vector3(r)), Vector3.Max(high, c + new Vector3(r)));
            }
            var center = (low + high) * 0.5f;
            float radius = 0f;
            for (int i = 0; i < members.Length; i++)
            {
                var (c, r) = pieces[members[i]].Sphere();
                radius = MathF.Max(radius, Vector3.Distance(center, c) + r);
            }
            return (center, radius);
        }

        // Each merged level switches at the distance where its pieces switched: the largest piece with every
        // level gives the distances, turned into screen sizes of the whole group as a view of 60 degrees (the
        // park's) sees them; through a wider or narrower view they still switch close together.
        private static void AddLevels(Draw draw, Mesh merged, int levels, Func<int, Mesh> level, List<int> members, List<Piece> pieces)
        {
            if (levels == 0) return;
            Piece? guide = null;
            float guideRadius = 0f;
            for (int i = 0; i < members.Count; i++)
            {
                var piece = pieces[members[i]];
                float radius = piece.Sphere().Radius;
                if (piece.Key.Levels == levels && radius > guideRadius) (guide, guideRadius) = (piece, radius);
            }
            if (guide is not { } reference || guideRadius <= 0f) return;
            float groupRadius = draw.Sphere(pieces).Radius;
            var steps = reference.Key.Mesh.LevelsOfDetail;
            for (int l = 1; l <= levels; l++)
            {
                float distance = guideRadius * NominalScale / steps[l - 1].BelowScreenSize + guideRadius;
                merged.AddLevelOfDetail(level(l), groupRadius * NominalScale / MathF.Max(distance - groupRadius, 0.01f));
            }
        }

        private static Mesh Form(Mesh mesh, int level)
        {
            var steps = mesh.LevelsOfDetail;
            return level == 0 || steps.Count == 0 ? mesh : steps[Math.Min(level, steps.Count) - 1].Mesh;
        }

        private static Mesh Merge(string name, Mesh[] forms)
        {
            int vertices = 0, indices = 0;
            foreach (var form in forms) (vertices, indices) = (vertices + form.VertexCount, indices + form.Indices.Length);
            var positions = new Vector3[vertices];
            var normals = new Vector3[vertices];
            var colors = new Color[vertices];
            var texCoords = new Vector2[vertices];
            var pieceOf = new byte[vertices];
            var merged = new ushort[indices];
            int v = 0, n = 0;
            for (int piece = 0; piece < forms.Length; piece++)
            {
                var form = forms[piece];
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
}
