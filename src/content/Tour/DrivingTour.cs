// The tour's drives: the car round its track, the boat on the lake and a bumper car among the
// computer's cars. At each the child walks in from the ride's start point, buys a ticket, holds
// the on-screen pedal while steering with the arrow keys, and gets off.
using System.Collections;
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Timing;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Tour;

public static class DrivingTour
{
    private const float DriveSeconds = 4f;
    // Four seconds at the pedal cover well over this, even with bumps.
    private const float MinimumDrive = 4f;

    public static IEnumerable<IEnumerator> Steps(TourDriver tour)
    {
        yield return Drive(tour, 8, "CarTrack/CarZone", "the car");
        yield return Drive(tour, 9, "BoatDock/BoatZone", "the boat");
        yield return Drive(tour, 10, "BumperArena/BumperCarZone", "a bumper car");
    }

    private static IEnumerator Drive(TourDriver tour, int mode, string zone, string vehicleName)
    {
        var engine = tour.Engine;
        yield return RideTour.WalkIntoZone(engine, mode, zone);
        if (engine.Tour.Finished) yield break;
        yield return tour.Press("CashTicketButton", "buy a ticket for " + vehicleName);
        if (engine.Tour.Finished) yield break;
        engine.Tour.Step = "drive " + vehicleName;
        var vehicle = GameManagerScript.currentObject!.Placement;
        var from = vehicle.Position;
        float driven = 0f;
        var gas = engine.Objects.Find("GasButton")!.GetComponent<UiRect>()!.ComputeBox().Center;
        engine.Input.SetPointer(gas, down: true);
        engine.Input.SetAxis(AxisNames.Horizontal, 0.5f);
        double until = engine.Time.Now + DriveSeconds;
        while (engine.Time.Now < until)
        {
            yield return null;
            driven += Vector3.Distance(from, vehicle.Position);
            from = vehicle.Position;
        }
        engine.Input.SetAxis(AxisNames.Horizontal, 0f);
        engine.Input.SetPointer(gas, down: false);
        yield return null;
        if (driven < MinimumDrive)
        {
            engine.Tour.Fail($"{vehicleName} drove only {driven:0.0} m in {DriveSeconds} s");
            yield break;
        }
        yield return tour.Press("ExitButton", "get out of " + vehicleName);
        // Getting out may bring an ad, up by the time the park's ad caller is switched off again.
        yield return Wait.Seconds(2.2f);
        yield return AdTour.CloseAnyAd(engine);
    }
}
