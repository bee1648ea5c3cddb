// Where each fairground ride the child can buy is entered: the gate in its fence (a spot on the
// ground) and the way out of it to the path (a yaw in degrees), with its price, the ticket box's
// message, how long one full cycle of its motion takes, and where its watcher camera stands.
using System.Numerics;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Platform;

namespace SunnyPark.Content.Attractions.FairRides;

/// <summary>One ride's entrance. <paramref name="WatchBack"/> is how far beyond the gate, and
/// <paramref name="WatchHeight"/> how high, the watcher camera stands; <paramref name="Icon"/> is the
/// ride's radar picture, shown on its entrance too.</summary>
public sealed record FairRideEntrance(string Name, Vector2 Gate, float Yaw, int Price, float CycleSeconds, string Message, RiderSeat Seat, float WatchBack, float WatchHeight, Template Icon)
{
    /// <summary>Out of the gate, towards the path.</summary>
    public Vector3 Out => new(MathF.Sin(Yaw * MathF.PI / 180f), 0f, MathF.Cos(Yaw * MathF.PI / 180f));

    public Vector3 GateOnGround => new(Gate.X, 0f, Gate.Y);
}

public static class FairRideEntrances
{
    // Gates on the fence line facing the nearest path, clear of the rides' signs; cycles are one turn
    // (or one swing to and fro) of each ride's slowest part.
    public static readonly FairRideEntrance[] All =
    [
        new("BigWheel", new(-15.40f, 12.50f), 120f, 30, 30f, "Ride up high in the big wheel!", BigWheel.FreeSeat, 9f, 6f, RadarIcons.BigWheel),
        new("Cups", new(10.41f, 9.79f), 233f, 20, 12f, "Spin round in a teacup!", SpinningCups.FreeSeat, 5f, 5f, RadarIcons.Cups),
        new("Breakdancer", new(35.20f, -41.84f), 335f, 40, 6f, "Dance round on the breakdancer!", BreakdancerRide.FreeSeat, 6f, 6f, RadarIcons.Breakdancer),
        new("Octopus", new(19f, -43f), 0f, 40, 6f, "Whirl round on the octopus!", OctopusRide.FreeSeat, 6f, 7f, RadarIcons.Octopus),
        new("Topscan", new(-16.5f, -43f), 0f, 50, 7.5f, "Fly round on the topscan!", TopscanRide.FreeSeat, 6f, 8f, RadarIcons.Topscan),
        new("Topspin", new(-21.5f, -25.5f), 0f, 50, 6f, "Loop over on the topspin!", TopspinRide.FreeSeat, 8f, 8f, RadarIcons.Topspin),
        new("Frisbee", new(25.5f, -6f), 90f, 40, 6.5f, "Swing high on the frisbee!", FrisbeeRide.FreeSeat, 9f, 8f, RadarIcons.Frisbee),
        new("Carousel", new(-20f, -14f), 180f, 20, 12f, "Ride a horse on the carousel!", SteamCarouselRide.FreeSeat, 5f, 4f, RadarIcons.SteamCarousel),
    ];

    /// <summary>The gate of a ride by its attraction name.</summary>
    public static Vector2 GateOf(string name) => Array.Find(All, e => e.Name == name)!.Gate;
}
