// The chaser lights: one shared material whose main and glow textures a light animator flips
// through four bulb patterns, so every strip on the arch and the ride signs chases together.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Fairground;

internal static class Marquee
{
    private const int Bulbs = 16;
    private const int Frames = 4;

    public static readonly Texture[] Patterns = [.. Enumerable.Range(0, Frames).Select(Pattern)];

    /// <summary>The one material of every chaser strip; the emission lights the lit bulbs of its glow map.</summary>
    public static readonly Material Lights = new("MarqueeLights", Color.White)
    {
        MainTexture = Patterns[0],
        Emission = Color.FromHex("#ffd98a"),
    };

    static Marquee() => Lights.SetTexture(Material.IllumTextureProperty, Patterns[0]);

    /// <summary>Puts the one animator of the strips on an object; all strips share its material.</summary>
    public static void Animate(SceneObject holder) =>
        holder.AddComponent(new LightAnimator { speed = 6f, material = Lights, textures = Patterns });

    /// <summary>A strip of bulbs, seen from both sides, its length along local x.</summary>
    public static SceneObject Strip(SceneObject parent, string name, Vector3 local, float length, float height = 0.3f)
    {
        var strip = new SceneObject(parent.Engine, name, parent.Placement);
        strip.Placement.LocalPosition = local;
        strip.AddComponent(new MeshRenderer { Mesh = StripMesh(length, height), Material = Lights, CastShadows = false });
        return strip;
    }

    private static Mesh StripMesh(float length, float height)
    {
        var b = new MeshBuilder("marquee strip");
        Vector3 a = new(-length / 2f, -height / 2f, 0f), c = new(length / 2f, height / 2f, 0f);
        Vector3 right = new(c.X, a.Y, 0f), up = new(a.X, c.Y, 0f);
        b.AddQuad(a, right, c, up, Vector2.Zero, Vector2.UnitX, Vector2.One, new Vector2(0f, 1f));
        b.AddQuad(right, a, up, c, Vector2.UnitX, Vector2.Zero, new Vector2(0f, 1f), Vector2.One);
        return b.Build();
    }

    // Every fourth bulb lit, the lit ones stepping along by one each frame.
    private static Texture Pattern(int frame) => TexturePainter.Paint(Bulbs * 8, 8, (x, y) =>
    {
        int bulb = x / 8;
        float dx = x % 8 - 3.5f, dy = y - 3.5f;
        bool inBulb = dx * dx + dy * dy < 10f;
        if (!inBulb) return Color.FromHex("#7a2a8a");
        return (bulb + frame) % Frames == 0 ? Color.FromHex("#fff6c0") : Color.FromHex("#b07a30");
    }, $"marquee{frame}");
}
