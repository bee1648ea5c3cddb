// Simpler forms of any mesh for when it is small on screen, made by welding together the corners
// that fall into one cube of a grid and dropping the triangles that collapse. The result stays
// flat-shaded with the original colours, so a ride far away keeps its outline and its paint.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static class MeshSimplifier
{
    /// <summary>A mesh with fewer triangles than this is left as it is: a beveled box still becomes a plain one.</summary>
    public const int SmallestWorthSimplifying = 40;

    // The share of a mesh's surface, and of the surface in each of its main colours, that every simpler form keeps.
    private const float SurfaceKept = 0.5f;

    // A colour on less than this share of the surface is a detail (bulbs, a badge) that may go.
    private const float MainColour = 0.1f;

    // Screen sizes below which each generated form shows, and the grid cells across the mesh's
    // size on screen at that point (three to four pixels per cell at 720 pixels high).
    private static readonly (float BelowScreenSize, float CellsAcross)[] Steps = [(0.6f, 110f), (0.3f, 60f), (0.12f, 26f), (0.05f, 12f), (0.025f, 6f)];

    /// <summary>Adds generated simpler forms to a mesh that has none.</summary>
    public static void AddLevels(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        if (mesh.LevelsOfDetail.Count > 0) return;
        mesh.UseMadeForms(Make(mesh));
    }

    /// <summary>Simpler forms of a mesh, from the largest screen size down, each kept only when it saves a third
    /// of the triangles of the last; each is made from the last, so the later ones cost little. The forms stop
    /// at the first that loses the outline or the paint: thin parts (rails, posts, poles) welded away take much
    /// of the surface or of one colour with them, or leave the bounds short, though they would still show as
    /// lines a pixel or two wide.</summary>
    public static LevelOfDetail[] Make(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        float size = mesh.Bounds.Size.Length();
        if (mesh.TriangleCount < SmallestWorthSimplifying || size <= 0f) return [];
        var paint = Paint(mesh);
        var made = new List<LevelOfDetail>();
        var last = mesh;
        foreach (var (below, cells) in Steps)
        {
            float cell = size / cells;
            var simpler = Cluster(last, cell);
            if (simpler.TriangleCount > last.TriangleCount * 2 / 3) continue;
            if (!KeepsPaint(paint, Paint(simpler)) || !Covers(simpler.Bounds, mesh.Bounds, 2f * cell)) break;
            made.Add(new LevelOfDetail(simpler, below));
            last = simpler;
        }
        return [.. made];
    }

    /// <summary>The mesh with every corner moved to the average of the corners in its cube of <paramref name="cellSize"/>.</summary>
    public static Mesh Cluster(Mesh mesh, float cellSize)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        var source = mesh.Positions;
        var cellOf = new int[source.Length];
        var cells = new Dictionary<(int, int, int), int>(source.Length / 2);
        var sums = new Vector3[source.Length];
        var counts = new int[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            var p = source[i] / cellSize;
            var key = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));
            if (!cells.TryGetValue(key, out int cell)) cells[key] = cell = cells.Count;
            cellOf[i] = cell;
            sums[cell] += source[i];
            counts[cell]++;
        }
        for (int cell = 0; cell < cells.Count; cell++) sums[cell] /= counts[cell];

        var indices = mesh.Indices;
        var kept = new List<int>(indices.Length / 6);
        var seen = new HashSet<(int, int, int)>(indices.Length / 6);
        for (int t = 0; t < indices.Length; t += 3)
        {
            int ca = cellOf[indices[t]], cb = cellOf[indices[t + 1]], cc = cellOf[indices[t + 2]];
            if (ca == cb || cb == cc || ca == cc) continue;
            var normal = Vector3.Cross(sums[cb] - sums[ca], sums[cc] - sums[ca]);
            if (normal.LengthSquared() < 1e-18f || !seen.Add(Rotated(ca, cb, cc))) continue;
            kept.Add(t);
        }

        // Flat-shaded: three corners of its own per triangle, all in the colour of its first corner.
        int n = kept.Count * 3;
        if (n > Mesh.MaxVertices) return mesh;
        var positions = new Vector3[n];
        var normals = new Vector3[n];
        var colors = new Color[n];
        var texCoords = new Vector2[n];
        var newIndices = new ushort[n];
        for (int k = 0, v = 0; k < kept.Count; k++)
        {
            int t = kept[k];
            var a = sums[cellOf[indices[t]]];
            var normal = Vector3.Normalize(Vector3.Cross(sums[cellOf[indices[t + 1]]] - a, sums[cellOf[indices[t + 2]]] - a));
            var color = mesh.Colors[indices[t]];
            for (int corner = 0; corner < 3; corner++, v++)
            {
                int from = indices[t + corner];
                positions[v] = sums[cellOf[from]];
                normals[v] = normal;
                colors[v] = color;
                texCoords[v] = mesh.TexCoords[from];
                newIndices[v] = (ushort)v;
            }
        }
        return new Mesh(mesh.Name, positions, normals, colors, texCoords, newIndices);
    }

    // The surface in each colour (a triangle's colour is its first corner's, as the forms paint it).
    private static Dictionary<Color, float> Paint(Mesh mesh)
    {
        var (p, indices) = (mesh.Positions, mesh.Indices);
        var paint = new Dictionary<Color, float>();
        for (int t = 0; t < indices.Length; t += 3)
        {
            float area = Vector3.Cross(p[indices[t + 1]] - p[indices[t]], p[indices[t + 2]] - p[indices[t]]).Length() / 2f;
            var colour = mesh.Colors[indices[t]];
            paint[colour] = paint.GetValueOrDefault(colour) + area;
        }
        return paint;
    }

    private static bool KeepsPaint(Dictionary<Color, float> full, Dictionary<Color, float> simpler)
    {
        float total = full.Values.Sum();
        if (simpler.Values.Sum() < total * SurfaceKept) return false;
        foreach (var (colour, area) in full)
        {
            if (area >= total * MainColour && simpler.GetValueOrDefault(colour) < area * SurfaceKept) return false;
        }
        return true;
    }

    // Welding moves a corner at most about a cell inwards on each side.
    private static bool Covers(AxisAlignedBox simpler, AxisAlignedBox full, float slack) =>
        simpler.Size.X >= full.Size.X - slack && simpler.Size.Y >= full.Size.Y - slack && simpler.Size.Z >= full.Size.Z - slack;

    // The same triangle from any starting corner, so a welded face is kept once; the reverse winding is a different face.
    private static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);
}
