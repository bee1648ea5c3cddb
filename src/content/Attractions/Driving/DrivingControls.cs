// The on-screen pedals and wheel of the park's driving controls, handed to every player's driver.
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Attractions.Driving;

public static class DrivingControls
{
    public static void Connect(SceneObject carControls, params SceneObject[] vehicles)
    {
        // The arrow keys drive, so they never move the focus onto the pedals.
        foreach (var button in carControls.GetComponentsInChildren<Button>(includeInactive: true)) button.Navigable = false;
        Button Find(string name) => carControls.Placement.Find(name)!.SceneObject.GetComponent<Button>()!;
        foreach (var vehicle in vehicles)
        {
            var driver = vehicle.GetComponent<VehiclePlayerDriver>()!;
            driver.SteerLeftButton = Find("SteerLeftButton");
            driver.SteerRightButton = Find("SteerRightButton");
            driver.GasButton = Find("GasButton");
            driver.BrakeButton = Find("BrakeButton");
        }
    }
}
