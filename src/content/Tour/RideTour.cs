// The tour's rides: the train (with its camera button), the elephant, the swing carousel, a lift with a ticket and one
// on foot, three fairground rides, and coins picked up on the way. The child is put at each ride's start point, as a
// player choosing that start would be, then walks in and presses what a child would press.
using System.Collections;
using System.Numerics;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Content.Tour;

/// <summary>
/// Plays the ride part of the tour as coroutines that the tour driver pulls from Steps one at a
/// time. A ride step puts the child at a start point, steers it until the game shows a sign of
/// arrival, then presses the on-screen buttons. WalkUntil and Until do the waiting, and the driving
/// and slide tours use them too. On a timeout they report the failure and then end just as they do
/// on success, so callers read Tour.Finished before going on. Tour.Step has to be set before a
/// walk, because the failure text quotes it.
/// </summary>
public static class RideTour
{
    /// <summary>
    /// Seconds of game time, shared by walks and plain waits; a wait begun at 100 gives up once the
    /// clock passes 112.
    /// </summary>
    private const float WalkTimeout = 12f;

    /// <summary>
    /// Calling an iterator method runs none of its body, so each step looks at the park only when
    /// its turn comes. The Cash comes first because the rides after it buy tickets.
    /// </summary>
    public static IEnumerable<IEnumerator> Steps(TourDriver tour)
    {
        var engine = tour.Engine;
        yield return TopUp(engine);
        yield return PickCoin(engine, 7);
        yield return Ride(tour, 0, "TrainZone", pressTrainCamera: true);
        yield return Ride(tour, 6, "ElephantZone", pressTrainCamera: false);
        yield return Ride(tour, 5, "SwingCorselZone", pressTrainCamera: false);
        yield return LiftWithTicket(tour, 1);
        yield return LiftOnFoot(engine, 2);
        yield return TopUp(engine);
        // Each name is also the prefix of the scene objects looked up, as in OctopusZone and
        // OctopusExitPoint.
        foreach (var fair in new[] { "Octopus", "Breakdancer", "Frisbee" }) yield return FairRide(tour, fair);
    }

    // As a finished free-Cash video pays, so the demo can buy every ticket on a fresh data folder.
    private static IEnumerator TopUp(Engine engine)
    {
        engine.Tour.Step = "top up the Cash";
        GameManagerScript.instance!.AddCoins(200);
        yield return null;
    }

    private static IEnumerator PickCoin(Engine engine, int mode)
    {
        engine.Tour.Step = "pick up a coin on foot";
        GoToStart(mode);
        yield return null;
        var child = GameManagerScript.SelectedCharacter!.Placement;
        Vector3 coin = Vector3.Zero;
        // Starting from the largest float lets the first spot win; on a tie the earlier spot
        // stays.
        float best = float.MaxValue;
        foreach (var spot in ParkCoins.Spots())
        {
            float d = Vector3.Distance(spot, child.Position);
            if (d < best) { best = d; coin = spot; }
        }
        int before = engine.Preferences.GetInt(PrefKeys.Cash);
        // A rise in the stored Cash ends the walk, not closeness to the spot, so a coin touched on
        // the way counts as well.
        yield return WalkUntil(engine, coin, () => engine.Preferences.GetInt(PrefKeys.Cash) > before, "the coin");
    }

    private static IEnumerator Ride(TourDriver tour, int mode, string zone, bool pressTrainCamera)
    {
        var engine = tour.Engine;
        yield return WalkIntoZone(engine, mode, zone);
        if (engine.Tour.Finished) yield break;
        yield return tour.Press("CashTicketButton", "buy a ticket at " + zone);
        yield return Wait.Seconds(3f);
        if (pressTrainCamera)
        {
            yield return tour.Press("TrainCameraButton", "switch the train camera");
            yield return Wait.Seconds(2f);
        }
        yield return tour.Press("ExitButton", "get off at " + zone);
        yield return Wait.Seconds(0.5f);
    }

    // From the path before its gate: in, a ticket, round until the exit is offered, the seat view, off.
    private static IEnumerator FairRide(TourDriver tour, string ride)
    {
        var engine = tour.Engine;
        engine.Tour.Step = "walk into " + ride + "Zone";
        var exit = engine.Objects.Find(ride + "ExitPoint")!.Placement;
        // Two units out along the exit's facing: an exit at (10, 0, 5) facing +X puts the child at
        // (12, 0, 5).
        GameManagerScript.SelectedCharacter!.Placement.SetPositionAndRotation(exit.Position + exit.Forward * 2f, exit.Rotation);
        yield return null;
        var box = GameManagerScript.instance!.TicketBoxDialouge;
        yield return WalkUntil(engine, engine.Objects.Find(ride + "Zone")!.Placement.Position, () => box.ActiveSelf, ride + "Zone");
        if (engine.Tour.Finished) yield break;
        yield return tour.Press("CashTicketButton", "buy a ticket for the " + ride);
        var exitButton = GameManagerScript.instance.ExitButton;
        // The exit button turning active is the sign that the ride has gone far enough, so no ride
        // length is written here.
        yield return Until(engine, () => exitButton.ActiveSelf, $"the {ride} never offered the exit");
        if (engine.Tour.Finished) yield break;
        yield return tour.Press("TrainCameraButton", "look from the seat of the " + ride);
        yield return Wait.Seconds(1f);
        yield return tour.Press("ExitButton", "get off the " + ride);
        yield return Wait.Seconds(0.5f);
    }

    internal static IEnumerator LiftWithTicket(TourDriver tour, int slide)
    {
        var engine = tour.Engine;
        yield return WalkIntoZone(engine, slide, $"SlideTower{slide}/LiftZone");
        if (engine.Tour.Finished) yield break;
        yield return tour.Press("CashTicketButton", $"buy a lift ticket for slide {slide}");
        // The child's object is inactive while the lift carries it. The ticket press must have
        // switched it off by now, or this wait would end at once.
        yield return Until(engine, () => GameManagerScript.SelectedCharacter!.ActiveSelf, "the lift did not reach the top");
        yield return Wait.Seconds(1f);
    }

    internal static IEnumerator LiftOnFoot(Engine engine, int slide)
    {
        engine.Tour.Step = $"walk into lift {slide}";
        GoToStart(slide);
        yield return null;
        var inLift = engine.Objects.Find($"SlideTower{slide}/Lift{slide}/inLift")!;
        // The walk ends when the inLift object goes inactive, which shows that the lift has taken
        // the child; the tube panel then marks the top.
        yield return WalkUntil(engine, inLift.Placement.Position, () => !inLift.ActiveSelf, "the lift");
        var panel = GameManagerScript.instance!.TubeSelectionPanel;
        yield return Until(engine, () => panel.ActiveSelf, "the walk-in lift did not reach the slide top");
        yield return Wait.Seconds(1f);
    }

    internal static IEnumerator WalkIntoZone(Engine engine, int mode, string zone)
    {
        engine.Tour.Step = "walk into " + zone;
        GoToStart(mode);
        yield return null;
        var target = engine.Objects.Find(zone)!.Placement.Position;
        var box = GameManagerScript.instance!.TicketBoxDialouge;
        // The ticket box opening ends the walk, which may happen well before the child reaches the
        // zone's centre.
        yield return WalkUntil(engine, target, () => box.ActiveSelf, zone);
    }

    private static void GoToStart(int mode)
    {
        // The mode is an index into the park's start points, so it must lie within that list; for
        // the lifts it equals the slide number.
        var start = GameManagerScript.instance!.CharacterPositions[mode];
        GameManagerScript.SelectedCharacter!.Placement.SetPositionAndRotation(start.Position, start.Rotation);
    }

    internal static IEnumerator WalkUntil(Engine engine, Vector3 target, Func<bool> arrived, string what)
    {
        double giveUp = engine.Time.Now + WalkTimeout;
        while (!arrived())
        {
            if (engine.Time.Now > giveUp)
            {
                // The stick keeps its last value until it is set again, so both ways out of the
                // loop release it; otherwise the child would walk on into the next step.
                Steering.Release(engine);
                engine.Tour.Fail($"{engine.Tour.Step}: the child did not reach {what} within {WalkTimeout} s");
                yield break;
            }
            // Steered afresh each frame, since both the child's position and the camera's facing
            // change during the walk.
            Steering.Towards(engine, target);
            yield return null;
        }
        Steering.Release(engine);
        yield return null;
    }

    /// <summary>
    /// Waits without touching the stick. The condition is tested before the clock, so one that
    /// comes true on the last frame still counts as success.
    /// </summary>
    internal static IEnumerator Until(Engine engine, Func<bool> done, string failure)
    {
        double giveUp = engine.Time.Now + WalkTimeout;
        while (!done())
        {
            if (engine.Time.Now > giveUp)
            {
                engine.Tour.Fail(failure);
                yield break;
            }
            yield return null;
        }
    }
}
