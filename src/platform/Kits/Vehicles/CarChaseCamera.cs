// A chase camera behind a car, drawing back as the car speeds up and looking a little ahead of
// it, so the road in front stays in view. Eases after the car so bumps do not shake it.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Vehicles;

public sealed class CarChaseCamera : Behaviour
{
    private VehicleController? placedFor;

    public VehicleController? Car { get; set; }

    public float Distance { get; set; } = 6f;

    /// <summary>Extra metres behind per metre per second of speed.</summary>
    public float DistancePerSpeed { get; set; } = 0.25f;

    public float Height { get; set; } = 2.6f;

    /// <summary>Metres ahead of the car the camera looks at.</summary>
    public float LookAhead { get; set; } = 3f;

    /// <summary>Rate of easing into place, per second.</summary>
    public float Damping { get; set; } = 4f;

    protected override void OnAfterFrame()
    {
        if (Car is null || Car.IsDestroyed) return;
        var car = Car.Placement;
        var carAt = car.DrawnPosition;
        var forward = Vector3.Transform(Vectors.Forward, car.DrawnRotation);
        forward.Y = 0f;
        forward = forward.LengthSquared() < 1e-6f ? Vectors.Forward : Vector3.Normalize(forward);
        float back = Distance + MathF.Abs(Car.Speed) * DistancePerSpeed;
        var wanted = carAt - forward * back + Vectors.Up * Height;
        bool fresh = placedFor != Car;
        placedFor = Car;
        Placement.Position = fresh ? wanted : Vectors.Lerp(Placement.Position, wanted, Damping * Engine.Time.DeltaTime);
        Placement.LookAt(carAt + forward * LookAhead + Vectors.Up);
    }
}
