/*
 * Checks who steers a vehicle and how the two cameras follow it. Computer-driven cars take their
 * way from an AiWaypointContainer, player cars from on-screen buttons or input axes, and both end
 * in a VehicleController. VehicleFollowCamera and CarChaseCamera are then judged by their position
 * against the target. The scenes are built inside a callback that runs before WithScene returns,
 * so the variables it fills are ready afterwards. Frames last 1/60 s, so 60 of them make a second.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Vehicles;

public class DriversAndCamerasTests
{
    [Fact]
    public void Computer_cars_drive_round_the_waypoints_and_chase_the_target_once_it_is_set()
    {
        VehicleController ai = null!;
        AiWaypointContainer route = null!;
        SceneObject prey = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            route = new SceneObject(e, "Route").AddComponent<AiWaypointContainer>();
            // The points are children of the route, and the car is expected to visit them in the
            // order they are made here.
            foreach (var (x, z) in new[] { (12f, 0f), (12f, 12f) })
                new SceneObject(e, "Point", route.Placement).Placement.Position = new Vector3(x, 0f, z);
            var car = new SceneObject(e, "AiCar");
            ai = VehicleKit.EquipComputerDriven(car, VehicleFixture.CarSize, 150f, null);
            // Despite its name, this switch also governs a computer-driven car: turning it off
            // further down brings the car to a stop.
            ai.PlayerControl = true;
            prey = new SceneObject(e, "Prey");
            // Far from both waypoints, on the other side of the start, so the car can only get
            // here by leaving its route.
            prey.Placement.Position = new Vector3(-15f, 0f, -15f);
        });

        // 600 frames give the car 10 s for each waypoint, and coming within 3 units counts as
        // reaching it.
        Assert.True(engine.RunUntil(() => Vector3.Distance(ai.Placement.Position, new Vector3(12f, 0f, 0f)) < 3f, 600), "first waypoint never reached");
        Assert.True(engine.RunUntil(() => Vector3.Distance(ai.Placement.Position, new Vector3(12f, 0f, 12f)) < 3f, 600), "second waypoint never reached");

        // Setting a target takes the car off its waypoints; no other call is needed.
        route.Target = prey.Placement;
        Assert.True(engine.RunUntil(() => Vector3.Distance(ai.Placement.Position, prey.Placement.Position) < 3f, 900), $"ended at {ai.Placement.Position}");
        ai.PlayerControl = false;
        engine.Frames(60);
        Assert.Equal(0f, ai.Speed, 2);
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// Steering alone also gives half throttle, since a car standing still could not turn; the
    /// pedals leave the steering at 0.
    /// </summary>
    [Theory]
    [InlineData("GasButton", 1f, 0f)]
    [InlineData("BrakeButton", -1f, 0f)]
    [InlineData("SteerLeftButton", 0.5f, -1f)]
    [InlineData("SteerRightButton", 0.5f, 1f)]
    public void Each_held_on_screen_control_drives_and_a_wheel_alone_rolls_gently(string held, float throttle, float steer)
    {
        VehicleController car = null!;
        var buttons = new Dictionary<string, Button>();
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            car = VehicleFixture.Car(e, Vector3.Zero);
            foreach (var name in new[] { "GasButton", "BrakeButton", "SteerLeftButton", "SteerRightButton" })
                buttons[name] = new SceneObject(e, name).AddComponent<Button>();
            // The fixture's car already carries its driver, which only needs to be given the
            // buttons.
            var driver = car.GetComponent<VehiclePlayerDriver>()!;
            driver.GasButton = buttons["GasButton"];
            driver.BrakeButton = buttons["BrakeButton"];
            driver.SteerLeftButton = buttons["SteerLeftButton"];
            driver.SteerRightButton = buttons["SteerRightButton"];
        });
        buttons[held].IsPressed = true;
        engine.Frames(2);
        Assert.Equal((throttle, steer), (car.Throttle, car.Steer));

        buttons[held].IsPressed = false;
        engine.Frames(2);
        // Letting go must clear both values, including the half throttle that came from steering.
        Assert.Equal((0f, 0f), (car.Throttle, car.Steer));
    }

    [Fact]
    public void The_follow_camera_trails_its_target_snaps_to_a_new_one_and_orbits_by_the_look_axis()
    {
        SceneObject car = null!, child = null!;
        VehicleFollowCamera follow = null!;
        var engine = TestEngine.WithScene(e =>
        {
            car = new SceneObject(e, "Car");
            car.Placement.EulerAngles = new Vector3(0f, 90f, 0f);
            child = new SceneObject(e, "Child");
            child.Placement.Position = new Vector3(50f, 0f, 50f);
            follow = new SceneObject(e, "RideCamera").AddComponent(new VehicleFollowCamera { Distance = 6f, Height = 3f, LookHeight = 1f });
            follow.Target = car.Placement;
        });
        // The first frame puts the camera straight into place, with no easing in from where it was
        // created.
        engine.Frames(1);
        // Behind a car heading +x: on its -x side, above it, looking at it.
        VectorAssert.Near(new Vector3(-6f, 3f, 0f), follow.Placement.Position, 0.01f);
        Assert.True(Vector3.Dot(follow.Placement.Forward, Vector3.UnitX) > 0.9f);

        // The car turns round: the camera eases after it, not in one frame.
        car.Placement.EulerAngles = new Vector3(0f, 270f, 0f);
        engine.Frames(1);
        // Facing -x, the car now wants the camera at x = 6. After one frame it must still be near
        // -6; 3 s later it has arrived.
        Assert.True(follow.Placement.Position.X < -4f);
        engine.Frames(180);
        VectorAssert.Near(new Vector3(6f, 3f, 0f), follow.Placement.Position, 0.1f);

        // The child is about 70 units away, so being within 8 after a single frame means the
        // camera jumped rather than eased.
        follow.Target = child.Placement;
        follow.Mode = FollowCameraMode.MouseOrbit;
        engine.Frames(1);
        Assert.True(Vector3.Distance(child.Placement.Position, follow.Placement.Position) < 8f);
        var before = follow.Placement.Position;
        // The axis keeps its value, so the camera goes on turning through all ten frames.
        engine.Input.SetAxis(AxisNames.MouseX, 1f);
        engine.Frames(10);
        Assert.True(Vector3.Distance(before, follow.Placement.Position) > 1f);
        // Orbiting may change the angle but not the radius, measured from the point one unit above
        // the target, which is the LookHeight set above.
        Assert.Equal(Vector3.Distance(child.Placement.Position + Vectors.Up, follow.Placement.Position), Vector3.Distance(child.Placement.Position + Vectors.Up, before), 2);
    }

    [Fact]
    public void The_chase_camera_sits_behind_its_car_and_draws_back_with_speed()
    {
        VehicleController car = null!;
        CarChaseCamera chase = null!;
        var engine = TestEngine.WithScene(e =>
        {
            PhysicsFixture.Floor(e);
            car = VehicleFixture.Car(e, Vector3.Zero);
            chase = new SceneObject(e, "Chase").AddComponent<CarChaseCamera>();
            chase.Car = car;
        });
        engine.Frames(1);
        // The car faces +z from the origin, so behind it means negative z.
        VectorAssert.Near(new Vector3(0f, chase.Height, -chase.Distance), chase.Placement.Position, 0.05f);

        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        engine.Frames(240);
        // With no steering the car stays on the z axis, so the difference in z is the whole
        // distance behind.
        float behind = car.Placement.Position.Z - chase.Placement.Position.Z;
        // After 4 s of full throttle the gap must exceed the resting distance by more than 1,
        // beyond what small errors could explain.
        Assert.True(behind > chase.Distance + 1f, $"only {behind} behind");
        Assert.True(Vector3.Dot(chase.Placement.Forward, Vector3.UnitZ) > 0.9f);
    }
}
