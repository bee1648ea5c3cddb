// A piece group's renderers as one mesh per material: each vertex carries the number of its piece,
// and the pieces' placements go to the program as a table, so a figure of sixteen rigid pieces costs
// one draw per material instead of sixteen. The merged meshes are built again only when the pieces
// themselves change (another mesh, material or layer, a piece shown or hidden, the smallest size drawn),
// not when they move.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class PieceMerge
{
    private readonly List<GroupPiece> pieces = [];
    private readonly List<PieceKey> built = [];
    private readonly List<MergedPieces> draws = [];
    private string name = "";
    private float builtSmallest = -1f;

    /// <summary>Starts gathering the group's pieces for this frame.</summary>
    public void Begin(string groupName)
    {
        name = groupName;
        pieces.Clear();
    }

    /// <summary>Takes a live renderer's mesh as a piece; false for one drawn on its own (see-through). A piece
    /// without forms of its own gets them made, as it would when drawn alone, and the group is merged again then.</summary>
    public bool TryAdd(MeshRenderer renderer, Mesh mesh, Material material, int layer, Matrix4x4 world, bool simplifyInBackground)
    {
        if (material.Transparent) return false;
        mesh.MakeSimplerForms(simplifyInBackground);
        pieces.Add(new GroupPiece(new PieceKey(mesh, mesh.Version, mesh.LevelsOfDetail.Count, material, layer, renderer.CastShadows), world));
        return true;
    }

    /// <summary>Adds one item per merged mesh, placed by its pieces as they stand now; pieces smaller on screen
    /// than <paramref name="smallest"/> drop out of the simpler forms, as they would not be drawn alone.</summary>
    public void End(List<DrawItem> items, float smallest, float seconds)
    {
        if (smallest != builtSmallest || !SameAsBuilt())
        {
            builtSmallest = smallest;
            Build();
        }
        for (int i = 0; i < draws.Count; i++) items.Add(draws[i].Place(pieces, seconds));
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
        foreach (var members in order) draws.Add(MergedPieces.Build(name, [.. members], pieces, builtSmallest));
    }

    private bool Fits(List<int> members, Mesh mesh)
    {
        if (members.Count == PieceGroup.MaxPiecesPerDraw) return false;
        int vertices = mesh.VertexCount;
        for (int i = 0; i < members.Count; i++) vertices += pieces[members[i]].Key.Mesh.VertexCount;
        return vertices <= Mesh.MaxVertices;
    }
}
