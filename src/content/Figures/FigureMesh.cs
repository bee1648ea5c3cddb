// A round, friendly placeholder child, about 1.2 m tall, feet at y = 0, facing +z: a big head
// with eyes, cheeks and hair on a small body. One merged mesh per look.
using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Figures;

/// <summary>
/// Turns a look into one merged mesh and keeps it for reuse. For checks the cache and calls Build
/// only on a miss, so callers with equal looks share one mesh and a change to it would show on all
/// of them. Entries are not removed.
/// </summary>
public static class FigureMesh
{
    private static readonly Dictionary<FigureLook, Mesh> Cache = [];

    public static Mesh For(FigureLook look)
    {
        // Held through the build as well, so two threads cannot build the same look twice. If
        // Build throws, nothing is stored and the next call tries again.
        lock (Cache)
        {
            if (!Cache.TryGetValue(look, out var mesh)) Cache[look] = mesh = Build(look);
            return mesh;
        }
    }

    private static Mesh Build(FigureLook look)
    {
        var b = new MeshBuilder("child " + look.Name);
        // Legs and shoes.
        foreach (float side in new[] { -1f, 1f })
        {
            b.Append(Shapes.Capsule(0.075f, 0.42f, 8, 2, look.Trousers), At(side * 0.09f, 0.27f, 0f));
            // Scaled before it is moved; the other way round, the centre height of 0.05 would
            // shrink to 0.03.
            b.Append(Shapes.Sphere(0.09f, 8, 4, look.Shoes), Matrix4x4.CreateScale(1f, 0.6f, 1.4f) * At(side * 0.09f, 0.05f, 0.03f));
        }
        // Body and arms.
        b.Append(Shapes.Frustum(0.2f, 0.15f, 0.36f, 10, look.Shirt), At(0f, 0.62f, 0f));
        b.Append(Shapes.Sphere(0.2f, 10, 4, look.Trousers), Matrix4x4.CreateScale(1f, 0.5f, 0.9f) * At(0f, 0.46f, 0f));
        foreach (float side in new[] { -1f, 1f })
        {
            // The mirrored tilt swings the lower end outwards, to about x 0.30, y 0.43, where the
            // hand goes.
            b.Append(Shapes.Capsule(0.06f, 0.36f, 8, 2, look.Shirt), Matrix4x4.CreateRotationZ(side * 0.35f) * At(side * 0.24f, 0.6f, 0f));
            b.Append(Shapes.Sphere(0.065f, 8, 4, look.Skin), At(side * 0.3f, 0.44f, 0f));
        }
        // Head, face and hair.
        var headCentre = new Vector3(0f, 1.0f, 0f);
        b.Append(Shapes.Sphere(0.27f, 14, 8, look.Skin), Matrix4x4.CreateTranslation(headCentre));
        foreach (float side in new[] { -1f, 1f })
        {
            b.Append(Shapes.Sphere(0.045f, 8, 4, new Color(40, 30, 40)), At(side * 0.095f, 1.02f, 0.235f));
            b.Append(Shapes.Sphere(0.016f, 6, 3, Color.White), At(side * 0.085f, 1.04f, 0.275f));
            b.Append(Shapes.Sphere(0.05f, 8, 3, new Color(255, 140, 150)), Matrix4x4.CreateScale(1f, 0.6f, 0.4f) * At(side * 0.17f, 0.94f, 0.2f));
            b.Append(Shapes.Sphere(0.05f, 8, 4, look.Skin), At(side * 0.27f, 1.0f, 0f));
        }
        // The ring lies flat, so its z becomes vertical after the quarter turn. Halving z first
        // gives a mouth 0.06 to each side but only 0.03 up and down.
        b.Append(Shapes.Torus(0.06f, 0.014f, 12, 4, new Color(200, 60, 70)), Matrix4x4.CreateScale(1f, 1f, 0.5f) * Matrix4x4.CreateRotationX(MathF.PI / 2f) * At(0f, 0.9f, 0.245f));
        // Tilting back lifts the front rim to about 1.13, clear of the eyes, which end near 1.07.
        b.Append(Shapes.Hemisphere(0.29f, 14, 4, look.Hair), Matrix4x4.CreateScale(1f, 0.85f, 1f) * Matrix4x4.CreateRotationX(-0.35f) * At(0f, 1.03f, -0.02f));
        if (look.LongHair)
        {
            foreach (float side in new[] { -1f, 1f })
                b.Append(Shapes.Sphere(0.11f, 10, 5, look.Hair), Matrix4x4.CreateScale(0.8f, 1.2f, 0.8f) * At(side * 0.3f, 0.88f, -0.06f));
            b.Append(Shapes.Sphere(0.2f, 10, 5, look.Hair), Matrix4x4.CreateScale(1f, 1.3f, 0.6f) * At(0f, 0.86f, -0.17f));
        }
        // The crown spans 1.19 to 1.35, enough to cover the hair's peak near 1.28.
        if (look.Hat is { } hat)
        {
            b.Append(Shapes.Cylinder(0.2f, 0.16f, 12, hat), At(0f, 1.27f, -0.01f));
            b.Append(Shapes.Cylinder(0.3f, 0.025f, 14, hat.Darker(0.1f)), At(0f, 1.2f, 0.04f));
        }
        return b.Build();
    }

    private static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);
}
