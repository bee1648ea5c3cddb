/*
 * Checks the rectangle of pixels that ChangingArea says must be drawn again when the camera stands
 * still. Scene builds a ground and a ball, gathers and selects them as a view would, and returns
 * the inputs ChangingArea.Of needs. The tests then project known points to pixels with Pixel and
 * ask Inside whether the rectangle holds them, or compare whole rectangles with each other.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>The pixels of a still camera's view drawn again: every pixel a moving thing or its shadow can reach, and not the rest.</summary>
public class ChangingAreaTests
{
    /// <summary>
    /// 960 by 540 is 16:9, the same aspect Scene gives the camera view; Pixel would be off if the
    /// two differed.
    /// </summary>
    private static readonly PixelArea Viewport = new(0, 0, 960, 540);
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));

    // A ground 100 m across and a ball of radius 0.5 at (x, y, z); the eye 2 m up at the origin, looking along +z.
    private static (ViewSelection Selection, List<VisibleItem> Casters, List<DrawItem> Items, CameraView View) Scene(float x, float y, float z, bool ballStill)
    {
        var engine = TestEngine.WithScene(e =>
        {
            var eye = new SceneObject(e, "Camera");
            eye.Placement.Position = new Vector3(0f, 2f, 0f);
            eye.AddComponent(new Camera { FieldOfView = 60f });
            new SceneObject(e, "Ground").AddComponent(new MeshRenderer { Mesh = Shapes.Plane(100f, 100f, Color.Lime), Material = new Material("grass") });
            var ball = new SceneObject(e, "Ball");
            ball.Placement.Position = new Vector3(x, y, z);
            ball.AddComponent(new MeshRenderer { Mesh = Shapes.Sphere(0.5f, 12, 6, Color.Red), Material = new Material("paint") });
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        // The ground comes first, as it was made first.
        var items = contents.Items.Select((item, i) => item with { Still = i == 0 || ballStill }).ToList();
        var view = CameraView.For(contents.Cameras[0], 16f / 9f, engine.Quality.DrawDistance);
        var selection = new ViewSelection();
        selection.Select(items, view, -1, engine.Quality.SmallestOnScreen);
        // The index is taken before filtering, because a VisibleItem refers to its place in the
        // full list: the moving ball keeps index 1. With a still ball the list is empty.
        var casters = items.Select((item, i) => (item, i)).Where(p => !p.item.Still).Select(p => new VisibleItem(p.i, p.item.Mesh, 0f)).ToList();
        return (selection, casters, items, view);
    }

    /// <summary>
    /// Dividing by W gives -1 to 1 on both axes. Y is flipped because pixel rows count downwards,
    /// so the middle of the view lands at (480, 270).
    /// </summary>
    private static (float X, float Y) Pixel(in CameraView view, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), view.ViewProjection);
        return ((clip.X / clip.W * 0.5f + 0.5f) * Viewport.Width, (0.5f - 0.5f * clip.Y / clip.W) * Viewport.Height);
    }

    /// <summary>
    /// A point off the screen has no pixel to redraw and so counts as held.
    /// </summary>
    private static bool Inside(PixelArea area, (float X, float Y) p) =>
        p.X < 0 || p.X >= Viewport.Width || p.Y < 0 || p.Y >= Viewport.Height
        || (p.X >= area.X && p.X <= area.X + area.Width && p.Y >= area.Y && p.Y <= area.Y + area.Height);

    [Theory]
    [InlineData(0f, 0.5f, 6f)]
    [InlineData(-3f, 1.5f, 10f)]
    [InlineData(4f, 3f, 20f)]
    public void The_area_holds_every_point_of_a_moving_ball_and_of_its_shadow_on_the_ground(float x, float y, float z)
    {
        var (selection, casters, items, view) = Scene(x, y, z, ballStill: false);
        var center = new Vector3(x, y, z);

        var area = ChangingArea.Of(selection, casters, items, view, Sun, 0.1f, Viewport);

        Assert.False(area.IsEmpty);
        // Without this limit, an area that simply covered the whole view would pass the checks
        // below.
        Assert.True(area.Texels < Viewport.Texels / 2, $"the area {area} is most of the view");
        for (int i = 0; i < 300; i++)
        {
            var direction = Vector3.Normalize(new Vector3(MathF.Sin(i * 1.7f), MathF.Cos(i * 0.9f), MathF.Sin(i * 2.3f + 1f)));
            var onBall = center + direction * 0.5f;
            // Where the sunlight through that point meets the ground.
            var onGround = onBall + Sun * (onBall.Y / -Sun.Y);
            Assert.True(Inside(area, Pixel(view, onBall)), $"{onBall} at {Pixel(view, onBall)} is outside {area}");
            Assert.True(Inside(area, Pixel(view, onGround)), $"its shadow {onGround} at {Pixel(view, onGround)} is outside {area}");
        }
    }

    [Fact]
    public void Still_things_change_nothing_and_a_moving_one_at_the_eye_changes_the_whole_view()
    {
        var (selection, casters, items, view) = Scene(0f, 0.5f, 6f, ballStill: true);
        Assert.True(ChangingArea.Of(selection, casters, items, view, Sun, 0.1f, Viewport).IsEmpty);

        // The eye is at (0, 2, 0), only 0.2 from the centre of a ball of radius 0.5, so it is
        // inside the ball and no smaller rectangle would do.
        var (nearSelection, nearCasters, nearItems, nearView) = Scene(0f, 2f, 0.2f, ballStill: false);
        Assert.Equal(Viewport, ChangingArea.Of(nearSelection, nearCasters, nearItems, nearView, Sun, 0.1f, Viewport));
    }

    [Fact]
    public void Without_shadows_only_the_thing_itself_changes()
    {
        var (selection, casters, items, view) = Scene(0f, 1.5f, 8f, ballStill: false);

        var lit = ChangingArea.Of(selection, casters, items, view, Sun, 0.1f, Viewport);
        // Null in place of the number is the case without shadows.
        var unlit = ChangingArea.Of(selection, casters, items, view, Sun, null, Viewport);

        Assert.True(unlit.Texels < lit.Texels, $"{unlit} is not smaller than {lit}");
        // A union that adds nothing proves that the unlit area lies wholly within the lit one.
        Assert.Equal(lit, lit.Union(unlit));
    }
}
