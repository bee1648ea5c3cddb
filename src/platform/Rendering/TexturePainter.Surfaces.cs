// Procedural textures of natural and built surfaces: grass, bricks, planks and water. Each tiles,
// and a seed picks one of many variations, the same on every machine.
using System.Numerics;

namespace SunnyPark.Platform.Rendering;

public static partial class TexturePainter
{
    /// <summary>Lawn: soft patches of lighter and darker green with a sprinkle of blades.</summary>
    public static Texture Grass(int width, int height, Color baseColor, int seed = 0) =>
        Paint(width, height, (x, y) =>
        {
            var patches = Noise.Fractal(new Vector2(x * 6f / width, y * 6f / height), (6, 6), seed);
            var shade = 0.35f * (patches - 0.5f) + 0.15f * (Noise.Hash01(x, y, seed + 101) - 0.5f);
            return shade >= 0f ? baseColor.Lighter(shade) : baseColor.Darker(-shade);
        }, "grass");

    /// <summary>A brick wall of <paramref name="rows"/> courses, every other one shifted by half a brick.</summary>
    public static Texture Brick(int width, int height, int rows, int columns, Color brick, Color mortar, int seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rows, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        var courses = rows % 2 == 0 ? rows : rows + 1;
        var rowHeight = (float)height / courses;
        var brickWidth = (float)width / columns;
        var joint = MathF.Max(1f, rowHeight * 0.1f);
        return Paint(width, height, (x, y) =>
        {
            var row = (int)(y / rowHeight);
            var shifted = x + (row % 2 == 1 ? brickWidth / 2f : 0f);
            var column = (int)(shifted / brickWidth) % columns;
            var inRow = y - row * rowHeight;
            var inBrick = shifted - MathF.Floor(shifted / brickWidth) * brickWidth;
            if (inRow < joint || inBrick < joint) return mortar;
            var shade = 0.2f * (Noise.Hash01(column, row, seed) - 0.5f);
            return shade >= 0f ? brick.Lighter(shade) : brick.Darker(-shade);
        }, "brick");
    }

    /// <summary>Upright wooden planks with grain and dark gaps between them.</summary>
    public static Texture WoodPlanks(int width, int height, int planks, Color wood, int seed = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(planks, 1);
        var plankWidth = (float)width / planks;
        var gap = MathF.Max(1f, plankWidth * 0.06f);
        return Paint(width, height, (x, y) =>
        {
            var plank = (int)(x / plankWidth);
            if (x - plank * plankWidth < gap) return wood.Darker(0.45f);
            // Grain: noise stretched along the plank, a different stretch of it for each plank.
            var grain = Noise.Fractal(new Vector2(x * 4f * planks / width, y * 2f / height + plank * 0.37f), (4 * planks, 2), seed, 2);
            var shade = 0.25f * (grain - 0.5f) + 0.12f * (Noise.Hash01(plank, seed) - 0.5f);
            return shade >= 0f ? wood.Lighter(shade) : wood.Darker(-shade);
        }, "wood planks");
    }

    /// <summary>
    /// Rippling water from <paramref name="deep"/> to <paramref name="light"/> with pale crests. Frames painted with
    /// <paramref name="phase"/> from 0 to 1 loop into an animation.
    /// </summary>
    public static Texture Water(int width, int height, Color deep, Color light, float phase = 0f, int seed = 0) =>
        Paint(width, height, (x, y) =>
        {
            var (u, v) = ((x + 0.5f) / width, (y + 0.5f) / height);
            var turn = MathF.Tau * phase;
            // Whole numbers of waves across the texture, so it tiles.
            var waves = MathF.Sin(MathF.Tau * (3f * u + 2f * v) + turn) + MathF.Sin(MathF.Tau * (-2f * u + 3f * v) + 2f * turn);
            var wobble = Noise.Fractal(new Vector2(u * 4f, v * 4f), (4, 4), seed) - 0.5f;
            var level = Math.Clamp(0.5f + 0.22f * waves + 0.5f * wobble, 0f, 1f);
            var water = Color.Lerp(deep, light, level);
            return level > 0.82f ? water.Lighter((level - 0.82f) * 3f) : water;
        }, "water");
}
