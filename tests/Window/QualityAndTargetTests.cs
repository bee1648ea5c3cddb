/*
 * Checks, by counting pixels of chosen colours in screenshots, that quality levels, render
 * targets, viewports and canvas scaling reach the screen. The tests build on the shared scene of
 * WindowTestScene and pass through WindowRun.Shoot, which loads it into a fresh engine, runs the
 * window and reads the picture back. Extra cameras and images are added inside the build callback,
 * after the shared scene, because they rely on objects it makes. The areas are fixed pixel boxes,
 * so they hold only for the window size the test asks for.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class QualityAndTargetTests
{
    [WindowFact]
    public void Quality_levels_0_2_and_4_draw_visibly_different_pictures()
    {
        // The level is set by the prepare callback, which runs after the scene is loaded and
        // before the window opens, so the whole run uses one level.
        var low = WindowRun.Shoot(WindowTestScene.Build, e => e.Quality.SetLevel(0), name: "quality0").Picture;
        var medium = WindowRun.Shoot(WindowTestScene.Build, e => e.Quality.SetLevel(2), name: "quality2").Picture;
        var high = WindowRun.Shoot(WindowTestScene.Build, e => e.Quality.SetLevel(4), name: "quality4").Picture;

        // The ball's shadow lies on the lawn to its right: absent at 0, there at 2 and 4.
        static int Shade(TestPicture p) => p.Count(300, 400, 560, 480, c => c.G > c.B + 40 && c.G > c.R && c.G < 200);
        // The counted area holds 260 by 80, or 20800, pixels: under 200 allows about one percent
        // of stray matches, while over 2000 asks for about a tenth of it.
        Assert.True(Shade(low) < 200, $"shadow pixels at level 0: {Shade(low)}");
        Assert.True(Shade(medium) > 2000, $"shadow pixels at level 2: {Shade(medium)}");
        Assert.True(Shade(high) > 2000, $"shadow pixels at level 4: {Shade(high)}");
        // A pixel counts as different only when its red, green and blue differences add up to more
        // than 24, so slight noise does not help these limits.
        Assert.True(low.Differences(medium) > 5000, $"levels 0 and 2 differ in {low.Differences(medium)} pixels");
        Assert.True(medium.Differences(high) > 1000, $"levels 2 and 4 differ in {medium.Differences(high)} pixels");
    }

    [WindowFact]
    public void A_camera_with_a_target_draws_into_a_picture_that_an_image_shows()
    {
        // One texture serves as the camera's target and the image's source. Its 256 pixels match
        // the image's 256 units, and the counts below rely on that size.
        var map = new RenderTexture(256, 256, "map");
        var (_, picture, engine) = WindowRun.Shoot(e =>
        {
            WindowTestScene.Build(e);
            var top = new SceneObject(e, "MapCamera");
            top.Placement.Position = new Vector3(0f, 30f, 0f);
            var camera = top.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = 6f;
            camera.Target = map;
            // Found by name, so the shared scene must already be built; the new image hangs under
            // that canvas.
            var canvas = e.Objects.Find("Canvas")!;
            var frame = new SceneObject(e, "Map", canvas.Placement);
            var rect = frame.AddComponent<UiRect>();
            // With anchor and pivot both at (1, 0), the image's own top right corner sits on the
            // canvas's, which puts it at x 1024 to 1280 and y 0 to 256.
            rect.Anchor = rect.Pivot = new Vector2(1f, 0f);
            rect.Size = new Vector2(256f, 256f);
            frame.AddComponent<Image>().RenderTexture = map;
        }, name: "target");

        Assert.Equal(0, engine.Exceptions());
        // Seen from above, the map shows the lawn with the red box on its right half and the blue ball on its left.
        int red = picture.Count(1024 + 128, 0, 1280, 256, c => c.R > 150 && c.G < 90 && c.B < 90);
        int blue = picture.Count(1024, 0, 1024 + 128, 256, c => c.B > 120 && c.R < 90 && c.G < 150);
        int lawn = picture.Count(1024, 0, 1280, 256, c => c.G > 150 && c.R < c.G && c.B < 100);
        Assert.True(red > 500 && blue > 500 && lawn > 10000, $"map pixels: red {red}, blue {blue}, lawn {lawn}");
    }

    [WindowFact]
    public void A_later_camera_with_a_viewport_draws_over_its_part_of_the_window_only()
    {
        var picture = WindowRun.Shoot(e =>
        {
            WindowTestScene.Build(e);
            var top = new SceneObject(e, "CornerCamera");
            top.Placement.Position = new Vector3(0f, 30f, 0f);
            var camera = top.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = 6f;
            // The higher depth makes this camera draw after the main one; drawn earlier, its
            // corner would be painted over.
            camera.Depth = 1f;
            camera.ClearsToSky = false;
            camera.Viewport = new UiBox(880f, 0f, 400f, 225f);
        }, name: "viewport").Picture;

        static bool Lawn(Color c) => c.G > 150 && c.R < c.G && c.B < 100;
        // The corner would show sky in the main view; the map camera fills it with lawn seen from above.
        Assert.True(picture.Count(880, 0, 1280, 225, Lawn) > 400 * 225 * 8 / 10, $"lawn in the corner: {picture.Count(880, 0, 1280, 225, Lawn)}");
        // The strip stops at 870, ten pixels short of the viewport's left edge at 880, so a
        // blended edge does not count. A single lawn pixel here means the second camera drew
        // outside its box.
        Assert.Equal(0, picture.Count(0, 0, 870, 225, Lawn));
    }

    /// <summary>
    /// The size given here has to match the one passed to Shoot: on a smaller screen the test is
    /// skipped instead of failing on a clamped window.
    /// </summary>
    [WindowFact(1920, 1080)]
    public void At_1920_by_1080_the_canvas_scales_up_and_the_button_stays_in_place()
    {
        var picture = WindowRun.Shoot(WindowTestScene.Build, name: "fullhd", size: (1920, 1080)).Picture;

        Assert.Equal((1920, 1080), (picture.Width, picture.Height));
        // 1920 / 1280 = 1.5, so the button's 300 by 100 area becomes 450 by 150, and a limit of
        // 8000 pixels at the base size becomes 8000 * 1.5 * 1.5 = 18000.
        var centre = WindowTestScene.ButtonCentre * 1.5f;
        int orange = picture.Count((int)centre.X - 225, (int)centre.Y - 75, (int)centre.X + 225, (int)centre.Y + 75, c => c.R > 200 && c.G is > 100 and < 190 && c.B < 90);
        Assert.True(orange > 18000, $"orange button pixels: {orange}");
    }
}
