/*
 * Runs the registered Practice scene as a whole: the child walks and turns by key input while the
 * camera keeps close. The first 30 frames run without input, so the start position is a settled
 * one.
 */
using SunnyPark.Content;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Cameras;

public class PracticeSceneTests
{
    [Fact]
    public void The_practice_child_walks_forward_with_W_turns_with_D_and_the_camera_trails_it()
    {
        var engine = TestEngine.Create();
        GameCatalog.Register(engine);
        engine.Scenes.LoadNow("Practice");
        var child = engine.Objects.Find("PracticeChild")!.Placement;
        var cam = engine.Objects.Find("PracticeCam")!.Placement;
        engine.Frames(30);
        var start = child.Position;

        engine.Input.SetKey(Key.W, true);
        engine.Frames(120);
        Assert.True(child.Position.Z - start.Z > 1f, $"walked from {start} to {child.Position}");
        // W stays held, so the child walks a curve while one second of D turns it by about 90
        // degrees.
        engine.Input.SetKey(Key.D, true);
        engine.Frames(60);

        Assert.InRange(child.EulerAngles.Y, 85f, 95f);
        Assert.True((cam.Position - child.Position).Length() < 7f, "the camera follows");
        Assert.Equal(0, engine.Exceptions());
    }
}
