/*
 * Takes a child through each fair ride: in at the entrance, through the purchase, round a full
 * cycle, and out at the gate. The list of entrances supplies both the test cases and the expected
 * price, cycle length and facing direction. After the purchase the seated double, its seat and the
 * ride script are reached through GameManagerScript's statics, so those reads must follow the
 * button press.
 */
using System.Numerics;
using SunnyPark.Content.Attractions.FairRides;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class FairRideTests
{
    /// <summary>
    /// Built from the entrance table, so an entrance added there becomes a test case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Rides => [.. FairRideEntrances.All.Select(e => e.Name)];

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_child_walks_in_buys_rides_a_full_cycle_in_its_seat_and_gets_off_at_the_gate(string name)
    {
        var entrance = Array.Find(FairRideEntrances.All, e => e.Name == name)!;
        var engine = ParkWalk.Open(13, cash: 100);
        var manager = GameManagerScript.instance!;
        var child = GameManagerScript.SelectedCharacter!;
        var exit = engine.Object(name + "ExitPoint").Placement;
        engine.WalkIntoFairRide(name);
        Assert.Equal("-" + entrance.Price, manager.PriceText.Text);

        // A coin on the way may have paid in.
        int cash = engine.Preferences.GetInt(PrefKeys.Cash);
        engine.Press("CashTicketButton");
        Assert.Equal(cash - entrance.Price, engine.Preferences.GetInt(PrefKeys.Cash));
        var rider = GameManagerScript.FakeCharacter!;
        var seat = rider.Placement.Parent!;
        var ride = GameManagerScript.currentObject!.GetComponent<FairRideScript>()!;
        Assert.Same(ride.seats[0], seat);
        Assert.True(GameManagerScript.CameraObj!.ActiveInHierarchy);
        Assert.True(rider.GetComponent<IKScript>()!.Enabled);
        Assert.Same(seat.SceneObject.GetComponent<IKPoints>()!.leftPoint, IKScript.leftPoint);
        Assert.True(ride.rideSound.IsPlaying);
        Assert.False(manager.ExitButton.ActiveSelf);

        // The double sits on its moving seat all the way round, and the seat does move.
        var start = seat.Position;
        float travelled = 0f;
        // Splits the cycle into half-second steps, rounded up, and runs one fewer in the loop so
        // that it ends before the cycle does. A cycle of 20 s gives 40 steps: the loop covers 19.5
        // s, and the 0.6 s after it reaches 20.1 s, when the exit must be offered.
        var steps = (int)MathF.Ceiling(entrance.CycleSeconds / 0.5f);
        for (int i = 0; i < steps - 1; i++)
        {
            engine.Seconds(0.5f);
            VectorAssert.Near(seat.Position, rider.Placement.Position, 0.01f);
            // Keeps the greatest distance from the start, because a seat that completes its round
            // may finish close to where it began.
            travelled = MathF.Max(travelled, Vector3.Distance(start, seat.Position));
            Assert.False(manager.ExitButton.ActiveSelf, "the exit was offered before a full cycle");
        }
        Assert.True(travelled > 0.5f, $"the seat of {name} moved only {travelled:0.00} m");
        engine.Seconds(0.6f);
        Assert.True(manager.ExitButton.ActiveSelf);

        engine.Press("TrainCameraButton");
        Assert.True(ride.seatCamera.ActiveInHierarchy);
        Assert.False(GameManagerScript.CameraObj.ActiveSelf);
        engine.Press("ExitButton");

        Assert.True(child.ActiveInHierarchy);
        Assert.False(rider.ActiveSelf);
        Assert.False(ride.seatCamera.ActiveSelf);
        Assert.False(ride.rideSound.IsPlaying);
        Assert.False(manager.TrainSecondCamButton.ActiveSelf);
        VectorAssert.Near(exit.Position, child.Placement.Position, 0.3f);
        // For unit vectors a dot product above 0.99 allows a deviation of about 8 degrees.
        Assert.True(Vector3.Dot(child.Placement.Forward, entrance.Out) > 0.99f, "the child does not face the path");
        var events = engine.Analytics.Events.Where(e => e.Event == AnalyticsEvent.ProgressionEvent && e.Name != "Mode 1").Select(e => (e.Status, e.Name)).ToArray();
        Assert.Equal([(ProgressionStatus.Start, "Ticket " + name), (ProgressionStatus.Complete, "Ticket " + name)], events);
        Assert.Equal(0, engine.Exceptions());
    }
}
