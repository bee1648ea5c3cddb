/*
 * Tests the window host as a whole: what it draws, how it copes with a size or a screenshot path
 * it cannot honour, its frame statistics and its edge smoothing. Most tests load WindowTestScene
 * into an engine and run it through WindowRun, which gives the host a thread of its own and waits
 * for it to end. Results are then read from the exit code, the engine's log, the host or the saved
 * picture. The collection declared at the end ties the window tests to one shared picture folder
 * and keeps them from running beside other tests.
 */
using System.Runtime.InteropServices;
using SunnyPark.Platform.Hosting;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class WindowHostTests
{
    /// <summary>
    /// Compares channels with each other, so shaded sides of the box still match: (130, 50, 40)
    /// passes, while (130, 70, 40) fails because twice 70 is more than 130.
    /// </summary>
    private static bool Reddish(Color c) => c.R > 120 && c.R > c.G * 2 && c.R > c.B * 2;

    /// <summary>
    /// Blue has to lead green by more than 1.4 times, which keeps out paler, greener blues: with
    /// blue at 100, green may be 70 but not 72.
    /// </summary>
    private static bool Bluish(Color c) => c.B > 80 && c.R < 90 && c.G < 150 && c.B > c.G * 1.4;

    [WindowFact]
    public void A_frame_of_the_scene_is_drawn_with_the_world_the_right_way_round_and_the_button_on_top()
    {
        var (exitCode, picture, engine) = WindowRun.Shoot(WindowTestScene.Build);

        Assert.Equal(ExitCodes.Success, exitCode);
        Assert.Equal(0, engine.Exceptions());
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(picture.ColourCount() > 40, $"only {picture.ColourCount()} colours: the picture is nearly blank");
        // The camera looks along +z, so the box at +x shows on the right and the ball at -x on the left.
        int redRight = picture.Count(640, 0, 1280, 720, Reddish), redLeft = picture.Count(0, 0, 640, 720, Reddish);
        int blueLeft = picture.Count(0, 0, 640, 720, Bluish), blueRight = picture.Count(640, 0, 1280, 720, Bluish);
        // The wrong side may hold less than a tenth of the right side's count, so a few stray
        // pixels pass but a mirrored picture does not.
        Assert.True(redRight > 2000 && redLeft < redRight / 10, $"red pixels: left {redLeft}, right {redRight}");
        Assert.True(blueLeft > 2000 && blueRight < blueLeft / 10, $"blue pixels: left {blueLeft}, right {blueRight}");
        // The button is orange with the light label across its middle.
        var centre = WindowTestScene.ButtonCentre;
        // The area is 300 by 100 pixels; asking for 8000 of 30000 leaves room for the label and
        // the button's edges.
        int orange = picture.Count((int)centre.X - 150, (int)centre.Y - 50, (int)centre.X + 150, (int)centre.Y + 50, c => c.R > 200 && c.G is > 100 and < 190 && c.B < 90);
        int light = picture.Count((int)centre.X - 100, (int)centre.Y - 30, (int)centre.X + 100, (int)centre.Y + 30, c => c.R > 235 && c.G > 235 && c.B > 235);
        Assert.True(orange > 8000, $"orange button pixels: {orange}");
        Assert.True(light > 300, $"label pixels: {light}");
        // The long note wraps into three lines inside its 360-unit box and nothing spills past it.
        static bool White(Color c) => c.R > 235 && c.G > 235 && c.B > 235;
        // Three bands, one for each expected line, with gaps between them. A note that wrapped
        // into two lines would leave the last band short of its 150 pixels.
        int[] lines = [picture.Count(20, 30, 380, 58, White), picture.Count(20, 66, 380, 92, White), picture.Count(20, 100, 380, 126, White)];
        Assert.All(lines, count => Assert.True(count > 150, $"note lines: {string.Join(", ", lines)}"));
        // Starts ten pixels beyond the box's right edge at 380, so a note that failed to wrap
        // would leave white here.
        Assert.Equal(0, picture.Count(390, 20, 600, 140, White));
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_and_a_screenshot_that_cannot_be_saved_each_cost_one_line()
    {
        using var temp = new SunnyPark.Tests.Persistence.TempFolder();
        // A plain file stands where the screenshot's path needs a folder, so the folder cannot be
        // created and saving must fail.
        File.WriteAllText(temp.File("plain"), "");
        var engine = new SunnyPark.Platform.Engine(new SunnyPark.Platform.Diagnostics.Log { WriteToConsole = false });
        engine.Scenes.Register("WindowTest", WindowTestScene.Build);
        engine.Scenes.LoadNow("WindowTest");
        var options = new CommandLine { Frames = 4, ScreenshotFrame = 2, Screenshot = temp.File("plain/pictures/shot.png"), WindowSize = (32767, 32767) };

        // Calls Run and not Shoot, because Shoot itself fails when no screenshot file appears.
        var (exitCode, _) = WindowRun.Run(engine, options);

        Assert.Equal(ExitCodes.Success, exitCode);
        Assert.Equal(0, engine.Exceptions());
        // Single demands exactly one such entry, so a host that repeated the message every frame
        // would fail.
        Assert.Single(engine.Log.Entries, e => e.Text.StartsWith("window: 32767x32767 is larger than the screen; opening at "));
        Assert.StartsWith("screenshot: could not save", Assert.Single(engine.Log.Entries, e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error).Text);
    }

    /// <summary>
    /// A plain Fact: this is arithmetic on sizes and needs no display.
    /// </summary>
    [Fact]
    public void A_size_asked_for_is_clamped_side_by_side_to_a_known_screen()
    {
        Assert.Equal((1920, 1080), WindowFit.Within((1920, 1080), null));
        Assert.Equal((1280, 720), WindowFit.Within((1280, 720), (1920, 1080)));
        // Width and height are clamped separately, so the proportions are not kept: 99999 by 600
        // becomes 1920 by 600. With no known screen, as in the first case, the size passes through
        // unchanged.
        Assert.Equal((1920, 600), WindowFit.Within((99999, 600), (1920, 1080)));
        Assert.Equal((1920, 1080), WindowFit.Within((int.MaxValue, int.MaxValue), (1920, 1080)));
    }

    [WindowFact]
    public void Frame_statistics_are_kept_only_when_asked_for()
    {
        foreach (bool stats in new[] { false, true })
        {
            var engine = new SunnyPark.Platform.Engine(new SunnyPark.Platform.Diagnostics.Log { WriteToConsole = false });
            engine.Scenes.Register("WindowTest", WindowTestScene.Build);
            engine.Scenes.LoadNow("WindowTest");
            var (exitCode, host) = WindowRun.Run(engine, new CommandLine { Frames = 3, Stats = stats });
            Assert.Equal(ExitCodes.Success, exitCode);
            // Without the option the host has no statistics object and the whole expression is
            // null, which differs from statistics that counted 0 frames.
            Assert.Equal(stats ? 3 : null, host.Stats?.Frames);
        }
    }

    [WindowFact]
    public void A_software_renderer_named_before_the_window_opens_gets_a_window_without_edge_smoothing()
    {
        // A null reason means that a context could be made; the renderer's name it hands out is
        // looked for in the log below.
        Assert.Null(DisplayCheck.WhyNoContext(out string probed));
        Assert.NotEqual("", probed);
        var engine = new SunnyPark.Platform.Engine(new SunnyPark.Platform.Diagnostics.Log { WriteToConsole = false });
        // Filled in by the scene's builder, so it is set only once the scene has been loaded.
        SampleReader? reader = null;
        engine.Scenes.Register("WindowTest", e =>
        {
            WindowTestScene.Build(e);
            reader = new SunnyPark.Platform.SceneObject(e, "SampleReader").AddComponent<SampleReader>();
        });
        engine.Scenes.LoadNow("WindowTest");

        var (exitCode, _) = WindowRun.Run(engine, new CommandLine { Frames = 2 });

        Assert.Equal(ExitCodes.Success, exitCode);
        // The log decides which case this machine is, so the test holds with a graphics card as
        // well as with a software renderer.
        bool software = engine.Log.Entries.Any(e => e.Text.Contains("software renderer") && e.Text.Contains(probed));
        bool smoothingOff = engine.Log.Entries.Any(e => e.Text.EndsWith("edge smoothing is off"));
        // Both messages must appear or neither: smoothing switched off on a hardware renderer
        // fails just as smoothing left on with a software one.
        Assert.Equal(software, smoothingOff);
        if (software) Assert.Equal(0, reader!.Samples);
        else Assert.True(reader!.Samples > 1, $"the window has {reader.Samples} samples a pixel");
    }

    // Reads, while the window's context is current, how many samples a pixel of the window's frame buffer holds.
    private sealed class SampleReader : SunnyPark.Platform.Behaviour
    {
        private const uint SampleCount = 0x80A9;

        /// <summary>
        /// The calling convention has to match the native function's, or the call could corrupt the
        /// stack.
        /// </summary>
        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void GetInteger(uint name, out int value);

        /// <summary>
        /// Starts at -1 so that a reader whose frame never ran is not mistaken for a window with 0
        /// samples.
        /// </summary>
        public int Samples { get; private set; } = -1;

        protected override void OnFrame()
        {
            // Must run inside a frame: the query answers for the context current on the calling
            // thread, and that is the host's thread, not the test's. The test reads the result
            // only after that thread has ended.
            var read = Marshal.GetDelegateForFunctionPointer<GetInteger>(NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), "glGetIntegerv"));
            read(SampleCount, out int samples);
            Samples = samples;
        }
    }
}

/// <summary>
/// The fixture is created once before the collection's first test and disposed after its last,
/// which is how long its static folder path is valid. Running without parallel tests also keeps
/// windows from competing for the display.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<TestPictureFolder>
{
    /// <summary>
    /// A constant, because attribute arguments must be known at compile time; the test classes name
    /// their collection through it.
    /// </summary>
    public const string Name = "Window";
}
