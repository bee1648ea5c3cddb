// The park's entrance: two striped towers with round tops, an arch with a sun, and bunting.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

/// <summary>
/// Merges the towers, arch, sun and flags into one MeshBuilder, placed in park coordinates round
/// ParkLayout.EntranceGate, whose Y is the world z. Gate is handed to ParkPieces.Once behind a
/// Lazy, and Build adds the resulting meshes to the environment. The tower shafts reach out to 6.5
/// + 1.1 = 7.6, just inside the GateGap of 8 that ParkFence leaves on each side, so wider towers
/// would meet the fence.
/// </summary>
public static class EntranceGate
{
    private static readonly Lazy<IReadOnlyList<Mesh>> Meshes = ParkPieces.Once(Gate);

    public static void Build(SceneObject environment) => ParkPieces.AddAll(environment, "EntranceGate", Meshes.Value, ParkMaterials.Painted);

    private static MeshBuilder Gate()
    {
        var g = ParkLayout.EntranceGate;
        var gate = new MeshBuilder("entrance gate");
        Color[] stripes = [Color.FromHex("#ff5a4e"), Color.White];
        foreach (float s in new[] { -1f, 1f })
        {
            float x = g.X + s * 6.5f;
            // The stripes stand on each other, on the ground and under the yellow ring: only their sides show.
            for (int i = 0; i < 6; i++)
                gate.Append(Shapes.Lathe([new(1.1f, 0f), new(1.1f, 1f)], 16, stripes[i % 2], "stripe"), Matrix4x4.CreateTranslation(x, i, g.Y));
            gate.Append(Shapes.Cylinder(1.4f, 0.3f, 16, Color.FromHex("#ffd23f")), Matrix4x4.CreateTranslation(x, 6.15f, g.Y));
            gate.Append(Shapes.Cone(1.5f, 2.2f, 16, Color.FromHex("#3aa0ff")), Matrix4x4.CreateTranslation(x, 7.4f, g.Y));
            gate.Append(Shapes.Sphere(0.35f, 10, 5, Color.FromHex("#ffd23f")), Matrix4x4.CreateTranslation(x, 8.7f, g.Y));
        }
        // Each end is at 6 and so 0.6 inside a tower, whose inner face is at 6.5 - 1.1 = 5.4.
        gate.Append(Shapes.Box(12f, 1.4f, 0.8f, Color.FromHex("#9b6dff"), 0.2f), Matrix4x4.CreateTranslation(g.X, 6.2f, g.Y));
        gate.Append(Shapes.Star(8, 0.7f, 0.4f, Color.FromHex("#ffd23f")), Matrix4x4.CreateScale(4.5f) * Matrix4x4.CreateTranslation(g.X, 8.2f, g.Y - 0.2f));
        // The disc is made lying flat; the quarter turn makes it face -z, out of the park.
        gate.Append(Shapes.Disc(1.4f, 24, Color.FromHex("#ff9a3a")), Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(g.X, 8.2f, g.Y - 0.45f));
        Color[] flags = [Color.FromHex("#ff5a4e"), Color.FromHex("#ffd23f"), Color.FromHex("#4cc94f"), Color.FromHex("#38a8ff"), Color.FromHex("#ff5fa8")];
        for (int i = 0; i < 11; i++)
        {
            // Eleven flags have ten gaps, so t reaches both 0 and 1: the ends hang at 5.3 and the
            // middle, t = 0.5, at 4.5.
            float t = i / 10f;
            float x = g.X - 5f + 10f * t;
            float y = 5.3f - 0.8f * MathF.Sin(t * MathF.PI);
            gate.Append(Shapes.Cone(0.3f, 0.6f, 3, flags[i % flags.Length]), Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(x, y, g.Y));
        }
        return gate;
    }
}
