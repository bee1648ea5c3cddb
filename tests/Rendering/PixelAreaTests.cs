/*
 * Checks the rectangle of shadow map texels that PixelArea.Covering works out for a set of
 * casters. Casters turns plain spheres into the paired lists that Covering takes, and the fixed
 * Box supplies the light's projection. The tests compare the rectangle with projected points of
 * the sphere, try casters off the map or larger than it, and check Union.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;

namespace SunnyPark.Tests.Rendering;

/// <summary>The texels of the moving casters' shadow map that are cleared: every texel a caster can reach, and no more than its square.</summary>
public class PixelAreaTests
{
    private const int Size = 1536;
    /// <summary>
    /// The box reaches 30 m to each side of its centre, so the map is 60 m across and a metre takes
    /// 1536 / 60 = 25.6 texels.
    /// </summary>
    private static readonly ShadowBox Box = ShadowBox.Around(new Vector3(10f, 0f, 5f), Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f)), 30f, Size);

    private static (List<VisibleItem>, List<DrawItem>) Casters(params (Vector3 Center, float Radius)[] spheres)
    {
        var items = spheres.Select(s => new DrawItem(Shapes.Box(), new Material("paint"), Matrix4x4.CreateTranslation(s.Center), s.Center, s.Radius, 0, true)).ToList();
        // Each visible item points into the items list by index, so the two lists must be passed
        // on together and in this order.
        return (items.Select((_, i) => new VisibleItem(i, items[i].Mesh, 0f)).ToList(), items);
    }

    [Theory]
    [InlineData(10f, 1f, 5f, 0.6f)]
    [InlineData(-5f, 2f, 20f, 3f)]
    [InlineData(30f, 0.5f, -10f, 0.3f)]
    public void Every_texel_of_a_casters_sphere_lies_in_the_area(float x, float y, float z, float radius)
    {
        var center = new Vector3(x, y, z);
        var (casters, items) = Casters((center, radius));

        var area = PixelArea.Covering(casters, items, Box.LightViewProjection, Size);

        Assert.False(area.IsEmpty);
        for (int i = 0; i < 200; i++)
        {
            // Sines of unrelated frequencies scatter 200 directions over the sphere, the same ones
            // in each run.
            var direction = Vector3.Normalize(new Vector3(MathF.Sin(i * 1.7f), MathF.Cos(i * 0.9f), MathF.Sin(i * 2.3f + 1f)));
            var clip = Vector3.Transform(center + direction * radius, Box.LightViewProjection);
            // Maps clip coordinates from -1..1 to 0..Size. There is no division by w, which fits
            // the parallel projection of a shadow box.
            float u = (clip.X * 0.5f + 0.5f) * Size, v = (clip.Y * 0.5f + 0.5f) * Size;
            Assert.InRange(u, area.X, area.X + area.Width);
            Assert.InRange(v, area.Y, area.Y + area.Height);
        }
        // A sphere of radius r spans 2r of the map's 60 m, and a few texels more.
        float across = 2f * radius / 60f * Size;
        // For a radius of 0.6 this is 30.72 texels, so the area may be up to 38.72 wide.
        Assert.InRange(area.Width, across, across + 8);
        Assert.InRange(area.Height, across, across + 8);
    }

    [Fact]
    public void Casters_beyond_the_map_give_nothing_and_the_area_stays_on_the_map()
    {
        var (far, farItems) = Casters((new Vector3(500f, 0f, 500f), 2f));
        Assert.True(PixelArea.Covering(far, farItems, Box.LightViewProjection, Size).IsEmpty);

        // A radius of 200 m reaches past all edges of the 60 m map, so the area has to be cut down
        // to the map itself.
        var (huge, hugeItems) = Casters((new Vector3(10f, 0f, 5f), 200f));
        Assert.Equal(PixelArea.Whole(Size), PixelArea.Covering(huge, hugeItems, Box.LightViewProjection, Size));

        var (none, noItems) = Casters();
        Assert.True(PixelArea.Covering(none, noItems, Box.LightViewProjection, Size).IsEmpty);
    }

    [Fact]
    public void The_union_holds_both_areas()
    {
        var a = new PixelArea(10, 20, 30, 40);
        var b = new PixelArea(100, 5, 10, 10);

        // In x the areas span 10..40 and 100..110, together 10..110, so the width is 100. In y
        // they span 20..60 and 5..15, together 5..60, so the height is 55.
        Assert.Equal(new PixelArea(10, 5, 100, 55), a.Union(b));
        Assert.Equal(a, a.Union(PixelArea.Empty));
        Assert.Equal(b, PixelArea.Empty.Union(b));
    }
}
