/*
 * Builds the tubes as merged meshes inside the template callbacks, through Ring for the two single
 * tubes and Double for the two-seater, and wraps them with PropPiece.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Props;

/// <summary>The water slide's tubes by tube number (the park manager's Tubes): a plain ring, a striped one and a two-seater.</summary>
public static class SwimTubeTemplates
{
    /// <summary>
    /// The position in the array is the tube number, so reordering the entries changes which tube a
    /// number gives.
    /// </summary>
    public static readonly Template[] All =
    [
        new("TubeRing", engine => PropPiece.Create(engine, "TubeRing", Ring(Color.FromHex("#ffd23f"), Color.FromHex("#ffd23f")))),
        new("TubeStriped", engine => PropPiece.Create(engine, "TubeStriped", Ring(Color.FromHex("#ff5a4e"), Color.White))),
        new("TubeDouble", engine => PropPiece.Create(engine, "TubeDouble", Double())),
    ];

    /// <summary>
    /// The plain ring passes the same colour twice, so its four bands are there but blend in.
    /// </summary>
    private static Mesh Ring(Color a, Color b)
    {
        var mesh = new MeshBuilder("tube");
        mesh.Append(Shapes.Torus(0.55f, 0.25f, 16, 8, a), Matrix4x4.CreateTranslation(0f, 0.25f, 0f));
        for (int i = 0; i < 4; i++)
        {
            float angle = i * MathF.PI / 2f;
            // At 0.52 m the band is just thicker than the 0.5 m tube, so it stands 0.01 m proud
            // instead of being hidden inside. The rotation keeps its 0.3 m side running along the
            // ring.
            mesh.Append(Shapes.Box(0.3f, 0.52f, 0.52f, b), Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(MathF.Sin(angle) * 0.55f, 0.25f, MathF.Cos(angle) * 0.55f));
        }
        return mesh.Build();
    }

    private static Mesh Double()
    {
        var mesh = new MeshBuilder("double tube");
        // Each ring reaches 0.74 m from its centre and the centres are 1.1 m apart, so the two
        // overlap by 0.38 m and read as one tube. Lifting them by the tube radius of 0.24 rests
        // the underside at height 0.
        mesh.Append(Shapes.Torus(0.5f, 0.24f, 16, 8, Color.FromHex("#38a8ff")), Matrix4x4.CreateTranslation(0f, 0.24f, -0.55f));
        mesh.Append(Shapes.Torus(0.5f, 0.24f, 16, 8, Color.FromHex("#4cc94f")), Matrix4x4.CreateTranslation(0f, 0.24f, 0.55f));
        return mesh.Build();
    }
}
