// What one pass draws: the items inside its view that are big enough on screen to matter, each in
// the simpler form of its mesh that its size calls for. The same choice serves the window and the
// tests that hold the frame to its triangle budget.
namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class ViewSelection
{
    /// <summary>Casters smaller than this share of the view's height would give a shadow of a few pixels; they give none.</summary>
    public const float SmallestCaster = 0.012f;

    /// <summary>A shadow's outline needs fewer facets than the surface: casters take the form of something this much smaller.</summary>
    public const float CasterDetail = 0.4f;

    private static readonly NearFirst NearToFar = new();

    public readonly List<VisibleItem> Opaque = [];
    public readonly List<VisibleItem> Transparent = [];

    public int Triangles { get; private set; }

    /// <summary>Whether meshes seen for the first time get their simpler forms on a worker thread (the window)
    /// or at once (counting in tests); meanwhile they are drawn in full.</summary>
    public bool SimplifyInBackground { get; init; }

    public int Draws => Opaque.Count + Transparent.Count;

    /// <summary>The camera's pass: opaque items near to far (hidden pixels then fail the depth test early), transparent ones far to near.
    /// <paramref name="detail"/> is the picture's height as a share of the window's: a picture drawn smaller, or a view in a
    /// corner of the window, has fewer pixels for each thing in it, so it takes the simpler forms sooner.</summary>
    public void Select(List<DrawItem> items, in CameraView view, int cullingMask, float smallest, float detail = 1f)
    {
        Clear();
        var frustum = Frustum.From(view.ViewProjection);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if ((cullingMask & (1 << item.Layer)) == 0 || !Touches(frustum, item)) continue;
            var mesh = Form(item, view, smallest, detail);
            if (mesh is null) continue;
            float distance = System.Numerics.Vector3.DistanceSquared(item.Center, view.Eye);
            if (item.Material.Transparent) Transparent.Add(new VisibleItem(i, mesh, -distance));
            else Opaque.Add(new VisibleItem(i, mesh, distance));
        }
        Opaque.Sort(NearToFar);
        Transparent.Sort(NearToFar);
    }

    /// <summary>Keeps only what reaches into <paramref name="part"/> of the view, each in the form the whole view chose for it.</summary>
    public void KeepWithin(in Frustum part, List<DrawItem> items)
    {
        Triangles = 0;
        Keep(Opaque, part, items);
        Keep(Transparent, part, items);
    }

    private void Keep(List<VisibleItem> chosen, in Frustum part, List<DrawItem> items)
    {
        int kept = 0;
        for (int i = 0; i < chosen.Count; i++)
        {
            if (!Touches(part, items[chosen[i].Index])) continue;
            Triangles += chosen[i].Mesh.TriangleCount;
            chosen[kept++] = chosen[i];
        }
        chosen.RemoveRange(kept, chosen.Count - kept);
    }

    /// <summary>What the chosen items and their forms add up to: equal while the same still things stand in the same places.</summary>
    public int Signature { get; private set; }

    /// <summary>The shadow pass: lit opaque casters inside the light's box, sized as the camera sees them;
    /// only the still ones, or only the others, when <paramref name="still"/> says which.</summary>
    public void SelectCasters(List<DrawItem> items, in Frustum light, in CameraView view, bool? still = null)
    {
        Clear();
        var signature = new HashCode();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.CastShadows || item.Material.Transparent || item.Material.Unlit || (still is { } wanted && item.Still != wanted)
                || !Touches(light, item)) continue;
            var mesh = Form(item, view, SmallestCaster, CasterDetail);
            if (mesh is null) continue;
            Opaque.Add(new VisibleItem(i, mesh, 0f));
            signature.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(mesh));
            signature.Add(item.World);
        }
        Signature = signature.ToHashCode();
    }

    // The sphere first, as it is cheaper; a group's merged mesh has no box of its own in the world.
    private static bool Touches(in Frustum frustum, in DrawItem item) =>
        frustum.Touches(item.Center, item.Radius) && (item.Pieces is not null || frustum.Touches(item.Mesh.Bounds, item.World));

    private Mesh? Form(in DrawItem item, in CameraView view, float smallest, float detail = 1f)
    {
        float size = view.ScreenSize(item.Center, item.Radius);
        if (size < smallest) return null;
        item.Mesh.MakeSimplerForms(SimplifyInBackground);
        var mesh = item.Mesh.ForScreenSize(size * detail);
        if (mesh.TriangleCount == 0) return null;
        Triangles += mesh.TriangleCount;
        return mesh;
    }

    private void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
        Triangles = 0;
    }

    private sealed class NearFirst : IComparer<VisibleItem>
    {
        public int Compare(VisibleItem a, VisibleItem b) => a.Order.CompareTo(b.Order);
    }
}
