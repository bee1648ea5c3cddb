/*
 * Drives the Level1 park frame by frame and checks a tube ride from the purchase to the splash at
 * the end. AtSlideTop starts a new engine and puts the child at the top of a slide; the tests then
 * call SelectTube or press a button, let time pass, and read the outcome from the preferences, the
 * log and GameManagerScript's static members. Those statics outlive a single test, so the class
 * sits in the GameSingletons collection, and tests that expect a refusal clear SelectedTube first.
 * Frame counts reckon with sixty frames a second.
 */
using System.Numerics;
using SunnyPark.Content.Attractions.WaterSlides;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

/// <summary>The tube slide's rules in the real park: buying, launching, seating, steering and the slide's end.</summary>
[Collection(GameSingletons.Name)]
public class TubeSlideTests
{
    /// <summary>
    /// Cash and slide number go in through the start callback, before the two settling frames and
    /// the step onto the slide. The manager is read from its static instance last, so it belongs to
    /// the engine just started.
    /// </summary>
    private static (Engine Engine, GameManagerScript Manager) AtSlideTop(int slide, int cash = 1000)
    {
        var engine = GameRun.Start("Level1", prefs => { prefs.SetInt(PrefKeys.Cash, cash); prefs.SetInt(PrefKeys.ModeNo, slide); });
        engine.Frames(2);
        SlideTop.StepOnto(engine, slide);
        return (engine, GameManagerScript.instance!);
    }

    /// <summary>
    /// Looked up on each use, so it follows whichever rider the static FakeCharacter holds at that
    /// moment.
    /// </summary>
    private static AnimationPlayer Rider => GameManagerScript.FakeCharacter!.GetComponent<AnimationPlayer>()!;

    /// <summary>
    /// The rows sit on the edge of each price: 100 buys tube 1 and leaves 0, while 99 is refused
    /// and stays 99; tube 2 does the same at 200 and 199. Tube 0 rides with no cash at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(1, 100, true, 0)]
    [InlineData(1, 99, false, 99)]
    [InlineData(2, 200, true, 0)]
    [InlineData(2, 199, false, 199)]
    public void A_tube_is_bought_at_its_price_and_the_ring_is_free(int tube, int cash, bool rides, int left)
    {
        var (engine, manager) = AtSlideTop(1, cash);
        // The static may still hold a tube from an earlier ride, which would make a refused
        // purchase look like a ride.
        GameManagerScript.SelectedTube = null;
        manager.SelectTube(tube);
        Assert.Equal(left, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(rides, GameManagerScript.SelectedTube is not null);
        // A refusal keeps the panel open and the walking child visible; a ride closes the one and
        // hides the other.
        Assert.Equal(!rides, manager.TubeSelectionPanel.ActiveSelf);
        Assert.Equal(!rides, GameManagerScript.SelectedCharacter!.ActiveSelf);
        if (tube > 0) Assert.Equal(rides ? "0" : left.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.cashText.Text);
    }

    [Theory]
    [InlineData(0, "RingTube", 3.5f, "Idle", true)]
    [InlineData(1, "BananaTubeNew2", 2.5f, "Driving", true)]
    [InlineData(2, "fishnew", 0.3f, "Driving", false)]
    public void A_launched_tube_seats_the_rider_by_its_name_and_starts_two_seconds_later(int tube, string name, float scale, string controller, bool sits)
    {
        var (engine, manager) = AtSlideTop(3);
        var sounds = SoundManager.instance!;
        // As the lift's sound would still be going.
        sounds.PlaySfx(sounds.LiftSound);
        manager.SelectTube(tube);
        var launched = GameManagerScript.SelectedTube!;
        Assert.Equal(name, launched.Name);
        Assert.True(engine.Log.Contains(LogLevel.Info, "Tube Name : " + name + "(Clone)"));
        // This message is logged for the fish as well, so it tells a paid tube from the ring, not
        // the banana from the fish.
        Assert.Equal(tube > 0, engine.Log.Contains(LogLevel.Info, "Banana Tube Selected"));
        Assert.False(manager.PlayerCam.ActiveSelf);
        Assert.False(manager.TubeSelectionPanel.ActiveSelf);
        Assert.True(sounds.SlidSound.IsPlaying && sounds.yahooosound.IsPlaying);
        Assert.False(sounds.LiftSound.IsPlaying);

        var rider = GameManagerScript.FakeCharacter!.Placement;
        Assert.Same(launched.GetComponent<SlideScript>()!.PlayerPos, rider.Parent);
        VectorAssert.Near(Vector3.Zero, rider.LocalPosition);
        // The local scale makes up for the tube's own: 3.5, 2.5 and 0.3 must each come out at 1.6
        // in the world, so the ring's seat is scaled by about 0.46 and the fish's by about 5.33.
        Assert.Equal(new Vector3(scale), rider.LocalScale);
        // Whatever the tube, the child keeps the size it has in the park.
        Assert.Equal(1.6f, rider.LossyScale.X, 3);
        Assert.Equal(controller, Rider.Controller!.Name);
        Assert.Equal(sits, Rider.GetBool("tubeSit"));
        // The two ways of posing exclude each other: a sitting rider is held by the animation with
        // IKScript off, and the fish's rider has IKScript on and does not sit.
        Assert.Equal(!sits, GameManagerScript.FakeCharacter.GetComponent<IKScript>()!.Enabled);
        if (!sits)
        {
            Assert.Equal("LeftGrip", IKScript.leftPoint!.SceneObject.Name);
            // The bones only reach the grips once the pose has been worked out, so frames must
            // pass before they are measured.
            engine.Frames(2);
            // Hands on the fish's grips, feet on its sides.
            VectorAssert.Near(IKScript.leftPoint.Position, Rider.GetBone(Bone.LeftHand)!.Position, 0.12f);
            VectorAssert.Near(IKScript.rightPoint!.Position, Rider.GetBone(Bone.RightHand)!.Position, 0.12f);
            VectorAssert.Near(IKScript.LeftFootPoint!.Position, Rider.GetBone(Bone.LeftFoot)!.Position, 0.12f);
            VectorAssert.Near(IKScript.RightFootPoint!.Position, Rider.GetBone(Bone.RightFoot)!.Position, 0.12f);
        }

        var follower = launched.GetComponent<PathFollower>()!;
        Assert.Same(GameManagerScript.slidePath, follower.Path);
        Assert.Equal(GameManagerScript.Slidespeed, follower.Speed);
        Assert.Equal(GameManagerScript.TubeTransform!.Position, launched.Placement.Position);
        // The two-second wait is bracketed: still at 1.9 seconds, moving 0.2 seconds later.
        engine.Seconds(1.9f);
        Assert.False(follower.IsMoving);
        engine.Seconds(0.2f);
        Assert.True(follower.IsMoving);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Steering_moves_the_tube_one_unit_a_second_and_holds_it_within_a_tenth()
    {
        var (engine, manager) = AtSlideTop(1);
        manager.SelectTube(0);
        var steer = GameManagerScript.SelectedTube!.GetComponent<SlideScript>()!.TubeController.Placement;
        float y = steer.LocalPosition.Y;
        engine.Input.SetAxis(AxisNames.Horizontal, 1f);
        // Three frames of a sixtieth of a second at one unit a second give 0.05, half the limit,
        // so the clamp plays no part yet.
        engine.Frames(3);
        // The held key steers at once, as the walking child does, not after the axis eased in.
        Assert.Equal(0.05f, steer.LocalPosition.X, 4);
        // Without the clamp the tube would be at 0.55 by now.
        engine.Seconds(0.5f);
        Assert.Equal(0.1f, steer.LocalPosition.X, 5);
        engine.Input.SetAxis(AxisNames.Horizontal, -1f);
        // Crossing from 0.1 to -0.1 takes 0.2 seconds; for the rest of the second the tube is
        // pressed against the other limit.
        engine.Seconds(1f);
        Assert.Equal(-0.1f, steer.LocalPosition.X, 5);
        Assert.Equal(y, steer.LocalPosition.Y);
    }

    [Fact]
    public void At_the_slide_end_the_child_is_thrown_into_the_pool_once_even_on_a_second_contact()
    {
        var (engine, manager) = AtSlideTop(1);
        // A second end volume on top of the first: both are met in the same step.
        var end = engine.Object("WaterSlide1/SlideEnd");
        // The twin shares the tag, parent, pose and size, so nothing lets the game meet one volume
        // before the other.
        var twin = new SceneObject(engine, "SlideEnd", end.Placement.Parent) { Tag = "SlideEnd" };
        twin.Placement.SetPositionAndRotation(end.Placement.Position, end.Placement.Rotation);
        twin.AddComponent(new BoxCollider { Size = end.GetComponent<BoxCollider>()!.Size, IsTrigger = true });
        manager.SelectTube(0);
        var tube = GameManagerScript.SelectedTube!;
        var follower = tube.GetComponent<PathFollower>()!;
        // The stick steers nothing on the way down, and walks (swims) again at the end.
        Assert.False(manager.PlayerContols.ActiveSelf);
        Assert.True(engine.RunUntil(() => engine.Log.Contains(LogLevel.Info, "Exit")));

        var rider = GameManagerScript.FakeCharacter!;
        Assert.Null(rider.Placement.Parent);
        Assert.Null(follower.Path);
        Assert.True(Rider.GetBool("swim"));
        Assert.False(rider.GetComponent<IKScript>()!.Enabled);
        Assert.True(GameManagerScript.TubeCameraOnExit!.ActiveSelf);
        // 200 and 70 pushed for one physics step on a body of 1 kg.
        var exit = GameManagerScript.TubeExitPoint!;
        // The physics step is 0.02 seconds, so 200 gives 4 forward and 70 gives 1.4 up. A push
        // repeated for the second contact would give 8 and 2.8, far outside the tolerance.
        VectorAssert.Near(exit.Forward * 4f + exit.Up * 1.4f, rider.GetComponent<RigidBody>()!.Velocity, 0.05f);
        // The tube's destruction is looked for a frame after the exit is logged, along with the
        // marks of a doubled exit: a second log line or a second body.
        engine.Frames(1);
        Assert.True(tube.IsDestroyed);
        Assert.Single(engine.Log.Entries, e => e.Text == "Exit");
        Assert.Single(rider.GetComponents<RigidBody>());

        // By now the walking child must have taken over from the thrown rider, with the stick back
        // and the exit camera off.
        engine.Seconds(0.8f);
        var child = GameManagerScript.SelectedCharacter!;
        Assert.True(child.ActiveSelf);
        Assert.True(manager.PlayerContols.ActiveSelf);
        Assert.False(rider.ActiveSelf);
        Assert.False(GameManagerScript.TubeCameraOnExit.ActiveSelf);
        Assert.Equal(1.6f, rider.Placement.LocalScale.X);
        // The body's removal is checked a frame after the rider is hidden; the rider must not
        // carry it into another ride.
        engine.Frames(1);
        Assert.Null(rider.GetComponent<RigidBody>());
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_tube_whose_path_runs_out_before_any_end_volume_still_ends_the_slide()
    {
        var (engine, manager) = AtSlideTop(2);
        // With the volume off, running out of path is all that can end the ride, and it must log
        // the same Exit and leave the child swimming.
        engine.Object("WaterSlide2/SlideEnd").SetActive(false);
        manager.SelectTube(1);
        var child = GameManagerScript.SelectedCharacter!;
        Assert.True(engine.RunUntil(() => child.ActiveSelf, maxFrames: 60 * 20));
        Assert.True(engine.Log.Contains(LogLevel.Info, "Exit"));
        Assert.True(child.GetComponent<SunnyPark.Platform.Kits.Walking.Swimming>()!.IsSwimming);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void On_slide_2_the_camera_dips_under_the_roof_and_the_cube_and_balls_come_back_after_the_end()
    {
        var (engine, manager) = AtSlideTop(2);
        manager.SelectTube(0);
        var follow = engine.The<SmoothFollow>();
        Assert.True(follow.Enabled);
        Assert.Same(GameManagerScript.SelectedTube!.Placement.GetChild(0), follow.target);
        Assert.NotNull(GameManagerScript.beachballObj);

        var follower = GameManagerScript.SelectedTube.GetComponent<PathFollower>()!;
        // The list counts from zero, so index 1 is slide 2. From and To are compared with the
        // follower's distance along the path.
        var roof = SlideCourses.All[1].Roof!.Value;
        bool underRoofDipped = false, openRaised = false;
        while (!engine.Log.Contains(LogLevel.Info, "Exit"))
        {
            engine.Frames(1);
            // Frames in which the tube stands still, such as the wait before the launch, are left
            // out of the cube and height checks.
            if (!follower.IsMoving) continue;
            Assert.False(manager.Slide2Cube.ActiveSelf);
            // A metre clear of the roof's ends either way.
            float along = follower.Distance;
            if (along > roof.From + 1f && along < roof.To - 1f)
            {
                Assert.Equal(0.3f, follow.height);
                underRoofDipped = true;
            }
            else if (along < roof.From - 1f || along > roof.To + 1f)
            {
                Assert.Equal(0.45f, follow.height);
                openRaised = true;
            }
        }
        // Keeps the loop from passing on nothing: at least one frame must have been checked under
        // the roof and one in the open.
        Assert.True(underRoofDipped && openRaised);
        Assert.True(engine.Log.Contains(LogLevel.Info, "Active Cube Again"));
        var balls = GameManagerScript.beachballObj!;
        // The three-second delay is bracketed: at 2.9 seconds the cube is hidden and the balls
        // exist, and at 3.1 both have changed.
        engine.Seconds(2.9f);
        Assert.False(manager.Slide2Cube.ActiveSelf);
        Assert.False(balls.IsDestroyed);
        engine.Seconds(0.2f);
        Assert.True(manager.Slide2Cube.ActiveSelf);
        Assert.True(balls.IsDestroyed);
        // With its tube gone the follow camera stops drawing.
        Assert.False(follow.GetComponent<SunnyPark.Platform.Rendering.Camera>()!.Enabled);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_tube_video_that_finishes_later_rides_on_the_last_slide_chosen_and_a_bad_number_rides_the_ring()
    {
        var (engine, manager) = AtSlideTop(3, cash: 0);
        // Choosing by video only notes the tube: no fish appears and no cash moves until the
        // reward arrives.
        manager.SelectTubeOnVideo(2);
        Assert.Null(engine.Objects.Find("fishnew"));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));
        SlideTop.StepOnto(engine, 1);
        // Putting the child back at the first of the CharacterPositions gets the panel closed
        // within three frames, so the reward below comes with no choice on screen.
        GameManagerScript.SelectedCharacter!.Placement.Position = manager.CharacterPositions[0].Position;
        engine.Frames(3);
        Assert.False(manager.TubeSelectionPanel.ActiveSelf);
        manager.RewardUserOnVideoComplete();
        Assert.Equal("fishnew", GameManagerScript.SelectedTube!.Name);
        // The video was asked for on slide 3, but slide 1 was stepped onto since, and the launch
        // must follow the current TubeTransform.
        Assert.Equal(GameManagerScript.TubeTransform!.Position, GameManagerScript.SelectedTube.Placement.Position);
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));

        var (again, park) = AtSlideTop(2);
        // 7 matches none of the tubes 0 to 2, so the reward must fall back to the ring and log
        // exactly one warning naming the field.
        GameManagerScript.TubeNoForVideoAd = 7;
        park.RewardUserOnVideoComplete();
        Assert.Equal("RingTube", GameManagerScript.SelectedTube!.Name);
        Assert.Single(again.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("TubeNoForVideoAd"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tube_video_watched_to_the_end_rides_that_tube_for_free_and_a_skipped_one_rides_nothing(bool watched)
    {
        var (engine, manager) = AtSlideTop(2, cash: 0);
        engine.Ads.Settings.VideosFinishAtOnce = watched;
        var secondary = engine.Ads.Secondary;
        // Waits up to 600 frames, ten seconds, because the button below needs a video that is
        // ready to play.
        Assert.True(engine.RunUntil(() => secondary.IsReady(SunnyPark.Platform.Services.Ads.SecondaryAdNetwork.RewardedVideoPlacement), 600), "no video got ready");
        GameManagerScript.SelectedTube = null;
        engine.Press("TubeVideoButton1");
        Assert.Equal(1, GameManagerScript.TubeNoForVideoAd);
        // Closing the overlay before the video has finished is the skip, and must bring no reward.
        if (!watched) engine.Ads.Overlay.Close();
        engine.Frames(5);
        // With no cash the banana can only come from the reward; comparing with watched checks
        // both the ride and its absence.
        Assert.Equal(watched, GameManagerScript.SelectedTube is { Name: "BananaTubeNew2" });
        Assert.Equal(!watched, GameManagerScript.SelectedCharacter!.ActiveSelf);
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Exceptions());
    }
}
