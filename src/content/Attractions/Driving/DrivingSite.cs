// What every drivable attraction shares: its ride camera trailing the vehicle, the zone that
// offers its ticket, the coin picker on the vehicle, and coins where it drives.
using System.Numerics;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Content.Park.Props;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Platform.Kits.Vehicles;

namespace SunnyPark.Content.Attractions.Driving;

public static class DrivingSite
{
    /// <summary>A ride camera under the site that trails its target from behind.</summary>
    public static SceneObject Camera(SceneObject site, string name, float distance, float height)
    {
        var camera = AttractionPieces.RideCamera(site, name, Vector3.Zero, Vector3.Zero);
        var follow = camera.AddComponent(new VehicleFollowCamera { Distance = distance, Height = height, LookHeight = 0.8f });
        camera.AddComponent(new ClearSight { Focus = () => follow.Target, FocusHeight = follow.LookHeight });
        return camera;
    }

    /// <summary>Gives the vehicle its player's driver and its coin picker.</summary>
    public static VehicleController Drivable(VehicleController vehicle)
    {
        vehicle.SceneObject.AddComponent<VehiclePlayerDriver>();
        vehicle.SceneObject.AddComponent(new CarScript { coinParticle = CoinBurstTemplate.Burst });
        return vehicle;
    }

    /// <summary>The zone in front of the start point, the parts it hands to the park manager, and the parts the park keeps.</summary>
    public static AttractionParts Offer(SceneObject site, string attraction, int price, string message, SceneObject camera,
        VehicleController vehicle, Placement seat, Placement exit, Vector3 zoneCentre, Vector3 zoneSize, float facing, EntranceLooks looks)
    {
        var zone = AttractionPieces.Volume(site, attraction + "Zone", zoneCentre, zoneSize);
        Entrance.Mark(zone, facing, looks);
        zone.AddComponent(new DataScript
        {
            curentObjectName = attraction,
            price = price,
            CameraObj = camera,
            _sceneObject = vehicle.SceneObject,
            PlayerExitPosition = exit,
            FakeCharacterPosition = seat,
            ObjeciveText = message,
        });
        return new AttractionParts(zone, camera, vehicle.SceneObject, seat, exit, site.Placement);
    }

    public static void Coins(SceneObject site, IEnumerable<Vector3> spots)
    {
        var coins = new SceneObject(site.Engine, "Coins", site.Placement);
        foreach (var spot in spots) ParkCoins.Coin(coins, spot);
    }
}
