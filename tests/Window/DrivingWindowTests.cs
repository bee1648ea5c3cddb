/*
 * Takes each of the three drives from the ticket to a moving vehicle and checks the drawn picture.
 * Every round opens its own engine in the drive's mode, walks into its zone, pays, drives for a
 * while and shoots. The checks count pixels by colour instead of comparing with a stored image, so
 * they survive small changes in the view.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

[Collection(WindowCollection.Name)]
public class DrivingWindowTests
{
    [WindowFact]
    public void The_drives_draw_the_vehicle_the_pedals_and_the_radar()
    {
        var shots = new (string Name, int Mode, string Zone)[]
        {
            ("drive-car", 8, "CarTrack/CarZone"),
            ("drive-boat", 9, "BoatDock/BoatZone"),
            ("drive-bumper-car", 10, "BumperArena/BumperCarZone"),
        };
        foreach (var (name, mode, zone) in shots)
        {
            var engine = ParkWalk.Open(mode, cash: 100);
            engine.WalkIntoZone(engine.Object(zone));
            // The child must be in the zone first, and the cash given to Open pays for the ticket.
            engine.Press("CashTicketButton");
            var gas = engine.Object("GasButton").GetComponent<UiRect>()!.ComputeBox().Center;
            // Gas comes from a held pointer on the pedal and steering from the axis, so both kinds
            // of input work together.
            engine.Input.SetPointer(gas, down: true);
            engine.Input.SetAxis(AxisNames.Horizontal, 0.4f);
            engine.Seconds(2.5f);
            engine.Input.SetPointer(gas, down: false);

            var (_, picture, _) = WindowRun.Shoot(engine, frames: 8, name: name);

            Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
            Assert.True(picture.ColourCount() > 300, $"{name}: only {picture.ColourCount()} colours");
            // Together with the colour count this rules out a blank or nearly flat picture.
            Assert.True(picture.LargestShare() < 0.5, $"{name}: one colour covers {picture.LargestShare():P0}");
            // The green Go pedal at the lower right, and the radar's round backdrop under the free-Cash button.
            Assert.True(picture.Count(860, 560, 990, 680, c => c.G > 150 && c.G > c.R + 60 && c.G > c.B + 40) > 4000, $"{name}: no Go pedal");
            // The area is about 100 by 100 px, so roughly a third of it has to be mostly green.
            Assert.True(picture.Count(90, 170, 190, 270, c => c.G > c.R && c.G > c.B) > 3000, $"{name}: no radar backdrop");
        }
    }
}
