// Draws every live canvas, lowest sort order first, on the reference canvas scaled into the
// window: each object's image, slider and label, then its children, depth first. Scroll views
// clip what they hold to their own rectangle.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Raylib.Drawing;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Platform.Timing;
using SunnyPark.Platform.Ui;
using static Raylib_cs.Raylib;
using EngineColor = SunnyPark.Platform.Rendering.Color;
using Image = SunnyPark.Platform.Ui.Image;

namespace SunnyPark.Platform.Raylib.Interface;

/// <summary>
/// Walks the object trees of the live canvases once a frame and paints what it finds. Load must run
/// before Draw or Unload, because the text drawer and the label pictures are null until then. Draw
/// stores the frame's layout, opens the reference camera and lets Visit recurse; labels and plain
/// shapes go through the two picture stores, while textures, rings, sliders and the focus ring are
/// painted directly. The clip stack follows the recursion, and both stores are closed with EndFrame
/// once the camera has ended.
/// </summary>
internal sealed class UiRenderer
{
    private const int CornerSegments = 12;
    private readonly UiFonts fonts = new();
    // Five seconds without being shown, and a picture goes.
    private readonly UseClock clock = new(unusedSeconds: 5.0);
    private readonly TextureCache textures;
    /// <summary>
    /// A stack for the scroll views being visited. Each entry is already cut to the one below it,
    /// so the last is the area in force.
    /// </summary>
    private readonly List<UiBox> clips = [];
    private readonly RenderTargetCache targets;
    private TextDrawer text = null!;
    private UiPictures<TextLook> labels = null!;
    private readonly UiPictures<ShapeLook> shapes;
    /// <summary>
    /// Set at the start of Draw and read during the walk, both for the pictures and to turn clips
    /// into window pixels.
    /// </summary>
    private ScreenLayout layout;

    public UiRenderer(RenderTargetCache targets)
    {
        this.targets = targets;
        textures = new TextureCache(clock);
        shapes = new UiPictures<ShapeLook>(ShapeBounds, DrawShapeLook);
    }

    public void Load(Log log)
    {
        fonts.Load(log);
        text = new TextDrawer(fonts);
        // Created here because both callbacks read the text drawer, which in turn needs the fonts.
        labels = new UiPictures<TextLook>(TextBounds, DrawTextLook);
    }

    public void Unload()
    {
        labels.Unload();
        shapes.Unload();
        textures.Unload();
        fonts.Unload();
    }

    public void Draw(Engine engine, ScreenLayout screen)
    {
        layout = screen;
        if (clock.Advance(GetFrameTime())) textures.ForgetUnused();
        var canvases = engine.Ui.LiveCanvases();
        if (canvases.Count == 0)
        {
            // Runs even with nothing to show: no owner was drawn this frame, so this is what
            // releases the pictures of a canvas that has just gone.
            EndPictures();
            return;
        }
        // From here on coordinates are reference units: at scale 1.5 and offset 100, x = 200 lands
        // on pixel 400.
        BeginMode2D(new Camera2D(screen.Offset, Vector2.Zero, 0f, screen.Scale));
        for (int i = 0; i < canvases.Count; i++)
        {
            clips.Clear();
            Visit(canvases[i].SceneObject);
        }
        // Comes after the whole walk, so the ring lies over every canvas and no scroll view cuts
        // it.
        if (engine.Ui.FocusBox is { } focus) DrawFocusRing(focus);
        EndMode2D();
        // Waits until the camera is closed and all clips are popped, since new pictures are
        // rendered here with a camera of their own.
        EndPictures();
    }

    private void EndPictures()
    {
        labels.EndFrame();
        shapes.EndFrame();
    }

    /// <summary>
    /// An inactive object hides its whole subtree. One without a live rectangle paints nothing
    /// itself, but its children are still visited.
    /// </summary>
    private void Visit(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var rect = obj.GetComponent<UiRect>();
        if (rect is { IsLive: true })
        {
            var box = rect.ComputeBox();
            if (obj.GetComponent<Image>() is { IsLive: true } image) DrawImage(image, box, obj.GetComponent<Button>() is { IsLive: true });
            if (obj.GetComponent<Slider>() is { IsLive: true } slider) DrawSlider(slider, box);
            if (obj.GetComponent<Label>() is { IsLive: true } label)
            {
                // An emptied label is not passed on, so its old picture counts as unseen and is
                // released at the end of the frame.
                if (!string.IsNullOrEmpty(label.Text))
                    labels.Draw(label, new TextLook(label.Text, box, label.FontSize, label.Alignment, Pack(Colors.ToRaylib(label.Color)), label.Outline, layout.Scale), layout);
            }
        }
        // Decided once so that push and pop stay paired. The clip starts after the object's own
        // drawing and therefore affects only its children.
        bool clipping = rect is { IsLive: true } && obj.GetComponent<ScrollView>() is { IsLive: true };
        if (clipping) PushClip(rect!.ComputeBox());
        var children = obj.Placement.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].SceneObject);
        if (clipping) PopClip();
    }

    /// <summary>
    /// The first source present wins: render texture, texture, ring, then plain shape. Only the
    /// last is kept as a picture.
    /// </summary>
    private void DrawImage(Image image, UiBox box, bool isButton)
    {
        if (box.Width <= 0f || box.Height <= 0f) return;
        var color = Colors.ToRaylib(image.Color * image.Tint);
        var rec = new Rectangle(box.X, box.Y, box.Width, box.Height);
        // When the target is not found, the border is still drawn around an empty area.
        if (image.RenderTexture is { } picture)
        {
            // The picture is stored bottom up, hence the negative source height.
            if (targets.TryGet(picture, out var made))
                DrawTexturePro(made.Texture, new Rectangle(0, 0, made.Texture.Width, -made.Texture.Height), rec, Vector2.Zero, 0f, color);
            DrawBorder(image, rec);
            return;
        }
        if (image.Texture is { } texture)
        {
            var gpu = textures.Get(texture);
            DrawTexturePro(gpu, new Rectangle(0, 0, gpu.Width, gpu.Height), rec, Vector2.Zero, 0f, color);
            DrawBorder(image, rec);
            return;
        }
        if (image.Shape == ImageShape.Ring)
        {
            DrawArc(image, box, color);
            return;
        }
        var border = Colors.ToRaylib(image.Border);
        if (color.A == 0 && border.A == 0) return;
        shapes.Draw(image, new ShapeLook(box, Roundness(image), Pack(color), Pack(border), isButton), layout);
    }

    /// <summary>
    /// Must enclose everything DrawShapeLook paints, or the picture loses its edges. A 200 by 100
    /// box has a border of 4, so the margin is 12 and the bounds are 224 by 124.
    /// </summary>
    private static UiBox ShapeBounds(ShapeLook look)
    {
        // The shadows reach a few units below and aside; the border is drawn outwards from the edge.
        float margin = BorderThickness(look.Box) + 8f;
        var box = look.Box;
        return new UiBox(box.X - margin, box.Y - margin, box.Width + 2 * margin, box.Height + 2 * margin);
    }

    /// <summary>
    /// May depend on nothing but the look: a change in any other value would not replace a finished
    /// picture.
    /// </summary>
    private static void DrawShapeLook(ShapeLook look)
    {
        var rec = new Rectangle(look.Box.X, look.Box.Y, look.Box.Width, look.Box.Height);
        var color = Unpack(look.Color);
        float roundness = look.Roundness;
        if (look.Button && color.A > 0)
        {
            // A soft shadow under buttons lifts them off the screen.
            byte shade = (byte)(color.A * 0.22f);
            // At full alpha each shadow has alpha 56, about 22 percent; where the two overlap they
            // darken to about 39 percent.
            DrawShape(new Rectangle(rec.X + 1, rec.Y + 6, rec.Width, rec.Height), roundness, new Raylib_cs.Color((byte)20, (byte)30, (byte)60, shade));
            DrawShape(new Rectangle(rec.X - 1, rec.Y + 3, rec.Width + 2, rec.Height + 2), roundness, new Raylib_cs.Color((byte)20, (byte)30, (byte)60, shade));
        }
        DrawShape(rec, roundness, color);
        if (look.Button && color.A > 0 && rec.Height > 16f)
        {
            // A light band on the upper half reads as a glossy, pressable surface.
            var gloss = new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)(color.A * 0.18f));
            // For a 200 by 100 button the inset is 8, so the band is 184 wide and runs from 4.8 to
            // 46.8 below the top.
            float inset = MathF.Min(rec.Height, rec.Width) * 0.08f;
            DrawShape(new Rectangle(rec.X + inset, rec.Y + inset * 0.6f, rec.Width - 2 * inset, rec.Height * 0.42f), roundness, gloss);
        }
        DrawBorder(Unpack(look.Border), roundness, rec, plain: false);
    }

    /// <summary>
    /// Lays the text out with the same values DrawTextLook uses, so the bounds match the drawing.
    /// Text that cannot be laid out gives an empty box.
    /// </summary>
    private UiBox TextBounds(TextLook look) =>
        text.Lay(look.Text, look.Box, look.FontSize, look.Alignment, look.Scale) ? text.LaidOutBounds() : default;

    private void DrawTextLook(TextLook look) =>
        text.Draw(look.Text, look.Box, look.FontSize, look.Alignment, Unpack(look.Color), look.Outline, look.Scale);

    // Packed, so that comparing looks boxes nothing.
    private static uint Pack(Raylib_cs.Color color) => color.R | (uint)color.G << 8 | (uint)color.B << 16 | (uint)color.A << 24;

    /// <summary>
    /// Reverses Pack: red sits in the lowest byte and alpha in the highest, so (255, 230, 60, 255)
    /// is 0xFF3CE6FF.
    /// </summary>
    private static Raylib_cs.Color Unpack(uint color) => new((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));

    /// <summary>
    /// The segment count follows the fill: a quarter ring gets 16, a full one 64, and a sliver at
    /// least 6. With an outer radius of 50, a thickness of 0.2 leaves an inner radius of 40.
    /// </summary>
    private static void DrawArc(Image image, UiBox box, Raylib_cs.Color color)
    {
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        float outer = MathF.Min(box.Width, box.Height) / 2f;
        float inner = outer * (1f - Math.Clamp(image.RingThickness, 0f, 1f));
        float start = image.RingStartDegrees;
        DrawRing(box.Center, inner, outer, start, start + fill * 360f, (int)MathF.Max(6f, 64f * fill), color);
    }

    /// <summary>
    /// The image's own value is a share of the shorter side: 0.25 on a side of 100 becomes 0.5
    /// here, a radius of 25. From 0.5 upwards the ends are fully round.
    /// </summary>
    private static float Roundness(Image image) => image.Shape switch
    {
        ImageShape.Rectangle => 0f,
        ImageShape.Circle => 1f,
        // The library's roundness is the corner radius over half the shorter side.
        _ => Math.Clamp(image.Roundness * 2f, 0f, 1f),
    };

    private static void DrawShape(Rectangle rec, float roundness, Raylib_cs.Color color)
    {
        if (roundness <= 0f) DrawRectangleRec(rec, color);
        else DrawRectangleRounded(rec, roundness, CornerSegments, color);
    }

    /// <summary>
    /// Textures fill the rectangle to its square corners, so their border is square too, whatever
    /// the roundness.
    /// </summary>
    private static void DrawBorder(Image image, Rectangle rec) =>
        DrawBorder(Colors.ToRaylib(image.Border), Roundness(image), rec, plain: image.Texture is not null || image.RenderTexture is not null);

    private static void DrawBorder(Raylib_cs.Color color, float roundness, Rectangle rec, bool plain)
    {
        if (color.A == 0) return;
        float thickness = BorderThickness(new UiBox(rec.X, rec.Y, rec.Width, rec.Height));
        if (roundness <= 0f || plain) DrawRectangleLinesEx(rec, thickness, color);
        else DrawRectangleRoundedLinesEx(rec, roundness, CornerSegments, thickness, color);
    }

    /// <summary>
    /// Four percent of the shorter side, but never under 2, which applies below a side of 50.
    /// ShapeBounds relies on the same figure.
    /// </summary>
    private static float BorderThickness(UiBox box) => MathF.Max(2f, MathF.Min(box.Width, box.Height) * 0.04f);

    // A thick sunny ring with a dark edge just outside the button, readable on every colour of the screens.
    // The library draws rounded lines outwards from the rectangle's edge.
    private static void DrawFocusRing(UiBox box)
    {
        const float Gap = 4f, Thickness = 9f, Edge = 3f;
        var rec = new Rectangle(box.X - Gap, box.Y - Gap, box.Width + 2 * Gap, box.Height + 2 * Gap);
        const float roundness = 0.6f;
        // The dark ring is 12 thick and goes first; the yellow one covers its inner 9 and leaves 3
        // showing outside. With the gap, the whole reaches 16 units beyond the box.
        DrawRectangleRoundedLinesEx(rec, roundness, CornerSegments, Thickness + Edge, new Raylib_cs.Color((byte)60, (byte)40, (byte)20, (byte)230));
        DrawRectangleRoundedLinesEx(rec, roundness, CornerSegments, Thickness, new Raylib_cs.Color((byte)255, (byte)230, (byte)60, (byte)255));
    }

    private static void DrawSlider(Slider slider, UiBox box)
    {
        float trackHeight = MathF.Max(8f, box.Height * 0.35f);
        var track = new Rectangle(box.X, box.Y + (box.Height - trackHeight) / 2f, box.Width, trackHeight);
        DrawRectangleRounded(track, 1f, CornerSegments, new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)170));
        float t = Math.Clamp(slider.NormalizedValue, 0f, 1f);
        var fillColor = Colors.ToRaylib(slider.Interactable ? EngineColor.Orange : EngineColor.Grey);
        // The fill is never narrower than the track is high, so its round ends keep their shape at
        // small values. At zero it is left out.
        if (t > 0f) DrawRectangleRounded(track with { Width = MathF.Max(trackHeight, box.Width * t) }, 1f, CornerSegments, fillColor);
        // The centre travels the full width of the box, so at either end half the knob sticks out
        // beyond it.
        var knob = new Vector2(box.X + box.Width * t, box.Y + box.Height / 2f);
        float radius = MathF.Max(trackHeight, box.Height * 0.5f);
        DrawCircleV(knob + new Vector2(0f, 3f), radius, new Raylib_cs.Color((byte)20, (byte)30, (byte)60, (byte)60));
        DrawCircleV(knob, radius, Raylib_cs.Color.White);
        DrawCircleV(knob, radius * 0.55f, fillColor);
    }

    /// <summary>
    /// There is only one scissor and setting it replaces the last, so a nested view is first cut to
    /// its parent's area.
    /// </summary>
    private void PushClip(UiBox box)
    {
        var clip = clips.Count > 0 ? clips[^1].Intersect(box) : box;
        clips.Add(clip);
        ApplyClip(clip);
    }

    /// <summary>
    /// Puts the enclosing view's clip back, so siblings drawn after a nested view are still cut by
    /// the outer one.
    /// </summary>
    private void PopClip()
    {
        clips.RemoveAt(clips.Count - 1);
        if (clips.Count > 0) ApplyClip(clips[^1]);
        else EndScissorMode();
    }

    // The scissor is in window pixels; the 2D camera does not move it.
    private void ApplyClip(UiBox box)
    {
        var (x, y, width, height) = layout.ToPixels(box);
        BeginScissorMode(x, y, width, height);
    }

    /// <summary>
    /// Equality of these values decides whether a picture is reused, so anything that alters the
    /// painted text has to be among them.
    /// </summary>
    private readonly record struct TextLook(string Text, UiBox Box, float FontSize, TextAlignment Alignment, uint Color, bool Outline, float Scale);

    /// <summary>
    /// Holds the box itself, so a shape that moves or resizes is drawn afresh; the button flag is
    /// included because it adds the shadow and gloss layers.
    /// </summary>
    private readonly record struct ShapeLook(UiBox Box, float Roundness, uint Color, uint Border, bool Button);
}
