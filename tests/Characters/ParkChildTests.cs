/*
 * Drives the park level with scripted input and reads the selected character's animation state
 * after each stretch of game time, so the steps depend on their order: settle, push, release.
 */
using SunnyPark.Game.Park;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection(Frontend.GameSingletons.Name)]
public class ParkChildTests
{
    [Fact]
    public void The_walking_child_in_the_park_stands_then_walks_when_pushed_and_stands_again()
    {
        var engine = GameRun.Start("Level1");
        engine.Seconds(1f);
        var anim = GameManagerScript.SelectedCharacter!.GetComponent<AnimationPlayer>()!;
        Assert.Equal("Idle", anim.CurrentStateName);

        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        engine.Seconds(1f);
        // Either moving state passes, since the test does not pin the speed reached after one
        // second.
        Assert.Contains(anim.CurrentStateName, new[] { "Walk", "Run" });

        engine.Input.SetAxis(AxisNames.Vertical, 0f);
        engine.Seconds(1.5f);
        Assert.Equal("Idle", anim.CurrentStateName);
        Assert.Equal(0, engine.Exceptions());
    }
}
