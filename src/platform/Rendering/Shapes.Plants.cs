// Low-poly trees, standing on the ground at the origin (y = 0), two colours each.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static partial class Shapes
{
    /// <summary>A leafy tree: a trunk under one bumpy round crown; each seed gives a slightly different crown.</summary>
    public static Mesh Tree(float height = 2f, float crownRadius = 0.7f, Color? trunkColor = null, Color? crownColor = null, int seed = 0)
    {
        RequirePositive(height, nameof(height));
        RequirePositive(crownRadius, nameof(crownRadius));
        if (crownRadius * 1.5f >= height) throw new ArgumentException("the crown must leave room for a trunk below it", nameof(crownRadius));
        var crownCentre = height - crownRadius;
        var trunkHeight = crownCentre;
        var builder = new MeshBuilder("tree");
        // The trunk's ends are in the ground and in the crown: only its sides show.
        builder.Append(Lathe([new(crownRadius * 0.2f, 0f), new(crownRadius * 0.13f, trunkHeight)], 6, trunkColor ?? Color.Brown, "trunk"));
        builder.Append(IcoSphere(crownRadius, 1, crownColor ?? Color.Green, bumpiness: 0.12f, seed),
            Matrix4x4.CreateRotationY(Noise.Hash01(seed, 1) * MathF.Tau) * Matrix4x4.CreateTranslation(0f, crownCentre, 0f));
        return builder.Build();
    }

    /// <summary>A fir: a short trunk under three stacked cones.</summary>
    public static Mesh PineTree(float height = 2.5f, float radius = 0.6f, Color? trunkColor = null, Color? needleColor = null)
    {
        RequirePositive(height, nameof(height));
        RequirePositive(radius, nameof(radius));
        var trunkHeight = height * 0.2f;
        var builder = new MeshBuilder("pine tree");
        // The trunk's ends are in the ground and under the lowest cone.
        builder.Append(Lathe([new(radius * 0.18f, 0f), new(radius * 0.18f, trunkHeight)], 6, trunkColor ?? Color.Brown, "trunk"));
        var tierHeight = (height - trunkHeight) / 2f;
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier overlaps the one below by half, and narrows.
            var bottom = trunkHeight + tier * tierHeight / 2f;
            var cone = Cone(radius * (1f - tier * 0.25f), tierHeight, 8, needleColor ?? Color.Green.Darker(0.15f));
            builder.Append(cone, Matrix4x4.CreateTranslation(0f, bottom + tierHeight / 2f, 0f));
        }
        return builder.Build();
    }
}
