// A bumper-car ride in the real park for the park benchmark: the ticket bought at the arena's
// zone, the player's car driven in wide curves among the three computer cars.
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Vehicles;

namespace SunnyPark.Bench.Benchmarks;

public static class BumperRide
{
    public static void Begin(Engine engine)
    {
        var zone = engine.Objects.Find("BumperArena/BumperCarZone")!.GetComponent<DataScript>()!;
        var manager = GameManagerScript.instance!;
        manager.AssignReferences(zone.curentObjectName, zone.price, zone.CameraObj, zone._sceneObject, zone.PlayerExitPosition, zone.FakeCharacterPosition, null, zone.ObjeciveText);
        manager.BuyTicketSucessfully();
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
    }

    /// <summary>Steers left and right in turn every three seconds.</summary>
    public static void Steer(Engine engine, int frame) =>
        engine.Input.SetAxis(AxisNames.Horizontal, frame / 180 % 2 == 0 ? 0.7f : -0.7f);

    public static int AiCars(Engine engine) => engine.Objects.FindAll<VehicleAiDriver>().Length;
}
