// The bodies of the drivable vehicles, one mesh each, with their origin at the bottom (the
// waterline of the boat) and their front along +z.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Driving;

public static class VehicleBodies
{
    private static readonly Color Tyre = Color.FromHex("#3a3a4a");

    /// <summary>A round little car with big wheels and an open seat.</summary>
    public static Mesh Car(Color paint)
    {
        var car = new MeshBuilder("car");
        car.Append(Shapes.Box(1.3f, 0.4f, 2.1f, paint, 0.18f), Matrix4x4.CreateTranslation(0f, 0.38f, 0f));
        car.Append(Shapes.Box(1.2f, 0.3f, 0.8f, paint.Lighter(0.15f), 0.14f), Matrix4x4.CreateTranslation(0f, 0.68f, 0.55f));
        car.Append(Shapes.Box(1.2f, 0.22f, 0.3f, paint.Darker(0.1f), 0.1f), Matrix4x4.CreateTranslation(0f, 0.68f, -0.8f));
        foreach (var (x, z) in new[] { (-0.62f, 0.65f), (0.62f, 0.65f), (-0.62f, -0.65f), (0.62f, -0.65f) })
        {
            car.Append(Shapes.Cylinder(0.26f, 0.22f, 16, Tyre), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.26f, z));
            car.Append(Shapes.Cylinder(0.12f, 0.24f, 10, Color.White), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.26f, z));
        }
        foreach (float x in new[] { -0.4f, 0.4f })
            car.Append(Shapes.Sphere(0.1f, 10, 5, Color.FromHex("#fff6c0")), Matrix4x4.CreateTranslation(x, 0.5f, 1.05f));
        return car.Build();
    }

    /// <summary>A small motor boat with a pointed bow, a rim and a motor at the back.</summary>
    public static Mesh Boat(Color paint)
    {
        var boat = new MeshBuilder("boat");
        boat.Append(Shapes.Box(1.8f, 0.55f, 2.4f, paint, 0.2f), Matrix4x4.CreateTranslation(0f, 0.15f, -0.3f));
        boat.Append(Shapes.Cone(0.9f, 1.1f, 4, paint), Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateScale(1f, 0.6f, 1f) * Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.2f, 0.9f));
        boat.Append(Shapes.Box(1.9f, 0.12f, 2.5f, Color.White, 0.05f), Matrix4x4.CreateTranslation(0f, 0.45f, -0.3f));
        boat.Append(Shapes.Box(0.4f, 0.6f, 0.35f, Color.FromHex("#3a3a4a"), 0.08f), Matrix4x4.CreateTranslation(0f, 0.5f, -1.65f));
        boat.Append(Shapes.Torus(0.3f, 0.08f, 14, 6, Color.FromHex("#ff5a4e")), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.95f, 0.45f, -0.6f));
        return boat.Build();
    }

    /// <summary>A bumper car: a fat rubber ring round a low body, with a pole to the ceiling.</summary>
    public static Mesh BumperCar(Color paint)
    {
        var car = new MeshBuilder("bumper car");
        car.Append(Shapes.Torus(0.95f, 0.18f, 20, 6, Tyre), Matrix4x4.CreateScale(1f, 1f, 1.3f) * Matrix4x4.CreateTranslation(0f, 0.22f, 0f));
        car.Append(Shapes.Box(1.7f, 0.45f, 2.3f, paint, 0.2f), Matrix4x4.CreateTranslation(0f, 0.45f, 0f));
        // A low backrest, so the child shows from behind.
        car.Append(Shapes.Box(1.3f, 0.3f, 0.4f, paint.Darker(0.15f), 0.12f), Matrix4x4.CreateTranslation(0f, 0.78f, -0.8f));
        car.Append(Shapes.Cylinder(0.04f, 2f, 6, Color.Grey), Matrix4x4.CreateTranslation(0f, 1.6f, -0.95f));
        return car.Build();
    }
}
