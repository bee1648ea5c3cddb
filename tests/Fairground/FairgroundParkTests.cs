/*
 * Runs the built park level and checks its rides as a whole: they turn, stop with game time, stand
 * on their pads, keep colliders out of moving parts and carry an audience. The tests start the
 * level through Park, walk object trees with Below and reach single parts by slash-separated
 * paths. Renaming or regrouping a scene object can therefore fail a test even when the ride looks
 * the same.
 */
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Fairground;

/// <summary>
/// Classes of one xUnit collection don't run in parallel, which keeps games started by different
/// test classes from overlapping.
/// </summary>
[Collection(GameSingletons.Name)]
public class FairgroundParkTests
{
    /// <summary>
    /// These are scene object names, looked up as they stand through engine.Object.
    /// </summary>
    private static readonly string[] Rides = ["Breakdancer", "Octopus", "Topscan", "Topspin", "Frisbee", "SteamCarousel", "Flyaway", "SwingBoat", "BumperHall", "BigWheel", "SpinningCups"];

    private static Engine Park()
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(2);
        return engine;
    }

    /// <summary>
    /// Yields the root itself, then its descendants depth first. It is lazy, so a test that
    /// compares before and after has to store the result.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject root)
    {
        yield return root;
        foreach (var child in root.Placement.Children)
            foreach (var o in Below(child.SceneObject)) yield return o;
    }

    [Fact]
    public void Every_ride_of_the_park_turns_with_its_animator_live_and_nothing_fails()
    {
        var engine = Park();
        // Picks the ride scripts by the namespace they share with RideFlyaway, which leaves out
        // other behaviours such as those of the platform.
        var animators = Rides.SelectMany(r => engine.Object(r).GetComponentsInChildren<Behaviour>())
            .Where(b => b.GetType().Namespace == typeof(RideFlyaway).Namespace).ToArray();
        Assert.All(animators, a => Assert.True(a.IsLive, $"{a} is off"));
        // Counts distinct types, not instances. It also proves that animators were found at all,
        // since Assert.All passes on an empty array.
        Assert.Equal(9, animators.Select(a => a.GetType()).Distinct().Count(t => t.Name.StartsWith("Ride")));
        var before = Rides.SelectMany(r => Below(engine.Object(r))).ToDictionary(o => o, o => o.Placement.Rotation);
        engine.Seconds(3f);
        // One part turned by more than 5 degrees is enough, because a ride has standing parts too.
        // The lookup throws for a part that did not exist when the snapshot was taken.
        foreach (var ride in Rides)
            Assert.True(Below(engine.Object(ride)).Any(o => RotationAssert.DegreesBetween(before[o], o.Placement.Rotation) > 5f), $"{ride} stands still");
        Assert.Equal(0, engine.Exceptions());
        Assert.DoesNotContain(engine.Log.Entries, e => e.Level == SunnyPark.Platform.Diagnostics.LogLevel.Error);
    }

    [Fact]
    public void A_paused_park_freezes_every_ride_and_animator()
    {
        var engine = Park();
        engine.Seconds(1f);
        engine.Time.TimeScale = 0f;
        // Lets the frame in which the new scale takes effect pass before the snapshot.
        engine.Frames(1);
        // Rotators step per frame by design, not by game time, so their decorations are left out.
        var moving = Rides.SelectMany(r => Below(engine.Object(r))).Where(o => o.GetComponent<Rotator>() is null).ToArray();
        var before = moving.Select(o => o.Placement.Rotation).ToArray();
        // GetComponent gives null for objects without a light, and OfType drops those. Lamps are
        // gathered from the whole scene, not just from the rides.
        var lamps = engine.Objects.Roots.SelectMany(Below).Select(o => o.GetComponent<Light>()).OfType<Light>().Where(l => l.Kind == LightKind.Point).ToArray();
        var intensities = lamps.Select(l => l.Intensity).ToArray();
        engine.Frames(120);
        // Compared without tolerance, so even a tiny drift during the 120 frames fails.
        for (int i = 0; i < moving.Length; i++) Assert.Equal(before[i], moving[i].Placement.Rotation);
        Assert.Equal(intensities, lamps.Select(l => l.Intensity));
        engine.Time.TimeScale = 1f;
    }

    [Fact]
    public void The_swing_carousel_and_swing_boat_have_the_parts_the_riding_attractions_look_up()
    {
        var engine = Park();
        var flyaway = engine.Object("Flyaway");
        // The format 00 pads to two digits, so the names run from teller_arm_01 to teller_arm_18.
        for (int i = 1; i <= 18; i++)
            Assert.NotNull(flyaway.Placement.Find($"plattform/arm/teller/teller_arm_{i:00}/gondel"));
        Assert.NotNull(engine.Object("SwingBoat").Placement.Find("plattform/staender/gondel_arm"));
        Assert.NotNull(engine.Object("BumperHall").Placement.Find("wagen_center"));
        // On their pads: the swing carousel on 5, the swing boat on 4, the hall on the bumper arena.
        foreach (var (name, mode) in new[] { ("Flyaway", 5), ("SwingBoat", 4), ("BumperHall", 10), ("BigWheel", 11), ("SpinningCups", 12) })
        {
            var pad = ParkLayout.Areas[mode].Centre;
            var at = engine.Object(name).Placement.Position;
            Assert.Equal(new Vector2(pad.X, pad.Y), new Vector2(at.X, at.Z));
        }
    }

    [Fact]
    public void Moving_parts_have_no_colliders_identical_parts_share_a_mesh_and_a_fence_keeps_walkers_out()
    {
        var engine = Park();
        foreach (var ride in Rides)
        {
            var root = engine.Object(ride);
            foreach (var o in Below(root))
            {
                // From here on the object has a collider, and its grandparent must be the ride's
                // root. A collider deeper down, say on a gondola, fails.
                if (o.GetComponent<Collider>() is null) continue;
                // Colliders stand only in the ride's fence (and the hall's posts), direct children of the root's collider group.
                Assert.Equal(root.Placement, o.Placement.Parent!.Parent);
            }
            Assert.True(root.Placement.Find("FenceColliders") is not null, $"{ride} has no fence");
        }
        // Distinct leaves a single entry when all four cups use one mesh; a mesh per cup would
        // leave four. A missing part throws here and so fails the test too.
        var cups = Enumerable.Range(1, 4).Select(g => engine.Object("Breakdancer").Placement.Find($"plattform_typ_01a/teller_null/teller/kreuz_01/gondel{g}")!.SceneObject.GetComponent<MeshRenderer>()!.Mesh).Distinct();
        Assert.Single(cups);
        var chairs = Enumerable.Range(1, 18).Select(i => engine.Object("Flyaway").Placement.Find($"plattform/arm/teller/teller_arm_{i:00}/gondel")!.SceneObject.GetComponent<MeshRenderer>()!.Mesh).Distinct();
        Assert.Single(chairs);
    }

    [Fact]
    public void Audience_children_hold_on_with_both_hands_and_feet_about_two_a_ride()
    {
        var engine = Park();
        var audience = engine.Objects.Roots.SelectMany(Below).Select(o => o.GetComponent<AudienceIKScript>()).OfType<AudienceIKScript>()
            .Where(a => a.SceneObject.Name == "AudienceChild").ToArray();
        // Counted over the whole park, so the total may move between 12 and 20 without failing.
        Assert.InRange(audience.Length, 12, 20);
        Assert.All(audience, a =>
        {
            Assert.True(a.ikActive);
            // The four grip points hang under the child's own parent, so when that parent turns,
            // the child and its points move together.
            Assert.All(new[] { a.leftPoint, a.rightPoint, a.LeftFootPoint, a.RightFootPoint }, p => Assert.Equal(a.Placement.Parent, p!.Parent));
        });
    }
}
