// Bunches of balloons by the entrance and the plaza, and lamp posts with round lamps along the paths.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Content.Park;

/// <summary>
/// Gathers balloon bunches at fixed spots and lamps at steps along the paths into one mesh. The
/// walk along the paths is like that of ParkBenches, with its own spacing and on the opposite side.
/// Nothing here is drawn from a running random source: the variety in a bunch comes from its index
/// in BalloonSpots, used as a seed.
/// </summary>
public static class ParkDecorations
{
    private static readonly Color[] BalloonColours =
        [Color.FromHex("#ff5a4e"), Color.FromHex("#ffd23f"), Color.FromHex("#38a8ff"), Color.FromHex("#4cc94f"), Color.FromHex("#ff8ac8"), Color.FromHex("#9b6dff")];

    /// <summary>
    /// The order matters: moving a spot in the list changes its seed, and so its colours, heights
    /// and turn.
    /// </summary>
    private static readonly Vector2[] BalloonSpots = [new(-8f, -50f), new(8f, -50f), new(-13f, -14f), new(13f, -26f), new(10f, 30f)];

    private static readonly Lazy<IReadOnlyList<Mesh>> Meshes = ParkPieces.Once(Decorations);

    public static void Build(SceneObject environment) => ParkPieces.AddAll(environment, "Decorations", Meshes.Value, ParkMaterials.Painted);

    private static MeshBuilder Decorations()
    {
        var decor = new MeshBuilder("decorations");
        for (int spot = 0; spot < BalloonSpots.Length; spot++) AddBalloons(decor, BalloonSpots[spot], spot);
        foreach (var line in ParkLayout.Paths)
        {
            for (int i = 0; i + 1 < line.Length; i++)
            {
                var (a, b) = (line[i], line[i + 1]);
                var along = Vector2.Normalize(b - a);
                var side = new Vector2(-along.Y, along.X);
                // A piece 50 long gets lamps at 6 and 26; the next, at 46, is not below 50 - 4.
                // Spots off the free lawn are skipped, not moved.
                for (float d = 6f; d < Vector2.Distance(a, b) - 4f; d += 20f)
                {
                    var p = a + along * d + side * 3.3f;
                    if (ParkGrounds.IsFreeLawn(p, 0.3f)) AddLamp(decor, p);
                }
            }
        }
        return decor;
    }

    private static void AddBalloons(MeshBuilder b, Vector2 at, int seed)
    {
        var foot = new Vector3(at.X, 0f, at.Y);
        b.Append(Shapes.Cylinder(0.35f, 0.3f, 10, Color.FromHex("#f4f4f4")), Matrix4x4.CreateTranslation(foot + new Vector3(0f, 0.15f, 0f)));
        for (int i = 0; i < 6; i++)
        {
            // Six balloons 60 degrees apart; the seed, added as radians, turns each bunch
            // differently.
            float a = i * MathF.Tau / 6f + seed;
            var top = foot + new Vector3(MathF.Cos(a) * 0.7f, 3.2f + 0.5f * Scatter.Hash01(i, seed, 11), MathF.Sin(a) * 0.7f);
            var mid = (foot + top) / 2f;
            var dir = Vector3.Normalize(top - foot);
            // Turns the upright string to lean along dir, about 12 degrees for a top 3.2 high and
            // 0.7 out. The tiny offset keeps Normalize from dividing by zero if dir were straight
            // up.
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vectors.Up, dir) + new Vector3(1e-5f, 0f, 0f)), MathF.Acos(dir.Y));
            b.Append(Shapes.Cylinder(0.015f, Vector3.Distance(foot, top), 4, Color.White), Matrix4x4.CreateFromQuaternion(tilt) * Matrix4x4.CreateTranslation(mid));
            // Stretched to 0.54 tall each way and centred 0.5 above the string's end, so the
            // string ends just inside. Six balloons and six colours give each bunch every colour
            // once.
            b.Append(Shapes.Sphere(0.45f, 12, 6, BalloonColours[(i + seed) % BalloonColours.Length]), Matrix4x4.CreateScale(1f, 1.2f, 1f) * Matrix4x4.CreateTranslation(top + new Vector3(0f, 0.5f, 0f)));
        }
    }

    private static void AddLamp(MeshBuilder b, Vector2 at)
    {
        var foot = new Vector3(at.X, 0f, at.Y);
        // The post's ends are in the ground and in the lamp.
        b.Append(Shapes.Lathe([new(0.09f, 0f), new(0.09f, 3f)], 8, Color.FromHex("#3a4a6a"), "lamp post"), Matrix4x4.CreateTranslation(foot));
        // Its underside is at 2.9, so it hides the post's open top at 3; raising the lamp much
        // means lengthening the post.
        b.Append(Shapes.Sphere(0.3f, 10, 5, Color.FromHex("#fff4c0")), Matrix4x4.CreateTranslation(foot + new Vector3(0f, 3.2f, 0f)));
        b.Append(Shapes.Cone(0.32f, 0.25f, 10, Color.FromHex("#3a4a6a")), Matrix4x4.CreateTranslation(foot + new Vector3(0f, 3.55f, 0f)));
    }
}
