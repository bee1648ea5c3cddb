// Flat-faced meshes (most of the park's) carry each corner once per face that meets there, only so
// that every face has its own normal. A renderer that works a face's normal out from its slope on
// screen can draw them with each corner once, which a software renderer shading corners on one
// thread pays for several times over.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static class FlatFaces
{
    // How closely every corner's normal must follow its face: within about two and a half degrees.
    private const float SameDirection = 0.999f;

    /// <summary>Whether every triangle's corners all carry the face's own normal (either way round).</summary>
    public static bool IsFlat(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = Vector3.Cross(positions[indices[i + 1]] - positions[indices[i]], positions[indices[i + 2]] - positions[indices[i]]);
            float length = face.Length();
            // A sliver has no direction of its own; it shows as a line at most.
            if (length < 1e-9f) continue;
            face /= length;
            for (int corner = 0; corner < 3; corner++)
            {
                if (MathF.Abs(Vector3.Dot(normals[indices[i + corner]], face)) < SameDirection) return false;
            }
        }
        return true;
    }

    /// <summary>The mesh with corners that share place, colour, texture place and piece made one; the normals are
    /// left out. Pieces is empty for a mesh of one piece.</summary>
    public static (Vector3[] Positions, Color[] Colors, Vector2[] TexCoords, byte[] Pieces, ushort[] Indices) Weld(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        bool pieced = mesh.Pieces.Length > 0;
        var corners = new Dictionary<(Vector3, Color, Vector2, byte), ushort>(mesh.VertexCount);
        var positions = new List<Vector3>(mesh.VertexCount);
        var colors = new List<Color>(mesh.VertexCount);
        var texCoords = new List<Vector2>(mesh.VertexCount);
        var pieces = new List<byte>(pieced ? mesh.VertexCount : 0);
        var indices = new ushort[mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            int source = mesh.Indices[i];
            var key = (mesh.Positions[source], mesh.Colors[source], mesh.TexCoords[source], pieced ? mesh.Pieces[source] : (byte)0);
            if (!corners.TryGetValue(key, out var welded))
            {
                corners[key] = welded = (ushort)positions.Count;
                positions.Add(key.Item1);
                colors.Add(key.Item2);
                texCoords.Add(key.Item3);
                if (pieced) pieces.Add(key.Item4);
            }
            indices[i] = welded;
        }
        return ([.. positions], [.. colors], [.. texCoords], [.. pieces], indices);
    }
}
