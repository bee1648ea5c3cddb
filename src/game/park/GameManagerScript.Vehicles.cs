// The computer-driven bumper cars of the bumper-car ride.
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Vehicles;

namespace SunnyPark.Game.Park;

public partial class GameManagerScript
{
    public void StartAiCars(SceneObject car)
    {
        for (int i = 0; i < aiCars.Length; i++)
        {
            var spawn = aiSpawnPositions[i];
            var aiCar = Engine.CreateCopy(aiCars[i], spawn.Position, spawn.Rotation);
            aiCar.GetComponent<VehicleController>()!.PlayerControl = true;
            allAiCars.Add(aiCar);
        }
        Engine.Objects.FindFirst<AiWaypointContainer>()!.Target = car.Placement;
    }

    public void StopAiCars()
    {
        foreach (var aiCar in allAiCars) Engine.Destroy(aiCar);
        allAiCars.Clear();
    }
}
