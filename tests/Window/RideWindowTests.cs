/*
 * Puts a visitor on the park's rides and checks that the cameras show a varied picture instead of
 * a blank or nearly uniform one. Both tests open a park with ParkWalk, walk into a ride's zone,
 * press the interface's buttons and let game time pass, and only then open a window for a few
 * frames. The pictures are judged by their number of colours and by the share of the commonest
 * one, so they prove that something is drawn, not that it is the right ride.
 */
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class RideWindowTests
{
    [WindowFact]
    public void The_ticket_box_and_the_ride_cameras_draw_full_pictures()
    {
        // A row holds the picture's name, the mode to open, the zone to enter and what to do
        // there. The first row does nothing after entering, so the ticket box is still up when its
        // picture is taken.
        var shots = new (string Name, int Mode, string Zone, Action<Engine> Ride)[]
        {
            ("ride-ticket-box", 0, "TrainZone", _ => { }),
            ("ride-train", 0, "TrainZone", e => { e.Press("CashTicketButton"); e.Seconds(4f); }),
            ("ride-train-second", 0, "TrainZone", e => { e.Press("CashTicketButton"); e.Seconds(2f); e.Press("TrainCameraButton"); }),
            ("ride-elephant", 6, "ElephantZone", e => { e.Press("CashTicketButton"); e.Seconds(3f); }),
            ("ride-horse", 7, "HorseZone", e => { e.Press("CashTicketButton"); e.Seconds(6f); }),
            ("ride-swing-carousel", 5, "SwingCorselZone", e => { e.Press("CashTicketButton"); e.Seconds(4f); }),
            ("ride-swing-boat", 4, "SwingZone", e => { e.Press("CashTicketButton"); e.Seconds(4f); }),
            ("ride-lift", 1, "SlideTower1/LiftZone", e => { e.Press("CashTicketButton"); e.Seconds(1.5f); }),
        };
        foreach (var (name, mode, zone, ride) in shots)
        {
            // A new engine for each row keeps one ride's state out of the next; the cash pays for
            // the ticket.
            var engine = ParkWalk.Open(mode, cash: 100);
            engine.WalkIntoZone(engine.Object(zone));
            ride(engine);

            var (_, picture, _) = WindowRun.Shoot(engine, frames: 8, name: name);

            Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
            // The first failure ends the loop, so the messages carry the row's name to tell which
            // ride it was.
            Assert.True(picture.ColourCount() > 300, $"{name}: only {picture.ColourCount()} colours");
            Assert.True(picture.LargestShare() < 0.5, $"{name}: one colour covers {picture.LargestShare():P0}");
        }
    }

    [WindowFact]
    public void Every_fairground_ride_draws_the_watcher_view_and_the_seat_view()
    {
        // The loop follows the game's own list, so an entrance added there is tested without a
        // change here.
        foreach (var entrance in SunnyPark.Content.Attractions.FairRides.FairRideEntrances.All)
        {
            var engine = ParkWalk.Open(13, cash: 100);
            engine.WalkIntoFairRide(entrance.Name);
            // The three pictures share one engine, and its state carries over from window to
            // window. Their order therefore matters: the gate before paying, the watcher's view
            // once the ride has run, the seat after the camera button.
            var (_, gate, _) = WindowRun.Shoot(engine, frames: 4, name: "fair-gate-" + entrance.Name);
            engine.Press("CashTicketButton");
            engine.Seconds(3f);
            var (_, watcher, _) = WindowRun.Shoot(engine, frames: 4, name: "fair-watch-" + entrance.Name);
            engine.Press("TrainCameraButton");
            var (_, seat, _) = WindowRun.Shoot(engine, frames: 4, name: "fair-seat-" + entrance.Name);

            // Checked after the last picture, so an exception in any of the three runs is caught.
            Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
            foreach (var picture in new[] { gate, watcher, seat })
            {
                Assert.True(picture.ColourCount() > 300, $"{entrance.Name}: only {picture.ColourCount()} colours");
                Assert.True(picture.LargestShare() < 0.5, $"{entrance.Name}: one colour covers {picture.LargestShare():P0}");
            }
        }
    }
}
