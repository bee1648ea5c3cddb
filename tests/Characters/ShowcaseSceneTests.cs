/*
 * Runs each showcase scene for thirty frames and expects its own count of live animations, 25 or
 * 2, with a named state on each player found and no exception logged.
 */
using SunnyPark.Content.Characters;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

public class ShowcaseSceneTests
{
    [Theory]
    [InlineData(LineupScene.Name, 25)]
    [InlineData(RidingPoseScene.Name, 2)]
    public void The_showcase_scenes_animate_every_child_without_a_failure(string scene, int children)
    {
        var engine = GameRun.Start(scene);
        engine.Frames(30);
        Assert.Equal(children, engine.Animation.LiveCount);
        Assert.All(engine.Objects.FindAll<AnimationPlayer>(), p => Assert.NotEqual("", p.CurrentStateName));
        Assert.Equal(0, engine.Exceptions());
    }
}
