/*
 * Checks the rider double held in GameManagerScript.FakeCharacter: which skin it wears, how
 * IKScript brings its hands and feet to markers, and that a skin picked on the selection screen
 * reaches the park level. The first two tests build a lone set through ActiveSet, while the last
 * plays the game's scenes in sequence. The marker points are static fields of IKScript, so they
 * outlast a single engine; the collection attribute stops classes of the same collection from
 * running in parallel, and the posing test sets the points back to null as its last step.
 */
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection("class-wide posing markers")]
public class RiderDoubleTests
{
    /// <summary>
    /// The skin number is stored before the set is built and activated, so code that reads it while
    /// the scene is coming up already finds it. The set is filled in by the callback and is usable
    /// once WithScene has returned.
    /// </summary>
    private static (Engine Engine, SceneObject Set) ActiveSet(int storedSkin)
    {
        SceneObject set = null!;
        var engine = TestEngine.WithScene(e =>
        {
            e.Preferences.SetInt(PrefKeys.SelectedKidSkin, storedSkin);
            set = RiderDoubleSets.Build(e, "RiderGirl", ChildCast.Girl);
            set.SetActive(true);
        });
        return (engine, set);
    }

    [Fact]
    public void The_rider_double_is_the_stored_skin_from_before_the_first_frame()
    {
        var (engine, set) = ActiveSet(3);
        engine.Frames(1);
        var skins = set.GetComponent<SkinSelection>()!.CharactersSkins;
        Assert.Same(skins[3], GameManagerScript.FakeCharacter);
        Assert.Equal([false, false, false, true, false], skins.Select(s => s.ActiveSelf));
        Assert.Contains(engine.Log.Entries, e => e.Text == "Selected Skin In Level :3 AND NAme RiderGirlSkin3");
        Assert.NotNull(skins[3].GetComponent<AnimationPlayer>());
        // The limb posing starts switched off, which is why the seated test has to enable it by
        // hand.
        Assert.False(skins[3].GetComponent<IKScript>()!.Enabled);
    }

    [Fact]
    public void Seated_on_a_ride_the_double_holds_the_markers_with_both_hands_and_feet()
    {
        var (engine, set) = ActiveSet(0);
        engine.Frames(1);
        var rider = GameManagerScript.FakeCharacter!;
        var anim = rider.GetComponent<AnimationPlayer>()!;
        anim.Controller = ChildControllers.Driving;
        var seat = new SceneObject(engine, "Seat").Placement;
        seat.Position = new Vector3(2f, 1f, 3f);
        rider.Placement.SetParent(seat);
        rider.Placement.Position = seat.Position;
        // The markers are derived from the bone positions, so the driving pose has to be applied
        // on the seat before those are read.
        engine.Frames(2);
        // Markers a little off the driving pose, within reach: a wheel a bit higher and closer, pedals a bit forward.
        var hands = (anim.GetBone(Bone.LeftHand)!.Position, anim.GetBone(Bone.RightHand)!.Position);
        var feet = (anim.GetBone(Bone.LeftFoot)!.Position, anim.GetBone(Bone.RightFoot)!.Position);
        Placement Marker(string name, Vector3 at)
        {
            var m = new SceneObject(engine, name, seat).Placement;
            m.Position = at;
            return m;
        }
        // Each hand marker lies about 0.054 from its hand (the root of 0.0004 + 0.0016 + 0.0009)
        // and each foot marker about 0.036 from its foot. An unposed limb therefore misses the
        // 0.002 limit below by a wide margin.
        var markers = new[]
        {
            Marker("left", hands.Item1 + new Vector3(0.02f, 0.04f, -0.03f)), Marker("right", hands.Item2 + new Vector3(-0.02f, 0.04f, -0.03f)),
            Marker("leftFoot", feet.Item1 + new Vector3(0f, 0.03f, 0.02f)), Marker("rightFoot", feet.Item2 + new Vector3(0f, 0.03f, 0.02f)),
        };
        (IKScript.leftPoint, IKScript.rightPoint, IKScript.LeftFootPoint, IKScript.RightFootPoint) = (markers[0], markers[1], markers[2], markers[3]);
        rider.GetComponent<IKScript>()!.Enabled = true;
        engine.Frames(1);
        Assert.True(Vector3.Distance(anim.GetBone(Bone.LeftHand)!.Position, markers[0].Position) < 2e-3f);
        Assert.True(Vector3.Distance(anim.GetBone(Bone.RightHand)!.Position, markers[1].Position) < 2e-3f);
        Assert.True(Vector3.Distance(anim.GetBone(Bone.LeftFoot)!.Position, markers[2].Position) < 2e-3f);
        Assert.True(Vector3.Distance(anim.GetBone(Bone.RightFoot)!.Position, markers[3].Position) < 2e-3f);

        // Switching the script off must let the animation take the hand back, so its distance to
        // the marker grows past 0.01 again.
        rider.GetComponent<IKScript>()!.Enabled = false;
        engine.Frames(1);
        Assert.True(Vector3.Distance(anim.GetBone(Bone.RightHand)!.Position, markers[1].Position) > 0.01f);
        (IKScript.leftPoint, IKScript.rightPoint, IKScript.LeftFootPoint, IKScript.RightFootPoint) = (null, null, null, null);
    }

    [Fact]
    public void The_skin_picked_on_the_selection_screen_is_the_one_worn_walking_and_riding_in_the_park()
    {
        var engine = GameRun.Start("CharcterSelection");
        engine.Frames(2);
        engine.Press("GirlButton");
        engine.Frames(1);
        engine.Press("Skin3");
        engine.Frames(1);
        engine.Scenes.LoadNow("Level1");
        engine.Frames(3);
        Assert.Equal("WalkingGirl(Clone)", GameManagerScript.SelectedCharacter!.Name);
        var kept = GameManagerScript.SelectedCharacter.GetComponentsInChildren<CharacterData>();
        Assert.Equal(["WalkingGirlSkin3"], kept.Select(c => c.Name));
        Assert.Equal("RiderGirlSkin3", GameManagerScript.FakeCharacter!.Name);
        Assert.Equal(0, engine.Exceptions());
    }
}
