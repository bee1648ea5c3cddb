/*
 * Checks the small behaviours that animate scenery: turning objects, flipping light textures,
 * playing light curves, and aiming a projector and a mascot. On puts one behaviour on a bare root
 * object and lets the test set its fields through a callback; the test then runs frames and
 * compares the resulting transform, material or light. Lamp builds on On for the light curve
 * tests. Most checks depend on exact frame counts, so a changed step length also changes the
 * expected values.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Tweening;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

public class SceneAnimatorTests
{
    /// <summary>
    /// The callback runs after the behaviour has been added but while the scene is still being
    /// built, so the fields are set before the test runs its first frame.
    /// </summary>
    private static (Engine Engine, SceneObject Target, T Animator) On<T>(Action<T, SceneObject>? wire = null) where T : Behaviour, new()
    {
        var (engine, root, animator) = RideModel.Load(Array.Empty<string>(), wire);
        return (engine, root, animator);
    }

    // The curve's value is the step of one frame at 60 fps; a second turns the same at any rate.
    [Theory]
    [InlineData(1f, 2f, 60, 120f)]
    [InlineData(1f, 2f, 30, 120f)]
    [InlineData(1f, 2f, 144, 120f)]
    [InlineData(0f, 2f, 60, 0f)]
    [InlineData(1f, -1f, 60, -60f)]
    public void Rotator_turns_its_curve_step_per_sixtieth_of_a_second_and_levels_the_object(float value, float speed, int framesPerSecond, float yaw)
    {
        // The start pose is tilted about X and Z on purpose: the yaw of 45 has to survive as the
        // starting heading, while both tilts have to be gone after the run.
        var (engine, vane, _) = On<Rotator>((r, o) =>
        {
            r.curve = AnimationCurve.Constant(0f, 10f, value);
            r.speed = speed;
            o.Placement.EulerAngles = new Vector3(20f, 45f, 10f);
        });
        for (int i = 0; i < framesPerSecond; i++) engine.RunFrame(1f / framesPerSecond);
        // With value 1 and speed 2 a second adds 1 * 2 * 60 = 120 degrees, giving 165; with speed
        // -1 it takes off 60, and -15 is compared as 345.
        Assert.Equal(Angles(45f + yaw), vane.Placement.EulerAngles.Y, 1);
        Assert.Equal(0f, vane.Placement.EulerAngles.X, 3);
        Assert.Equal(0f, vane.Placement.EulerAngles.Z, 3);

        // At time scale zero the frames still run, so the unchanged yaw shows that the turn
        // follows game time and not the number of frames.
        engine.Time.TimeScale = 0f;
        engine.Frames(30);
        Assert.Equal(Angles(45f + yaw), vane.Placement.EulerAngles.Y, 1);
    }

    /// <summary>
    /// Inside this class the method's name hides the Angles class, hence the full path.
    /// </summary>
    private static float Angles(float degrees) => SunnyPark.Platform.Maths.Angles.Positive(degrees);

    [Fact]
    public void Rotate_sample_starts_a_tween_at_each_activation_after_a_short_delay()
    {
        var (engine, wheel, _) = On<RotateSample>((r, _) =>
        {
            r.rotationAngle = "z";
            r.TotalRotation = 1f;
            r.time = 30f;
            r.easeType = EaseType.Linear;
            r.loopType = LoopType.Restart;
        });
        // 0.1 s of delay, then 15 s: half a turn.
        engine.Frames(6 + 900);
        // A total of 1 over 30 s is one full turn, or 0.2 degrees a frame, so the tolerance allows
        // for two and a half frames of drift.
        RotationAssert.Local(new Vector3(0f, 0f, 180f), wheel.Placement, 0.5f);
        Assert.Equal(1, engine.Tweens.Count);
        // Switching the object off and on starts a new tween; a count of 1 shows that the earlier
        // one is not left running beside it.
        wheel.SetActive(false);
        wheel.SetActive(true);
        engine.Frames(1);
        Assert.Equal(1, engine.Tweens.Count);
    }

    /// <summary>
    /// The index in each name lets a test read the order of the frames from the material alone.
    /// </summary>
    private static Texture[] Bulbs(int count) => [.. Enumerable.Range(0, count).Select(i => new Texture(1, 1, $"bulbs{i}"))];

    [Theory]
    [InlineData(6f)]
    [InlineData(-6f)]
    public void Light_animator_flips_both_textures_through_the_frames_in_order_at_either_sign_of_speed(float speed)
    {
        var marquee = new Material("MarqueeLights");
        var bulbs = Bulbs(4);
        var (engine, _, _) = On<LightAnimator>((a, _) => { a.material = marquee; a.textures = bulbs; a.speed = speed; });
        var seen = new List<string>();
        for (int i = 0; i < 60; i++)
        {
            engine.Frames(1);
            Assert.Same(marquee.MainTexture, marquee.GetTexture(Material.IllumTextureProperty));
            // Only changes are noted. At six textures a second each one lasts ten frames, so sixty
            // frames shrink to six names.
            if (seen.Count == 0 || seen[^1] != marquee.MainTexture!.Name) seen.Add(marquee.MainTexture!.Name);
        }
        // Six frames a second for a second: 0, 1, 2, 3, then round again.
        Assert.Equal(["bulbs0", "bulbs1", "bulbs2", "bulbs3", "bulbs0", "bulbs1"], seen);
    }

    [Fact]
    public void Light_animator_without_textures_leaves_the_material_alone()
    {
        var marquee = new Material("MarqueeLights");
        var (engine, _, _) = On<LightAnimator>((a, _) => { a.material = marquee; a.speed = 6f; });
        engine.Frames(30);
        Assert.Empty(marquee.Textures);
        // An untouched material could also come from a behaviour that threw, so the exception
        // count is checked too.
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// The light starts at 7, a value that neither the curves used here (1 to 3.5) nor the default
    /// of 0.5 can give, so the intensity tells where it came from.
    /// </summary>
    private static (Engine Engine, Light Lamp) Lamp(AnimationCurve curve, bool loop, bool disable)
    {
        var (engine, lampObject, _) = On<LightAnimation>((a, o) =>
        {
            o.AddComponent(new Light { Kind = LightKind.Point, Intensity = 7f });
            a.lightIntenseCurve = curve;
            a.m_LoopAnimation = loop;
            a.disableOnAnimEnd = disable;
            a.m_DefaultIntensity = 0.5f;
        });
        return (engine, lampObject.GetComponent<Light>()!);
    }

    [Fact]
    public void Light_animation_plays_the_curve_including_its_last_key_then_loops_through_the_default_intensity()
    {
        // Keys at 0 and 0.25 s: frames at 0, 0.1, 0.2 (1/60 s would not land on the key) are evaluated.
        var (engine, lamp) = Lamp(AnimationCurve.Linear(0f, 1f, 0.25f, 3.5f), loop: true, disable: false);
        var seen = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            // Half way along the curve the value is 1 + 2.5 / 2 = 2.25. Three played frames and
            // one of the default make a cycle of four, so eight frames show two cycles.
            engine.Step(0.125f);
            seen.Add(MathF.Round(lamp.Intensity, 3));
        }
        // 0, 0.125 and exactly 0.25 s (the last key) are played; then one frame of the default.
        Assert.Equal([1f, 2.25f, 3.5f, 0.5f, 1f, 2.25f, 3.5f, 0.5f], seen);
    }

    [Theory]
    [InlineData(true, false, 3.5f)]
    [InlineData(false, true, 3.5f)]
    public void Light_animation_without_a_loop_keeps_the_end_or_switches_the_light_off_for_good(bool disable, bool stillOn, float intensity)
    {
        var (engine, lamp) = Lamp(AnimationCurve.Linear(0f, 1f, 0.25f, 3.5f), loop: false, disable: disable);
        // Ten steps make 1.25 s, five times the curve's length, so a restart or a later change of
        // state would have time to show.
        for (int i = 0; i < 10; i++) engine.Step(0.125f);
        Assert.Equal(stillOn, lamp.Enabled);
        // The intensity is 3.5 in both cases: switching the light off leaves the last played value
        // in place.
        Assert.Equal(intensity, lamp.Intensity, 3);
    }

    [Fact]
    public void Light_animation_with_an_empty_curve_leaves_the_light_as_the_scene_set_it()
    {
        // Loop and disable are both on, so an empty curve must lead neither to the default
        // intensity nor to a switched-off light.
        var (engine, lamp) = Lamp(new AnimationCurve(), loop: true, disable: true);
        engine.Frames(30);
        Assert.True(lamp.Enabled);
        Assert.Equal(7f, lamp.Intensity);
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData(90, 90f)]
    [InlineData(0, 0f)]
    public void Train_wheels_turn_about_their_axles_by_whole_degrees_per_second(int speed, float degrees)
    {
        SceneObject[] wheels = [];
        var (engine, _, _) = On<TrainWheelsScript>((t, o) =>
        {
            wheels = [new SceneObject(o.Engine, "wheel0", o.Placement), new SceneObject(o.Engine, "wheel1", o.Placement)];
            // The second wheel starts with a heading of its own, which must be kept while the turn
            // is added about its local Z axis.
            wheels[1].Placement.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            t.Wheels = wheels;
            t.speed = speed;
        });
        engine.Frames(60);
        RotationAssert.Local(new Vector3(0f, 0f, degrees), wheels[0].Placement, 0.1f);
        RotationAssert.Local(new Vector3(0f, 90f, degrees), wheels[1].Placement, 0.1f);
    }

    [Fact]
    public void Projector_points_down_and_follows_the_heading_of_the_top_of_its_hierarchy()
    {
        SceneObject blob = null!;
        // Rotator is here only because On needs a behaviour for the root; the one being tested
        // sits two levels below, on the blob.
        var (engine, car, _) = On<Rotator>((_, o) =>
        {
            var body = new SceneObject(o.Engine, "Body", o.Placement);
            body.Placement.LocalEulerAngles = new Vector3(15f, 20f, 5f);
            blob = new SceneObject(o.Engine, "BlobShadow", body.Placement);
            blob.AddComponent<TCS_ProjectorRotation>();
        });
        car.Placement.EulerAngles = new Vector3(0f, 30f, 0f);
        engine.Frames(1);
        VectorAssert.Near(new Vector3(0f, -1f, 0f), blob.Placement.Forward);
        // The body adds its own 20 degrees of heading, so exactly 30 shows that only the root's
        // heading counts.
        Assert.Equal(30f, blob.Placement.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_mascot_faces_the_rider_double_and_waits_while_there_is_none()
    {
        // FakeCharacter is static and outlives the engine, so it is cleared before the first
        // frames and again at the end.
        GameManagerScript.FakeCharacter = null;
        var (engine, owl, _) = On<SimpleLookAt>((_, o) => o.Placement.Position = new Vector3(0f, 2f, 0f));
        engine.Frames(5);
        Assert.Equal(0, engine.Exceptions());
        VectorAssert.Near(Vector3.UnitZ, owl.Placement.Forward);
        var rider = new SceneObject(engine, "FakeCharacter");
        // The rider stands at the mascot's own height, straight along X, so the expected direction
        // has no vertical part.
        rider.Placement.Position = new Vector3(10f, 2f, 0f);
        GameManagerScript.FakeCharacter = rider;
        engine.Frames(1);
        VectorAssert.Near(Vector3.UnitX, owl.Placement.Forward);
        // Hidden between rides, it is still watched where it stood.
        rider.SetActive(false);
        engine.Frames(1);
        VectorAssert.Near(Vector3.UnitX, owl.Placement.Forward);
        GameManagerScript.FakeCharacter = null;
    }
}
