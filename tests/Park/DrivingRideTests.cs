/*
 * Runs the drivable rides end to end in a simulated park: a ticket is bought, the vehicle is
 * steered through input, and the ride is left again. Buy opens the park, walks the child into a
 * zone and pays, after which the tests read the ride's state from statics on GameManagerScript.
 * Hold and the steering axis then supply input while the engine is stepped frame by frame. Because
 * those statics are shared, the class belongs to the GameSingletons collection, whose tests xUnit
 * does not run in parallel with each other. Each test ends by checking that the engine recorded no
 * exceptions.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Content.Attractions.BoatLake;
using SunnyPark.Content.Attractions.BumperCars;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Park;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>The car, the boat and the bumper car in the real park: bought at their zones, driven with the pedal and a turn, left.</summary>
[Collection(GameSingletons.Name)]
public class DrivingRideTests
{
    /// <summary>
    /// Places the pointer on the middle of the button's computed box and steps one frame so that
    /// the press or release is processed. The pointer state outlasts the call, so a pedal held with
    /// down set to true stays held until a second call passes false.
    /// </summary>
    private static void Hold(Engine engine, string button, bool down)
    {
        var centre = engine.Object(button).GetComponent<UiRect>()!.ComputeBox().Center;
        engine.Input.SetPointer(centre, down);
        engine.Frames(1);
    }

    /// <summary>
    /// Looks the component up again on each use, because the camera object is a static that a
    /// purchase fills in. Read it only after Buy.
    /// </summary>
    private static VehicleFollowCamera Follower => GameManagerScript.CameraObj!.GetComponent<VehicleFollowCamera>()!;

    /// <summary>
    /// Reads the cash after the walk and just before the press, so that Paid is the ticket's cost
    /// alone and not mixed with anything that changed the balance on the way. The starting 200
    /// covers the dearest ticket used here, 30. The vehicle comes from currentObject, which is why
    /// the lookup follows the press.
    /// </summary>
    private static (Engine, VehicleController, int Paid) Buy(int mode, string zone)
    {
        var engine = ParkWalk.Open(mode, cash: 200);
        engine.WalkIntoZone(engine.Object(zone));
        int cash = engine.Preferences.GetInt(PrefKeys.Cash);
        engine.Press("CashTicketButton");
        return (engine, GameManagerScript.currentObject!.GetComponent<VehicleController>()!, cash - engine.Preferences.GetInt(PrefKeys.Cash));
    }

    /// <summary>Whether the vehicle is where it belongs: on the ground of its pad, or on the lake's water.</summary>
    private static bool OnItsGround(string ride, Vector3 at) => ride switch
    {
        "Boat" => MathF.Abs(at.Y - BoatDock.WaterHeight) < 0.05f && Vector2.Distance(new(at.X, at.Z), ParkLayout.LakeCentre) < ParkLayout.LakeRadius,
        _ => MathF.Abs(at.Y - ParkLayout.PadTop) < 0.08f && Within(ParkLayout.Areas[ride == "Car" ? 8 : 10], at),
    };

    /// <summary>
    /// The pad's centre is a two-dimensional point on the ground, so its Y is compared with the
    /// world's Z. Sizes are full widths and are halved: a pad 10 wide accepts X up to 5 either side
    /// of its centre, edge included.
    /// </summary>
    private static bool Within(ParkArea pad, Vector3 at) =>
        MathF.Abs(at.X - pad.Centre.X) <= pad.PadSize.X / 2f && MathF.Abs(at.Z - pad.Centre.Y) <= pad.PadSize.Y / 2f;

    /// <summary>
    /// Each case gives the park mode to open, the path of the ticket zone, the ride's name and its
    /// price. The name also selects the expectations that differ between rides, so it must match
    /// the zone's curentObjectName, which is checked before anything else about the ride.
    /// </summary>
    [Theory]
    [InlineData(8, "CarTrack/CarZone", "Car", 20)]
    [InlineData(9, "BoatDock/BoatZone", "Boat", 20)]
    [InlineData(10, "BumperArena/BumperCarZone", "BumperCar", 30)]
    public void A_child_buys_drives_for_ten_seconds_and_gets_off_back_on_the_path(int mode, string zone, string ride, int price)
    {
        var (engine, vehicle, paid) = Buy(mode, zone);
        var manager = GameManagerScript.instance!;
        var rider = GameManagerScript.FakeCharacter!;
        Assert.Equal(price, paid);
        Assert.Equal(ride, engine.Object(zone).GetComponent<DataScript>()!.curentObjectName);

        // The driving controls replace the stick, the ride camera trails the vehicle, hands are on the wheel.
        Assert.True(vehicle.PlayerControl && vehicle.SceneObject.ActiveSelf);
        Assert.True(manager.CarControls.ActiveSelf && manager.PlayerCam.ActiveSelf && GameManagerScript.CameraObj!.ActiveSelf);
        Assert.False(manager.PlayerContols.ActiveSelf);
        // The camera must hold the very same Placement object as the vehicle, not merely one at an
        // equal position, or it would stop trailing once the vehicle moved.
        Assert.Same(vehicle.Placement, Follower.Target);
        Assert.Equal(FollowCameraMode.SmoothFollow, Follower.Mode);
        Assert.Same(vehicle.GetComponent<IKPoints>()!.leftPoint, IKScript.leftPoint);
        Assert.True(rider.GetComponentInChildren<IKScript>()!.Enabled);
        Assert.Same(GameManagerScript.PlayerSittingPos, rider.Placement.Parent);
        // The bumper car differs from the other two: the seated double is enlarged to 1.7, three
        // computer drivers exist, and the minimap keeps tracking the child instead of the vehicle.
        if (ride == "BumperCar")
        {
            Assert.Equal(new Vector3(1.7f), rider.Placement.LocalScale);
            Assert.Equal(3, engine.Objects.FindAll<VehicleAiDriver>().Length);
            Assert.Same(manager.minimapController.Tracked, GameManagerScript.SelectedCharacter!.Placement);
        }
        else Assert.Same(vehicle.Placement, manager.minimapController.Tracked);
        if (ride == "Boat")
        {
            // The boat carries seven sound children, and their order matters to the comparison:
            // the first and last are off while the five between them are on.
            var sounds = vehicle.Placement.Find("All Audio Sources")!;
            Assert.Equal([false, true, true, true, true, true, false], sounds.Children.Select(c => c.SceneObject.ActiveSelf));
        }

        var from = vehicle.Placement.Position;
        Hold(engine, "GasButton", down: true);
        engine.Input.SetAxis(AxisNames.Horizontal, 0.6f);
        float travelled = 0f;
        var last = from;
        // Sums the movement of each frame instead of measuring from start to end, since a vehicle
        // held in a turn can circle back to where it began. Over 600 frames, 12 m needs an average
        // of only 0.02 m a frame. The ground check runs on every frame, so a brief excursion fails
        // too.
        for (int i = 0; i < 600; i++)
        {
            engine.Frames(1);
            var at = vehicle.Placement.Position;
            Assert.True(OnItsGround(ride, at), $"{ride} left its ground at {at}");
            travelled += Vector3.Distance(last, at);
            last = at;
        }
        Assert.True(travelled > 12f, $"{ride} drove only {travelled} m");
        VectorAssert.Near(Vectors.Up, vehicle.Placement.Up);
        // Steering and pedal are released before the exit, so that no held input carries over into
        // the checks on the walking child.
        engine.Input.SetAxis(AxisNames.Horizontal, 0f);
        Hold(engine, "GasButton", down: false);

        engine.Press("ExitButton");
        var child = GameManagerScript.SelectedCharacter!;
        Assert.True(child.ActiveInHierarchy && manager.PlayerContols.ActiveSelf);
        Assert.False(manager.CarControls.ActiveSelf);
        Assert.False(vehicle.PlayerControl);
        // Only the car stays visible in the park after its ride; the boat and the bumper car are
        // switched off.
        Assert.Equal(ride == "Car", vehicle.SceneObject.ActiveSelf);
        Assert.Same(child.Placement, Follower.Target);
        Assert.Equal(FollowCameraMode.MouseOrbit, Follower.Mode);
        if (ride == "BumperCar")
        {
            Assert.Equal(new Vector3(1.6f), rider.Placement.LocalScale);
            // The computer cars are looked for one frame after the exit, which leaves time for
            // their removal to take effect.
            engine.Frames(1);
            Assert.Empty(engine.Objects.FindAll<VehicleAiDriver>());
        }
        // Back on the path in front of the ride, standing.
        engine.Seconds(1f);
        Assert.True(Vector3.Distance(GameManagerScript.PlayerExitPosition!.Position, child.Placement.Position) < 0.5f);
        Assert.True(child.GetComponent<ThirdPersonController>()!.IsGrounded);
        // Drops the event named "Mode 1" so that just the ticket's own progression remains. The
        // comparison is ordered: one start followed by one completion, with no duplicates.
        var events = engine.Analytics.Events.Where(e => e.Event == AnalyticsEvent.ProgressionEvent && e.Name != "Mode 1").Select(e => (e.Status, e.Name)).ToArray();
        Assert.Equal([(ProgressionStatus.Start, "Ticket " + ride), (ProgressionStatus.Complete, "Ticket " + ride)], events);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_bumper_cars_trailing_camera_passes_under_the_halls_bunting_wherever_the_car_drives()
    {
        // The camera trails the car out across the hall's rim, where the bunting hangs; above it, a pennant fills the view.
        var (engine, car, _) = Buy(10, "BumperArena/BumperCarZone");
        var camera = GameManagerScript.CameraObj!.Placement;
        var sight = GameManagerScript.CameraObj!.GetComponent<ClearSight>()!;
        Hold(engine, "GasButton", down: true);
        float highest = float.MinValue;
        bool crossedRim = false;
        for (int i = 0; i < 1200; i++)
        {
            // Steers in a repeating pattern of 300 frames, 200 at half lock one way and 100 at
            // full lock the other. Frame 199 gives 0.5, frame 200 gives -1 and frame 300 gives 0.5
            // again, so 1200 frames make four rounds that carry the car about the hall.
            engine.Input.SetAxis(AxisNames.Horizontal, i % 300 < 200 ? 0.5f : -1f);
            engine.Frames(1);
            // Adds the sight radius to the camera's height, so the limit applies to the top of the
            // space around the camera and not just to its centre.
            highest = MathF.Max(highest, camera.Position.Y + sight.Radius);
            // Remembers whether the camera ever left the pad. Without this the height check could
            // pass merely because the camera had stayed clear of the rim.
            crossedRim |= !Within(BumperArena.Pad, camera.Position);
        }
        Assert.True(crossedRim, "the camera never went out over the rim");
        Assert.True(highest < BumperHall.BuntingBottom, $"the camera rose to {highest} m, into the bunting from {BumperHall.BuntingBottom} m");
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Every_bumper_ride_brings_the_computer_cars_and_its_end_takes_them_all_away()
    {
        var (engine, car, _) = Buy(10, "BumperArena/BumperCarZone");
        var manager = GameManagerScript.instance!;
        // Buy has already started the first ride, so only the second pass walks in and pays. The
        // same car reference serves both passes, and the Target check confirms that the second
        // ride uses that car again.
        for (int ride = 0; ride < 2; ride++)
        {
            if (ride == 1)
            {
                engine.WalkIntoZone(engine.Object("BumperArena/BumperCarZone"));
                engine.Press("CashTicketButton");
            }
            var ai = engine.Objects.FindAll<VehicleAiDriver>();
            Assert.Equal(3, ai.Length);
            Assert.All(ai, a => Assert.True(a.GetComponent<VehicleController>()!.PlayerControl));
            Assert.Same(car.Placement, engine.The<AiWaypointContainer>().Target);
            // Exact positions can be compared only before the computer cars have driven off, so
            // this check has to precede the two seconds of play.
            for (int i = 0; i < ai.Length; i++) Assert.Equal(manager.aiSpawnPositions[i].Position, ai[i].Placement.Position);
            // They head for the player's car.
            float before = ai.Average(a => Vector3.Distance(a.Placement.Position, car.Placement.Position));
            engine.Seconds(2f);
            // Uses the average distance, so one car may swing wide as long as the group closes in
            // by more than 1 m.
            Assert.True(ai.Average(a => Vector3.Distance(a.Placement.Position, car.Placement.Position)) < before - 1f);

            engine.Press("ExitButton");
            engine.Frames(1);
            Assert.Empty(engine.Objects.FindAll<VehicleAiDriver>());
            // Checks the array captured before the exit, which proves that these very cars were
            // destroyed and not just left out of the search.
            Assert.All(ai, a => Assert.True(a.SceneObject.IsDestroyed));
        }
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void The_car_picks_up_a_coin_on_its_road_and_the_coin_comes_back_but_a_parked_car_takes_none()
    {
        var (engine, car, _) = Buy(8, "CarTrack/CarZone");
        int cash = engine.Preferences.GetInt(PrefKeys.Cash);
        var coin = engine.Object("CarTrack/Coins/Coin");
        var shown = coin.GetComponent<Platform.Rendering.MeshRenderer>()!;
        // Sets the coin 3 m ahead of the car and 0.9 m up, so that driving straight on reaches it.
        coin.Placement.Position = car.Placement.Position + car.Placement.Forward * 3f + Vectors.Up * 0.9f;
        engine.Frames(2);
        Hold(engine, "GasButton", down: true);
        Assert.True(engine.RunUntil(() => !shown.Enabled, 120), "the car never took the coin");
        Assert.Equal(cash + 1, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Contains(engine.Log.Entries, e => e.Text == "COIN");
        Hold(engine, "GasButton", down: false);
        // Hidden for two seconds (the car may roll onto it again once it is back).
        int frames = 0;
        // The predicate counts its own evaluations while waiting for the coin to return, which
        // turns the wait into a measured time. The frame spent releasing the pedal is not counted,
        // and the range of 0.1 s either way absorbs it.
        Assert.True(engine.RunUntil(() => { frames++; return shown.Enabled; }, 200));
        Assert.InRange(frames * TestEngine.Frame, 1.9f, 2.1f);

        // Left standing after the ride, the car earns nothing from a coin under it.
        engine.Press("ExitButton");
        // Reads the balance afresh after the exit, so a coin taken while the car was still rolling
        // does not upset the comparison.
        int after = engine.Preferences.GetInt(PrefKeys.Cash);
        coin.Placement.Position = car.Placement.Position + Vectors.Up * 0.9f;
        engine.Seconds(1f);
        Assert.True(shown.Enabled);
        Assert.Equal(after, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Exceptions());
    }
}
