/*
 * Makes the templates through one helper, For, whose callback captures the name and body colour,
 * builds the car with PropPiece, has BumperArena equip it and then adds the VehicleAiDriver, so a
 * change to that callback reaches all the colours.
 */
using SunnyPark.Content.Attractions.BumperCars;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>The computer-driven bumper cars (the park manager's aiCars), one colour each.</summary>
public static class BumperCarTemplates
{
    public static readonly Template[] All =
    [
        For("BumperCarYellow", Color.FromHex("#ffd23f")),
        For("BumperCarPurple", Color.FromHex("#9b6dff")),
        For("BumperCarGreen", Color.FromHex("#4cc94f")),
    ];

    private static Template For(string name, Color body) => new(name, engine =>
    {
        var car = PropPiece.Create(engine, name, VehicleBodies.BumperCar(body));
        BumperArena.Equip(car);
        car.AddComponent<VehicleAiDriver>();
        return car;
    });
}
