/*
 * Starts scenes of the real game through GameRun and inspects what stands in them after some
 * frames: the animation players, the parts shown, and the distance from a rider's meshes to the
 * bar she holds. The class joins the GameSingletons collection because these scenes share
 * class-wide state and must not run in parallel. Each test ends by asking for zero exceptions,
 * since a behaviour that throws is logged and does not stop the frames.
 */
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection(Frontend.GameSingletons.Name)]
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

    [Fact]
    public void On_the_riding_showcase_the_girl_grips_the_bench_bar_and_no_other_part_of_her_goes_into_it()
    {
        var engine = GameRun.Start(RidingPoseScene.Name);
        var ride = engine.Object("BarSeat").Placement;
        // Single throws unless exactly one animated figure sits under the ride.
        var girl = engine.Objects.FindAll<AnimationPlayer>().Single(a => a.Placement.IsChildOf(ride));
        float closest = float.MaxValue, farthestWrist = 0f;
        string closestPart = "";
        // Across the happy animation's sway: distances are measured across the bar, within its length.
        for (int frame = 0; frame < 240; frame++)
        {
            engine.Frames(1);
            // The largest distance over both hands and all 240 frames is kept, so one slip of one
            // hand is enough to fail.
            foreach (var limb in new[] { Bone.LeftHand, Bone.RightHand })
                farthestWrist = MathF.Max(farthestWrist, Across(ride.InverseTransformPoint(girl.GetBone(limb)!.Position)));
            // The hands are left out because they are meant to touch the bar.
            foreach (var part in girl.SceneObject.GetComponentsInChildren<MeshRenderer>().Where(r => !r.Name.Contains("Hand")))
                foreach (var p in part.Mesh!.Positions)
                {
                    // Goes from the part's space to the world and on to the ride's space, so the
                    // ride's own position and turn drop out of the distance.
                    var onRide = ride.InverseTransformPoint(part.Placement.TransformPoint(p));
                    // X runs along the bar: a point more than 0.25 to either side of the ride's
                    // origin is passed over, however near the bar's line it lies.
                    if (MathF.Abs(onRide.X) > 0.25f || Across(onRide) >= closest) continue;
                    (closest, closestPart) = (Across(onRide), part.Name);
                }
        }
        Assert.True(farthestWrist < 0.06f, $"a wrist came {farthestWrist:0.00} m from the bar: the hands do not hold it");
        Assert.True(closest > RidingPoseScene.BarRadius + 0.005f, $"the girl's {closestPart} comes {closest:0.000} m from the bar's middle line");
        Assert.Equal(0, engine.Exceptions());

        // Drops X and measures from the bar's middle line: 0.03 off in Y and 0.04 in Z gives 0.05,
        // within the 0.06 allowed for a wrist.
        static float Across(Vector3 onRide) => new Vector2(onRide.Y - RidingPoseScene.BarCentre.Y, onRide.Z - RidingPoseScene.BarCentre.Z).Length();
    }

    [Fact]
    public void The_main_menu_children_wear_hair_shirt_and_trousers_number_0_when_none_is_stored()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(2);
        foreach (var child in new[] { "BoyOnStage", "GirlOnStage" })
        {
            var figure = engine.Object(child);
            var shown = figure.GetComponentsInChildren<SunnyPark.Platform.Rendering.MeshRenderer>()
                .Select(r => r.Name).Where(n => n.StartsWith("Hair") || n.StartsWith("Shirt") || n.StartsWith("Pant"));
            // The names are sorted before comparing, and the list must match whole: a second hair
            // would add a fourth name and fail.
            Assert.Equal(["Hair0", "Pant0", "Shirt0"], shown.Order());
        }
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_mode_selection_shows_only_the_picked_child_in_the_skin_it_will_wear()
    {
        // This runs before the scene loads, so the picks are already stored when its objects first
        // read them.
        var engine = GameRun.Start("ModeSelection", p =>
        {
            p.SetInt(SunnyPark.Game.State.PrefKeys.SelectedCharacter, 1);
            p.SetInt(SunnyPark.Game.State.PrefKeys.SelectedKidSkin, 3);
            // A pick left from another screen, which the park does not wear.
            p.SetInt(SunnyPark.Game.State.PrefKeys.SelectedHatGirl, 1);
        });
        engine.Frames(2);
        Assert.Equal(["Girl"], engine.The<SunnyPark.Game.Frontend.WornOutfitPreview>().Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal(["GirlSkin3"], engine.Object("Girl").Placement.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.SceneObject.Name));
        Assert.Equal(0, engine.Exceptions());
    }
}
