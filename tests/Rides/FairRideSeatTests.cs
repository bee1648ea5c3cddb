/*
 * Checks which seat a FairRideScript gives the child and what becomes of the audience child
 * sitting there. Ride builds a two-seat ride in a bare engine, and each test starts with TakeSeat.
 * The second test passes the seat it got to StartRide and then calls StopRide, following the
 * displaced audience child from hidden to shown again.
 */
using SunnyPark.Game.Camera;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rides;

public class FairRideSeatTests
{
    // A ride with two seats, each taken by an audience child unless told otherwise.
    private static (FairRideScript Ride, SceneObject[] Children) Ride(Engine engine, bool secondTaken)
    {
        var root = new SceneObject(engine, "Ride");
        var seats = new Placement[2];
        var children = new List<SceneObject>();
        for (int i = 0; i < seats.Length; i++)
        {
            seats[i] = new SceneObject(engine, "Seat" + i, root.Placement).Placement;
            // The seat stays in the array with nobody under it, so the ride still has two seats
            // while Children holds one entry.
            if (i == 1 && !secondTaken) continue;
            var child = new SceneObject(engine, "AudienceChild", seats[i]);
            child.AddComponent(new AudienceIKScript());
            children.Add(child);
        }
        var camera = new SceneObject(engine, "SeatCam", root.Placement);
        var ride = root.AddComponent(new FairRideScript { seats = seats, seatCamera = camera, rideSound = root.AddComponent(new AudioSource()), cycleSeconds = 1f });
        return (ride, [.. children]);
    }

    [Fact]
    public void A_free_seat_is_taken_before_an_audience_childs()
    {
        var engine = TestEngine.Create();
        var (ride, children) = Ride(engine, secondTaken: false);
        // Seat 0 comes first in the array but is occupied, so a pick by order alone would fail
        // here.
        Assert.Same(ride.seats[1], ride.TakeSeat());
        Assert.True(children[0].ActiveSelf);
    }

    [Fact]
    public void With_every_seat_taken_the_child_rides_in_place_of_the_first_audience_child_who_comes_back_after()
    {
        var engine = TestEngine.Create();
        var (ride, children) = Ride(engine, secondTaken: true);
        var seat = ride.TakeSeat();
        Assert.Same(ride.seats[0], seat);
        Assert.False(children[0].ActiveSelf);
        Assert.True(children[1].ActiveSelf);
        ride.StartRide(seat);
        // The camera was built under the ride's root, so this parent shows that StartRide moved
        // it.
        Assert.Same(seat, ride.seatCamera.Placement.Parent);
        ride.StopRide();
        Assert.True(children[0].ActiveSelf);
        Assert.False(ride.Riding);
    }
}
