/*
 * Plays rides and slide lifts from ticket to exit in the headless park and checks what changes
 * hands: Cash, cameras, the child and the rider that takes its seat. A test opens the park at a
 * start point, walks into a zone, which opens the ticket box and sets currentObject, and presses
 * the interface's buttons by name. Results are read from GameManagerScript's static members, the
 * preferences, the log and the analytics events. Because those statics are shared, the class
 * belongs to the GameSingletons collection and the zone must be entered before currentObject is
 * read.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class RideTests
{
    /// <summary>
    /// Each row gives the start point, its zone, the ride object, the price and the names expected
    /// in the start and completion events. With 100 Cash each ticket is affordable; the train's 30
    /// leaves 70.
    /// </summary>
    [Theory]
    [InlineData(0, "TrainZone", "Train", 30, "Ticket Train", "Ticket Train")]
    [InlineData(6, "ElephantZone", "Elephant", 15, "Ticket Elephant", "Ticket Elephant")]
    [InlineData(7, "HorseZone", "Horse", 15, "Ticket Horse", "Ticket Elephant")]
    [InlineData(5, "SwingCorselZone", "Flyaway", 20, "Ticket SwingCorsel", "Ticket SwingCorsel")]
    [InlineData(4, "SwingZone", "SwingBoat", 20, "Ticket Swing", "Ticket Swing")]
    public void A_child_walks_in_buys_rides_and_gets_off_back_on_the_path(int mode, string zoneName, string ride, int price, string started, string completed)
    {
        var engine = ParkWalk.Open(mode, cash: 100);
        var manager = GameManagerScript.instance!;
        engine.WalkIntoZone(engine.Object(zoneName));
        Assert.Equal("-" + price, manager.PriceText.Text);

        engine.Press("CashTicketButton");
        Assert.Equal(100 - price, engine.Preferences.GetInt(PrefKeys.Cash));
        // Buying swaps two characters: the walking child is hidden, and the rider appears as a
        // child of the seat, so the ride carries it along.
        Assert.False(GameManagerScript.SelectedCharacter!.ActiveSelf);
        Assert.False(manager.TicketBoxDialouge.ActiveSelf);
        Assert.True(GameManagerScript.CameraObj!.ActiveInHierarchy);
        var rider = GameManagerScript.FakeCharacter!;
        Assert.True(rider.ActiveInHierarchy);
        Assert.Same(GameManagerScript.PlayerSittingPos, rider.Placement.Parent);
        var rideObject = GameManagerScript.currentObject!;
        Assert.Equal(ride, rideObject.Name);
        // The rider hangs under the seat, so its change of position over three seconds shows that
        // the ride itself moves.
        var seatBefore = rider.Placement.Position;

        engine.Seconds(3f);
        Assert.True(Vector3.Distance(seatBefore, rider.Placement.Position) > 2f, "the ride did not move");
        engine.Press("ExitButton");

        var child = GameManagerScript.SelectedCharacter!;
        Assert.True(child.ActiveInHierarchy);
        Assert.True(manager.PlayerContols.ActiveSelf && manager.PlayerCam.ActiveSelf);
        Assert.False(rider.ActiveSelf);
        Assert.False(GameManagerScript.CameraObj.ActiveSelf);
        Assert.False(manager.ExitButton.ActiveSelf);
        VectorAssert.Near(GameManagerScript.PlayerExitPosition!.Position, child.Placement.Position, 0.3f);
        // Read right after the exit and compared two seconds later without tolerance, so even a
        // slow drift would fail.
        var seatAfterExit = rider.Placement.Position;
        engine.Seconds(2f);
        Assert.False(manager.AdCallerObject.ActiveSelf);
        // The ride stopped with the exit.
        Assert.Equal(seatAfterExit, rider.Placement.Position);
        // The "Mode 1" progression is left out because it belongs to no ticket. What remains must
        // be one start and one completion, in that order.
        var rideEvents = engine.Analytics.Events.Where(e => e.Event == AnalyticsEvent.ProgressionEvent && e.Name != "Mode 1").Select(e => (e.Status, e.Name)).ToArray();
        Assert.Equal([(ProgressionStatus.Start, started), (ProgressionStatus.Complete, completed)], rideEvents);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Both_swing_rides_open_with_two_more_children_riding_along()
    {
        var engine = ParkWalk.Open(5, cash: 0);
        foreach (var ride in new[] { "Flyaway", "SwingBoat" })
        {
            var swing = engine.Object(ride).GetComponent<SwingCharacterScript>()!;
            Assert.Equal(2, swing.TotalCharacters);
            // Assert.Single returns the only child of a seat and fails on an empty or doubly
            // filled one, so this checks the seating as well as collecting the kids.
            var kids = swing.characterPositions.Select(seat => Assert.Single(seat.Children)).ToArray();
            Assert.All(kids, kid => Assert.EndsWith("(Clone)", kid.SceneObject.Name));
            Assert.DoesNotContain(GameManagerScript.PlayerSittingPos, swing.characterPositions);
            var before = kids.Select(k => k.Position).ToArray();
            engine.Seconds(2f);
            // One kid moved by more than 0.5 is enough. Array.IndexOf finds a kid's place in the
            // array, which is also the place of its earlier position.
            Assert.Contains(kids, k => Vector3.Distance(k.Position, before[Array.IndexOf(kids, k)]) > 0.5f);
        }
        // Four entries, as many as the two children on each of the two rides.
        Assert.Equal(4, engine.Log.Entries.Count(e => e.Text == "HERE"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_lift_ticket_carries_the_rider_up_and_lets_the_child_out_on_the_slide_top(int slide)
    {
        var engine = ParkWalk.Open(slide, cash: 100);
        var manager = GameManagerScript.instance!;
        engine.WalkIntoZone(engine.Object($"SlideTower{slide}/LiftZone"));
        Assert.Equal($"Slide {slide}", engine.Object($"SlideTower{slide}/LiftZone").GetComponent<DataScript>()!.curentObjectName);
        var lift = GameManagerScript.currentObject!.GetComponent<LiftScript>()!;
        // Read before the ticket is pressed, since the lift leaves this height once it is paid for
        // and the later checks measure from it.
        float bottom = lift.Placement.Position.Y;

        engine.Press("CashTicketButton");
        Assert.False(manager.ExitButton.ActiveSelf);
        Assert.True(lift.LiftCam.ActiveInHierarchy);
        // The child is hidden while the rider goes up, so its return marks the arrival. The lift's
        // height has to be checked straight after this wait, before the lift has sunk.
        Assert.True(engine.RunUntil(() => GameManagerScript.SelectedCharacter!.ActiveSelf, 600));

        var child = GameManagerScript.SelectedCharacter!;
        Assert.Equal(bottom + lift.UpAmount, lift.Placement.Position.Y, 2);
        VectorAssert.Near(GameManagerScript.PlayerExitPosition!.Position, child.Placement.Position, 0.05f);
        Assert.False(lift.LiftCam.ActiveSelf);
        Assert.False(GameManagerScript.FakeCharacter!.ActiveSelf);
        engine.Seconds(1f);
        Assert.True(manager.TubeSelectionPanel.ActiveSelf, "the tube panel did not open on the slide top");
        Assert.Equal(slide, GameManagerScript._SlideNo);
        // The lift went back down at once; the child stays on the deck.
        engine.Seconds(lift.time + 0.5f);
        // More than lift.time has passed since the child got out, so the descent is over; the
        // height is compared to two decimals.
        Assert.Equal(bottom, lift.Placement.Position.Y, 2);
        Assert.True(child.Placement.Position.Y > bottom + lift.UpAmount - 0.5f, $"the child fell to {child.Placement.Position}");
        var rideEvents = engine.Analytics.Events.Where(e => e.Event == AnalyticsEvent.ProgressionEvent && e.Name != "Mode 1").Select(e => (e.Status, e.Name)).ToArray();
        // The lift ticket records a start and no completion, unlike the rides that end with the
        // exit button.
        Assert.Equal([(ProgressionStatus.Start, "Ticket Slide")], rideEvents);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Walking_into_a_lift_takes_the_child_up_once()
    {
        var engine = ParkWalk.Open(1, cash: 0);
        var lift = engine.Object("SlideTower1/Lift1").GetComponent<LiftScript>()!;
        var inLift = lift.Placement.Find("inLift")!.SceneObject;
        float bottom = lift.Placement.Position.Y;
        // The inLift object switches itself or is switched off when the child steps in, so its
        // inactive state serves as the sign of boarding. No ticket button is pressed here.
        Assert.True(engine.WalkUntil(inLift.Placement.Position, () => !inLift.ActiveSelf), "the child never stepped into the lift");
        Assert.True(lift.LiftCam.ActiveInHierarchy);

        var child = GameManagerScript.SelectedCharacter!;
        // Half way up the child still stands in the cabin.
        engine.Seconds(lift.time / 2f);
        // Compares the child with the cabin, not the ground: a child left behind would fall below
        // -0.1 as the lift rises.
        Assert.InRange(child.Placement.Position.Y - lift.Placement.Position.Y, -0.1f, 0.6f);
        var panel = GameManagerScript.instance!.TubeSelectionPanel;
        Assert.True(engine.RunUntil(() => panel.ActiveSelf, 600), "the child never reached the slide top");
        Assert.True(child.Placement.Position.Y > bottom + lift.UpAmount - 0.5f);
        Assert.False(lift.LiftCam.ActiveSelf);
        // Both conditions are needed, because a lift waiting at the top is not moving either.
        Assert.True(engine.RunUntil(() => !lift.IsMoving && !lift.AtTop, 600));
        Assert.Equal(bottom, lift.Placement.Position.Y, 2);
        // Still off after the descent, so the object that marked the boarding is not armed again.
        Assert.False(inLift.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// The rows sit on the boundary: a balance equal to the price buys and leaves 0, one Cash short
    /// is refused and stays at 29, and a free ticket sells even to an empty purse.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true, 0)]
    [InlineData(29, 30, false, 29)]
    [InlineData(0, 0, true, 0)]
    public void A_ticket_is_sold_only_when_the_balance_covers_the_price(int cash, int price, bool sold, int left)
    {
        var engine = ParkWalk.Open(0, cash);
        var manager = GameManagerScript.instance!;
        engine.WalkIntoZone(engine.Object("TrainZone"));
        // Set after the walk, because entering the zone brings the attraction's own price with it.
        GameManagerScript.price = price;
        engine.Press("CashTicketButton");
        Assert.Equal(left, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(sold, !GameManagerScript.SelectedCharacter!.ActiveSelf);
        Assert.Equal(!sold, manager.TicketBoxDialouge.ActiveSelf);
        if (sold) Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.cashText.Text);
    }

    [Fact]
    public void A_ride_whose_start_fails_gives_the_ticket_price_back()
    {
        var engine = ParkWalk.Open(0, cash: 100);
        var manager = GameManagerScript.instance!;
        engine.WalkIntoZone(engine.Object("TrainZone"));
        // A train without its wheels: the start fails halfway, after the ticket was paid.
        engine.Destroy(GameManagerScript.currentObject!.GetComponent<SunnyPark.Game.Rides.TrainWheelsScript>()!);
        engine.Frames(1);

        engine.Press("CashTicketButton");

        Assert.Equal(100, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal("100", manager.cashText.Text);
        // The failed start must be reported once, not swallowed, even though the Cash comes back.
        Assert.Equal(1, engine.Exceptions());
        // A balance of 100 alone could also mean that nothing was ever taken; this text shows that
        // the purchase of 30 was tried and undone.
        Assert.Contains("purchase for 30 Cash did not go through; the Cash was given back", engine.ExceptionText());
    }

    [Fact]
    public void The_train_camera_button_alternates_cameras_and_its_state_carries_to_the_next_ride()
    {
        var engine = ParkWalk.Open(0, cash: 100);
        var manager = GameManagerScript.instance!;
        engine.WalkIntoZone(engine.Object("TrainZone"));
        engine.Press("CashTicketButton");
        var rideCam = GameManagerScript.CameraObj!;
        var train = GameManagerScript.currentObject!;
        Assert.Equal(5f, train.GetComponent<TrackFollower>()!.Speed);
        // The minimap follows a part of the train, three first children down, during the ride and
        // returns to the child after the exit.
        Assert.Same(train.Placement.GetChild(0).GetChild(0).GetChild(0), manager.minimapController.Tracked);
        engine.Press("TrainCameraButton");
        Assert.False(rideCam.ActiveSelf);
        Assert.True(manager.TrainSecondCam.ActiveInHierarchy);
        engine.Press("ExitButton");
        Assert.False(manager.TrainSecondCam.ActiveSelf);
        Assert.False(manager.TrainSecondCamButton.ActiveSelf);
        Assert.Equal(0f, train.GetComponent<TrackFollower>()!.Speed);
        Assert.Same(GameManagerScript.SelectedCharacter!.Placement, manager.minimapController.Tracked);

        engine.WalkIntoZone(engine.Object("TrainZone"));
        engine.Press("CashTicketButton");
        // The odd press of the last ride leaves the next press on the ride camera, already shown.
        engine.Press("TrainCameraButton");
        Assert.True(rideCam.ActiveSelf);
        Assert.False(manager.TrainSecondCam.ActiveSelf);
        // Third press in all: the first showed the second camera, the second, made on the new
        // ride, chose the ride camera, and this one changes the view again.
        engine.Press("TrainCameraButton");
        Assert.False(rideCam.ActiveSelf);
        Assert.True(manager.TrainSecondCam.ActiveInHierarchy);
        Assert.Equal(0, engine.Exceptions());
    }
}
