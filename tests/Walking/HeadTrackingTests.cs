/*
 * Starts the real Level1 and checks that the selected child's head tracking is enabled, has a
 * target and holds full weight without an exception.
 */
using SunnyPark.Game.Park;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Walking;

[Collection(GameSingletons.Name)]
public class HeadTrackingTests
{
    [Fact]
    public void The_walking_child_turns_its_animated_head_to_its_skins_look_point()
    {
        var engine = GameRun.Start("Level1");
        // Three seconds let the weight settle, since the loop below accepts nothing but exactly 1.
        engine.Seconds(3f);
        var tracking = GameManagerScript.SelectedCharacter!.GetComponent<HeadTracking>()!;
        Assert.True(tracking.Enabled);
        Assert.NotNull(tracking.HeadTarget);
        // Fully on the look point, and staying there frame after frame.
        for (int i = 0; i < 3; i++)
        {
            engine.Frames(1);
            Assert.Equal(1f, tracking.Weight);
        }
        Assert.Equal(0, engine.Log.ExceptionCount);
    }
}
