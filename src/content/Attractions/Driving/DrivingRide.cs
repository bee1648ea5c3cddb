using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;

namespace SunnyPark.Content.Attractions.Driving;

/// <summary>What a drivable attraction gives the park: its zone's data and the still place the radar tracks.</summary>
public sealed record DrivingRide(
    string Name,
    SceneObject Camera,
    VehicleController Vehicle,
    Placement Seat,
    Placement Exit,
    Vector3 ZoneCentre,
    SceneObject RadarAnchor);
