// Looks that differ only where a part does not show (two outfits with the same shoes, a patterned shirt
// cut alike under any pattern) build that part alike. The first part of its shape is kept, simpler forms
// and all, and every later one alike is dropped for it, so the park holds each shape once.
using System.Runtime.InteropServices;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal static class SharedParts
{
    private static readonly Dictionary<int, List<Mesh>> Kept = [];

    /// <summary>A kept part with the same geometry and the same simpler forms as <paramref name="part"/>, or the part itself, kept from now on.</summary>
    public static Mesh Alike(Mesh part)
    {
        int fingerprint = Fingerprint(part);
        lock (Kept)
        {
            if (!Kept.TryGetValue(fingerprint, out var kept)) Kept[fingerprint] = kept = [];
            foreach (var other in kept)
            {
                if (SameForms(other, part)) return other;
            }
            kept.Add(part);
            return part;
        }
    }

    private static int Fingerprint(Mesh part)
    {
        var hash = new HashCode();
        hash.Add(part.Name);
        hash.AddBytes(MemoryMarshal.AsBytes(part.Positions.AsSpan()));
        hash.AddBytes(MemoryMarshal.AsBytes(part.Colors.AsSpan()));
        hash.Add(part.LevelsOfDetail.Count);
        return hash.ToHashCode();
    }

    private static bool SameForms(Mesh a, Mesh b)
    {
        if (!SameGeometry(a, b) || a.LevelsOfDetail.Count != b.LevelsOfDetail.Count) return false;
        for (int i = 0; i < a.LevelsOfDetail.Count; i++)
        {
            var (formA, formB) = (a.LevelsOfDetail[i], b.LevelsOfDetail[i]);
            if (formA.BelowScreenSize != formB.BelowScreenSize || !SameGeometry(formA.Mesh, formB.Mesh)) return false;
        }
        return true;
    }

    private static bool SameGeometry(Mesh a, Mesh b) =>
        a.Name == b.Name
        && Same(a.Positions, b.Positions) && Same(a.Normals, b.Normals) && Same(a.Colors, b.Colors)
        && Same(a.TexCoords, b.TexCoords) && Same(a.Indices, b.Indices);

    private static bool Same<T>(T[] a, T[] b) where T : struct =>
        MemoryMarshal.AsBytes(a.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(b.AsSpan()));
}
