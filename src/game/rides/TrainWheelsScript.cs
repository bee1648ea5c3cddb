using System.Numerics;
using SunnyPark.Platform;

namespace SunnyPark.Game.Rides;

/// <summary>Spins the train's wheels about their axles (their local z) while the ride switches it on.</summary>
public class TrainWheelsScript : Behaviour
{
    public SceneObject[] Wheels = [];
    public int speed;

    protected override void OnFrame()
    {
        float degrees = speed * Engine.Time.DeltaTime;
        foreach (var wheel in Wheels) wheel.Placement.Rotate(Vector3.UnitZ, degrees);
    }
}
