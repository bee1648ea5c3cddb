// A soft dark spot under something that moves over the ground (a car, a boat), cheaper than a
// shadow-map shadow and drawn at any distance. The quad lies in its local x-y plane facing local -z,
// so an object pointed straight down (pitch 90) shows it face up; lift it a few centimetres above the ground.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static class BlobShadow
{
    private const int TextureSize = 64;

    private static readonly Lazy<Texture> Spot = new(PaintSpot);

    /// <summary>A quad of <paramref name="width"/> along local x by <paramref name="length"/> along local y, textured 0..1.</summary>
    public static Mesh Quad(float width = 1f, float length = 1f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        var builder = new MeshBuilder("blob shadow");
        float x = width * 0.5f, y = length * 0.5f;
        builder.AddQuad(new Vector3(x, -y, 0f), new Vector3(-x, -y, 0f), new Vector3(-x, y, 0f), new Vector3(x, y, 0f));
        return builder.Build();
    }

    /// <summary>A see-through, unlit material whose darkness at the centre is <paramref name="opacity"/>, fading to nothing at the rim.</summary>
    public static Material Material(float opacity = 0.45f)
    {
        var material = new Material("blob shadow", Color.Black) { Transparent = true, Unlit = true, MainTexture = Spot.Value };
        material.Alpha = opacity;
        return material;
    }

    private static Texture PaintSpot()
    {
        const float half = TextureSize / 2f;
        return TexturePainter.Paint(TextureSize, TextureSize, (px, py) =>
        {
            float d = Vector2.Distance(new Vector2(px + 0.5f, py + 0.5f), new Vector2(half)) / half;
            float t = Math.Clamp(1f - d, 0f, 1f);
            // Smooth to the rim so that no edge shows on the ground.
            return Color.FromFloats(1f, 1f, 1f, t * t * (3f - 2f * t));
        }, "blob shadow spot");
    }
}
