/*
 * Drives cars and a boat through a running engine, one fixed 1/60 s frame at a time, and checks
 * where they end up. Each test builds a scene, sets the input axes as a driver would, steps frames
 * and then reads the vehicle's speed, placement or body. An axis is set once and stays held over
 * the frames that follow, so the order of the axis and PlayerControl changes decides what the
 * vehicle is told in each stretch. CarOnFloor serves the car tests; the boat test builds its scene
 * without a floor.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Vehicles;

public class VehicleControllerTests
{
    /// <summary>
    /// The extra build step runs after the floor and the car are made but within the same scene
    /// build, so what it adds is there before the first stepped frame.
    /// </summary>
    private static (Engine, VehicleController) CarOnFloor(Action<Engine>? more = null, DriveArea? area = null)
    {
        VehicleController car = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            car = VehicleFixture.Car(e, Vector3.Zero, area: area);
            more?.Invoke(e);
        });
        return (engine, car);
    }

    [Fact]
    public void Held_throttle_drives_ahead_a_turn_bends_the_way_and_control_off_brakes_to_a_stop()
    {
        var (engine, car) = CarOnFloor();
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        engine.Frames(180);
        Assert.Equal(car.MaxSpeed, car.Speed, 1);
        Assert.Equal(0f, car.Placement.Position.X, 1);
        Assert.True(car.Placement.Position.Z > 10f, $"at {car.Placement.Position}");

        engine.Input.SetAxis(AxisNames.Horizontal, 1f);
        engine.Frames(60);
        Assert.True(car.Placement.EulerAngles.Y is > 40f and < 120f, $"heading {car.Placement.EulerAngles.Y}");

        // Both axes are still held at 1 here, so coming to a stop within 60 frames (one second)
        // shows that control off overrides the pedal.
        car.PlayerControl = false;
        engine.Frames(60);
        Assert.Equal(0f, car.Speed, 2);
        Assert.Equal(0f, car.Placement.Position.Y, 1);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Reversing_and_braking_follow_the_pedal_and_a_free_car_ignores_its_driver()
    {
        var (engine, car) = CarOnFloor();
        engine.Input.SetAxis(AxisNames.Vertical, -1f);
        engine.Frames(120);
        Assert.Equal(-car.ReverseSpeed, car.Speed, 1);
        // Like a real car, steering right while reversing turns the nose left.
        engine.Input.SetAxis(AxisNames.Horizontal, 1f);
        engine.Frames(30);
        // Headings are read from 0 to 360, so a left turn of 30 degrees from 0 reads 330; the
        // range accepts left turns between 5 and 90 degrees.
        Assert.True(car.Placement.EulerAngles.Y is > 270f and < 355f, $"heading {car.Placement.EulerAngles.Y}");
        engine.Input.SetAxis(AxisNames.Horizontal, 0f);

        car.PlayerControl = false;
        // The car gets a second to stop first, since the exact position comparison below would
        // fail on any leftover rolling.
        engine.Frames(60);
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        var stood = car.Placement.Position;
        engine.Frames(60);
        Assert.Equal(stood, car.Placement.Position);
    }

    [Fact]
    public void A_car_held_against_a_wall_backs_off_and_gets_past_it()
    {
        var (engine, car) = CarOnFloor(e => PhysicsFixture.Box(e, "Wall", new Vector3(0f, 1f, 6f), new Vector3(20f, 2f, 0.5f)));
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        engine.Frames(90);
        Assert.True(car.Placement.Position.Z < 5f);

        Assert.True(engine.RunUntil(() => car.IsRecovering, 180), "never backed off");
        engine.RunUntil(() => !car.IsRecovering, 120);
        // Turned away by the back-off, the held throttle now drives it along the wall.
        engine.Frames(120);
        // Sideways distance is the sign of getting past: a car still pushing straight at the wall
        // would stay near X 0, where it started.
        Assert.True(MathF.Abs(car.Placement.Position.X) > 3f, $"still at {car.Placement.Position}");
        Assert.Equal(Vectors.Up, car.Placement.Up);
    }

    [Fact]
    public void A_hard_side_bump_pushes_the_car_without_tipping_it()
    {
        var (engine, car) = CarOnFloor();
        engine.Frames(10);
        car.Body.AddForce(new Vector3(2000f, 600f, 0f), Platform.Physics.ForceMode.Impulse);
        engine.Frames(5);
        Assert.True(car.Placement.Position.X > 0.3f);
        engine.Frames(120);
        Assert.Equal(Vectors.Up, car.Placement.Up);
        Assert.Equal(0f, car.Placement.Position.Y, 1);
        // Sideways sliding fades by the grip.
        Assert.Equal(0f, car.Body.Velocity.X, 1);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 90f)]
    [InlineData(false, 45f)]
    [InlineData(false, 180f)]
    public void A_car_never_leaves_its_area(bool round, float heading)
    {
        var area = round ? DriveArea.Circle(new Vector2(0f, 0f), 8f) : DriveArea.Box(Vector2.Zero, new Vector2(6f, 9f));
        var (engine, car) = CarOnFloor(area: area);
        car.Placement.EulerAngles = new Vector3(0f, heading, 0f);
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        for (int i = 0; i < 300; i++)
        {
            // Checking after each single frame catches a brief step outside that one check at the
            // end would miss.
            engine.Frames(1);
            // Keep hands back a point already inside unchanged, so equality means the car was
            // inside; taking 0.1 off the radius lets it overlap the edge by that much.
            var kept = area.Keep(VehicleFixture.Flat(car.Placement.Position), car.Radius - 0.1f, out _);
            Assert.Equal(kept, VehicleFixture.Flat(car.Placement.Position));
        }
    }

    [Fact]
    public void A_boat_floats_at_the_water_height_with_nothing_under_it_and_stays_on_its_lake()
    {
        VehicleController boat = null!;
        var lake = DriveArea.Circle(new Vector2(10f, 0f), 12f);
        var engine = TestEngine.WithScene(e => boat = VehicleFixture.Boat(e, new Vector3(10f, 0.08f, 0f), 0.08f, lake));
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        engine.Input.SetAxis(AxisNames.Horizontal, 0.3f);
        for (int i = 0; i < 600; i++)
        {
            engine.Frames(1);
            Assert.Equal(0.08f, boat.Placement.Position.Y, 2);
            Assert.True(Vector2.Distance(VehicleFixture.Flat(boat.Placement.Position), lake.Centre) <= lake.HalfSize.X - boat.Radius + 0.1f);
        }
        // Without this, a boat that never moved would pass the height and distance checks.
        Assert.True(boat.Speed > 1f);
        Assert.Equal(0, engine.Exceptions());
    }
}
