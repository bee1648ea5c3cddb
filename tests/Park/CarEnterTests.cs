using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;
using SunnyPark.Tests.Vehicles;

namespace SunnyPark.Tests.Park;

/// <summary>
/// The park is reached through static members, and xUnit does not run tests of one collection in
/// parallel.
/// </summary>
[Collection(GameSingletons.Name)]
public class CarEnterTests
{
    [Fact]
    public void A_car_without_a_ticket_offers_its_button_nearby_and_two_presses_get_in_and_out()
    {
        var engine = ParkWalk.Open(13, cash: 0);
        var child = GameManagerScript.SelectedCharacter!;
        // Six units away, while the volume is only six long, so the child has to walk before the
        // button can appear.
        var at = child.Placement.Position + new Vector3(0f, 0.6f, 6f);
        var car = VehicleFixture.Car(engine, at);
        car.PlayerControl = false;
        var button = new SceneObject(engine, "CarEnterButton");
        // Hidden first, or the wait below would succeed before the child had moved.
        button.SetActive(false);
        var seat = new SceneObject(engine, "DriverSeat", car.Placement);
        seat.Placement.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var leave = new SceneObject(engine, "LeavePoint");
        // Not a child of the car, so this point is fixed in the world, 3 units to its side.
        leave.Placement.Position = at + new Vector3(3f, 0f, 0f);
        var near = new SceneObject(engine, "EnterVolume", car.Placement);
        near.AddComponent(new BoxCollider { Size = new Vector3(5f, 2f, 6f), IsTrigger = true });
        var enter = car.SceneObject.AddComponent(new CarEnterScript { CarEnterButton = button, PlayerPositionTrans = leave.Placement, fakecharacterPositin = seat.Placement });
        // The script is given no reference to this camera, yet the first press must set its Car.
        var chase = new SceneObject(engine, "CarChaseCamera").AddComponent(new CarChaseCamera());

        Assert.True(engine.WalkUntil(at, () => button.ActiveSelf), "the button did not appear near the car");

        enter.EnterInCar();
        var rider = GameManagerScript.FakeCharacter!;
        Assert.True(car.PlayerControl);
        Assert.Same(car, chase.Car);
        Assert.True(rider.ActiveSelf);
        Assert.Same(seat.Placement, rider.Placement.Parent);
        VectorAssert.Near(seat.Placement.Position, rider.Placement.Position);
        Assert.True(rider.GetComponent<IKScript>()!.Enabled);
        Assert.Same(ChildControllers.Driving, rider.GetComponent<AnimationPlayer>()!.Controller);
        // Getting in leaves the walking child as it was.
        Assert.True(child.ActiveSelf);

        // Getting out moves the walking child to the leaving point and hides the rider, which
        // stays parented to the seat for another ride.
        enter.EnterInCar();
        Assert.False(car.PlayerControl);
        VectorAssert.Near(leave.Placement.Position, child.Placement.Position);
        Assert.False(button.ActiveSelf);
        Assert.False(rider.ActiveSelf);
        Assert.False(rider.GetComponent<IKScript>()!.Enabled);
        Assert.Same(seat.Placement, rider.Placement.Parent);
        // Each press logs one line, and the order shows the state going on and then off.
        Assert.Equal(["True", "False"], engine.Log.Entries.Where(e => e.Text is "True" or "False").Select(e => e.Text));
        Assert.Equal(0, engine.Exceptions());
    }
}
