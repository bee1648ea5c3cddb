// The three drivable attractions of the park, built together because they share the driving controls.
using SunnyPark.Content.Attractions.BoatLake;
using SunnyPark.Content.Attractions.BumperCars;
using SunnyPark.Content.Attractions.Cars;
using SunnyPark.Platform;

namespace SunnyPark.Content.Attractions.Driving;

public sealed record DrivingRides(AttractionParts Car, AttractionParts Boat, BumperArena Bumper)
{
    public static DrivingRides Build(Engine engine, SceneObject carControls, int aiCars)
    {
        var rides = new DrivingRides(CarTrack.Build(engine), BoatDock.Build(engine), BumperArena.Build(engine, aiCars));
        DrivingControls.Connect(carControls, rides.Car.Ride, rides.Boat.Ride, rides.Bumper.Ride.Ride);
        return rides;
    }
}
