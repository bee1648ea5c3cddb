/*
 * Checks when trigger callbacks arrive, using TriggerLog components that record them as lines in
 * order. The scene callback places the objects and attaches the logs, the test then runs frames
 * and moves or switches objects between them, and finally compares the whole list, so an extra,
 * missing or repeated callback fails as well.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_ball_gliding_through_a_zone_enters_and_leaves_once_on_both_sides()
    {
        TriggerLog zoneLog = null!, ballLog = null!;
        var engine = TestEngine.WithScene(e =>
        {
            zoneLog = PhysicsFixture.Box(e, "Zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).AddComponent<TriggerLog>();
            ballLog = PhysicsFixture.Ball(e, "Ball", new Vector3(-4, 0, 0), new Vector3(4, 0, 0)).AddComponent<TriggerLog>();
        });

        // 150 frames are 2.5 s, so at 4 m/s the ball goes from -4 to about 6. With radius 0.25 it
        // touches the zone from -1.25 to 1.25.
        engine.Frames(150);

        Assert.Equal(["entered Ball", "left Ball"], zoneLog.Lines);
        Assert.Equal(["entered Zone", "left Zone"], ballLog.Lines);
        // A trigger pushes nothing: the ball kept its speed.
        Assert.True(engine.Objects.Find("Ball")!.Placement.Position.X > 5f);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_switched_off_coin_is_not_entered_and_is_entered_again_once_switched_on()
    {
        SceneObject coin = null!;
        TriggerLog walker = null!;
        var engine = TestEngine.WithScene(e =>
        {
            coin = PhysicsFixture.Box(e, "Coin", Vector3.Zero, new Vector3(1, 1, 1), trigger: true);
            walker = PhysicsFixture.Ball(e, "Walker", Vector3.Zero, Vector3.Zero).AddComponent<TriggerLog>();
        });
        // Switched off before the test runs any frames, as the walker already stands inside the
        // coin. Switching it on later must report the overlap though nothing moves.
        coin.GetComponent<BoxCollider>()!.Enabled = false;
        engine.Frames(10);
        Assert.Empty(walker.Lines);

        coin.GetComponent<BoxCollider>()!.Enabled = true;
        engine.Frames(10);
        Assert.Equal(["entered Coin"], walker.Lines);
    }

    [Fact]
    public void Switching_either_side_off_ends_the_overlap_silently_and_switching_on_enters_again()
    {
        SceneObject zone = null!, walker = null!;
        TriggerLog zoneLog = null!;
        var engine = TestEngine.WithScene(e =>
        {
            zone = PhysicsFixture.Box(e, "Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            zoneLog = zone.AddComponent<TriggerLog>();
            walker = PhysicsFixture.Ball(e, "Walker", Vector3.Zero, Vector3.Zero);
        });
        engine.Frames(5);

        walker.SetActive(false);
        // Five frames hold about four physics steps, enough for each switch to take effect before
        // the next one.
        engine.Frames(5);
        walker.SetActive(true);
        engine.Frames(5);
        walker.GetComponent<SphereCollider>()!.Enabled = false;
        engine.Frames(5);
        walker.GetComponent<SphereCollider>()!.Enabled = true;
        engine.Frames(5);

        // One entry for the start and one after each return, first of the whole object, then of
        // its collider alone. No "left" line comes in between, so entries and exits need not pair
        // up.
        Assert.Equal(["entered Walker", "entered Walker", "entered Walker"], zoneLog.Lines);
    }

    [Fact]
    public void A_moving_trigger_reports_static_walls_and_two_triggers_ignore_each_other()
    {
        TriggerLog carLog = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Box(e, "Wall", new Vector3(3, 0, 0), new Vector3(1, 4, 4));
            PhysicsFixture.Box(e, "OtherZone", new Vector3(-3, 0, 0), new Vector3(1, 4, 4), trigger: true);
            var car = new SceneObject(e, "Car");
            car.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 1), IsTrigger = true });
            car.AddComponent(new RigidBody { IsKinematic = true });
            carLog = car.AddComponent<TriggerLog>();
        });
        var car = engine.Objects.Find("Car")!;

        for (int i = 0; i < 60; i++)
        {
            // The car starts inside OtherZone at -3 and ends at 2.9. Its front, 0.5 ahead, reaches
            // Wall's face at 2.5 when the car is at 2.
            car.Placement.Position = new Vector3(-3 + 0.1f * i, 0, 0);
            engine.Frames(1);
        }

        // The car is still inside Wall at the end, so no "left Wall" follows.
        Assert.Equal(["entered Wall"], carLog.Lines);
    }
}
