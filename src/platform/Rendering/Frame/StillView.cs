// The window's 3D view seen by a camera that stands still, as in the menus: the picture it is drawn
// into keeps the frame before, so only where something moves, shows through or casts a moving shadow
// is it drawn again. That holds while the frame before drew the same view into the same picture, in
// the same light, with every still thing in view in the same form, place and colours.
using System.Runtime.InteropServices;

namespace SunnyPark.Platform.Rendering.Frame;

internal sealed class StillView
{
    /// <summary>Drawing again more than this share of the view costs about as much as drawing it whole.</summary>
    public const float MostRedrawn = 0.6f;

    private List<StillThing> before = [], now = [];
    private ViewState last;
    private PixelArea changedBefore;
    private bool kept;

    /// <summary>The pixels of the view to draw this frame: where it changes since the frame before and where it
    /// changed then, or the whole viewport when the frame before cannot be kept. <paramref name="changing"/> is
    /// this frame's <see cref="ChangingArea"/>.</summary>
    public PixelArea Redraw(in ViewState state, List<VisibleItem> opaque, List<DrawItem> items, PixelArea changing)
    {
        now.Clear();
        for (int i = 0; i < opaque.Count; i++)
        {
            var item = items[opaque[i].Index];
            if (item.Still) now.Add(StillThing.Of(item, opaque[i].Mesh));
        }
        bool same = kept && state == last && CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(before));
        var redraw = same ? changedBefore.Union(changing) : state.Viewport;
        if (redraw.Texels > MostRedrawn * state.Viewport.Texels) redraw = state.Viewport;
        (last, changedBefore, kept) = (state, changing, true);
        (before, now) = (now, before);
        return redraw;
    }

    /// <summary>The planes around the pixels <paramref name="part"/> of <paramref name="viewport"/> (top row first) in <paramref name="view"/>.</summary>
    public static Frustum Within(in CameraView view, PixelArea viewport, PixelArea part)
    {
        float Across(int at, int start, int size) => 2f * (at - start) / size - 1f;
        float left = Across(part.X, viewport.X, viewport.Width), right = Across(part.X + part.Width, viewport.X, viewport.Width);
        float top = -Across(part.Y, viewport.Y, viewport.Height), bottom = -Across(part.Y + part.Height, viewport.Y, viewport.Height);
        // Stretches the part's clip square over the whole one.
        var crop = System.Numerics.Matrix4x4.Identity;
        (crop.M11, crop.M41) = (2f / (right - left), -(right + left) / (right - left));
        (crop.M22, crop.M42) = (2f / (top - bottom), -(top + bottom) / (top - bottom));
        return Frustum.From(view.ViewProjection * crop);
    }

    /// <summary>The picture was drawn some other way this frame, or by more than this view: the next is drawn whole.</summary>
    public void Forget() => kept = false;

    /// <summary>A still item as the picture shows it.</summary>
    private readonly record struct StillThing(Mesh Form, System.Numerics.Matrix4x4 World, System.Numerics.Matrix4x4[]? Pieces, Material Material,
        Color Color, Color Emission, float Shininess, bool Unlit, Texture? Main, int MainVersion, Texture? Illum, int IllumVersion)
    {
        public static StillThing Of(in DrawItem item, Mesh form)
        {
            var material = item.Material;
            var main = material.MainTexture;
            var illum = material.GetTexture(Material.IllumTextureProperty);
            return new StillThing(form, item.World, item.Pieces, material, material.Color, material.Emission, material.Shininess, material.Unlit,
                main, main?.Version ?? 0, illum, illum?.Version ?? 0);
        }
    }
}

/// <summary>What a view's still pixels depend on beyond its still things: the camera, the picture it is drawn into
/// and where, the sky, and the light (<paramref name="Light"/> sums up the lit program's settings and lamps;
/// <paramref name="StillShadows"/> counts the still shadow map's redraws).</summary>
internal readonly record struct ViewState(System.Numerics.Matrix4x4 View, System.Numerics.Matrix4x4 Projection, PixelArea Viewport, uint Picture,
    int PictureWidth, int PictureHeight, Color SkyTop, Color SkyHorizon, bool ClearsToSky, int CullingMask, int Quality, int Light, int StillShadows);
