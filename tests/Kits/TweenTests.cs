/*
 * Runs the tween kit through a test engine, from starting a tween to its end. A test builds an
 * engine with one object, starts tweens on engine.Tweens, steps a number of frames and compares
 * the object's placement with the share of the amount due by then. Sixty frames make one second,
 * so frame counts stand for seconds. The last tests cover the easing curves and the refusal of an
 * unknown axis.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Maths;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Kits;

public class TweenTests
{
    /// <summary>
    /// The tween finds LiftArrived by its name on a component of the moved object. Done is a count
    /// and not a flag, so a second call would show.
    /// </summary>
    private sealed class Finisher : Behaviour
    {
        public int Done;
        public void LiftArrived() => Done++;
    }

    /// <summary>
    /// The scene callback assigns target while WithScene runs, which is why the null-forgiving
    /// return holds.
    /// </summary>
    private static (Engine Engine, SceneObject Target) Fixture()
    {
        SceneObject? target = null;
        var engine = TestEngine.WithScene(e => target = new SceneObject(e, "Wheel"));
        return (engine, target!);
    }

    /// <summary>
    /// Ninety frames without a loop stop at the whole turn. At 75 frames, 1.25 seconds, Restart is
    /// a quarter into its second turn (90) while PingPong has come back by a quarter (270). At 150
    /// frames PingPong is halfway through its third leg (180).
    /// </summary>
    [Theory]
    [InlineData(LoopType.None, 30, 180f)]
    [InlineData(LoopType.None, 90, 360f)]
    [InlineData(LoopType.Restart, 75, 90f)]
    [InlineData(LoopType.PingPong, 75, 270f)]
    [InlineData(LoopType.PingPong, 150, 180f)]
    public void Rotate_by_turns_the_object_by_full_turns_in_each_loop_type(LoopType loop, int frames, float degrees)
    {
        var (engine, wheel) = Fixture();
        engine.Tweens.RotateBy(wheel, "z", 1f, new TweenSettings(1f, Loop: loop));
        engine.Frames(frames);
        RotationAssert.Local(new Vector3(0f, 0f, degrees), wheel.Placement, 0.5f);
    }

    [Fact]
    public void Move_by_runs_along_the_objects_own_axis_with_its_ease_after_the_delay()
    {
        var (engine, lift) = Fixture();
        // Turned so its own z points up, as the lifts stand.
        lift.Placement.LocalRotation = Angles.ToRotation(-90f, 0f, 0f);
        engine.Tweens.MoveBy(lift, "z", 4f, new TweenSettings(2f, EaseType.EaseInOutQuad, Delay: 0.5f));
        // Thirty frames use up the 0.5 second delay exactly, so nothing has moved yet.
        engine.Frames(30);
        VectorAssert.Near(Vector3.Zero, lift.Placement.Position);
        // One second into a two second tween is the midpoint, where this ease gives half: 2 of 4
        // units.
        engine.Frames(60);
        VectorAssert.Near(new Vector3(0f, 2f, 0f), lift.Placement.Position, 0.05f);
        engine.Frames(120);
        VectorAssert.Near(new Vector3(0f, 4f, 0f), lift.Placement.Position);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void A_paused_park_holds_the_tween_and_the_completion_is_called_once_by_name()
    {
        var (engine, lift) = Fixture();
        var finisher = lift.AddComponent<Finisher>();
        engine.Tweens.MoveBy(lift, "y", 3f, new TweenSettings(1f, OnComplete: nameof(Finisher.LiftArrived)));
        engine.Frames(30);
        engine.Time.TimeScale = 0f;
        engine.Frames(120);
        Assert.Equal(1.5f, lift.Placement.Position.Y, 2);
        engine.Time.TimeScale = 1f;
        // Only 30 frames of the tween remain, so the other 30 would expose a repeated completion.
        engine.Frames(60);
        Assert.Equal(3f, lift.Placement.Position.Y, 4);
        Assert.Equal(1, finisher.Done);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_ends_its_tween_for_good_without_completion()
    {
        var (engine, lift) = Fixture();
        var finisher = lift.AddComponent<Finisher>();
        var other = new SceneObject(engine, "Other");
        engine.Tweens.MoveBy(lift, "y", 1f, new TweenSettings(1f, OnComplete: nameof(Finisher.LiftArrived)));
        // A Restart loop has no end of its own, so the zero count below shows that destroying the
        // object removed it.
        engine.Tweens.RotateBy(other, "y", 1f, new TweenSettings(1f, Loop: LoopType.Restart));
        engine.Frames(30);
        // Off and on again within a frame still ends it.
        lift.SetActive(false);
        lift.SetActive(true);
        engine.Destroy(other);
        engine.Frames(60);
        Assert.Equal(0.5f, lift.Placement.Position.Y, 2);
        Assert.Equal(0, finisher.Done);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void Tweens_on_one_object_add_up_and_stopping_them_leaves_it_where_it_stood()
    {
        var (engine, target) = Fixture();
        engine.Tweens.MoveBy(target, "x", 2f, new TweenSettings(1f));
        engine.Tweens.MoveBy(target, "y", 1f, new TweenSettings(1f, Loop: LoopType.PingPong));
        engine.Frames(30);
        // Without the stop, the next 30 frames would carry x to 2 and y to 1.
        engine.Tweens.StopAll(target);
        engine.Frames(30);
        VectorAssert.Near(new Vector3(1f, 0.5f, 0f), target.Placement.Position, 0.02f);
    }

    [Fact]
    public void Every_ease_starts_at_nothing_and_ends_at_the_whole_amount()
    {
        foreach (var ease in Enum.GetValues<EaseType>())
        {
            Assert.Equal(0f, Easing.Apply(ease, 0f), 4);
            Assert.Equal(1f, Easing.Apply(ease, 1f), 4);
        }
        // The end points alone could not tell the two curves apart if they were swapped; the
        // midpoint does.
        Assert.True(Easing.Apply(EaseType.EaseInQuad, 0.5f) < 0.5f && Easing.Apply(EaseType.EaseOutQuad, 0.5f) > 0.5f);
    }

    [Fact]
    public void An_unknown_axis_key_is_refused_by_name()
    {
        var (engine, target) = Fixture();
        var error = Assert.Throws<ArgumentException>(() => engine.Tweens.RotateBy(target, "w", 1f, new TweenSettings(1f)));
        Assert.Contains("\"w\"", error.Message);
    }
}
