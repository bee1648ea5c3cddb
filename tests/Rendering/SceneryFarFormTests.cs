using System.Numerics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>The park's hand-made far forms of small repeated parts and fences: each is cheaper than the
/// form before it, in the same paint, and keeps the part's outline.</summary>
[Collection(GameSingletons.Name)]
public class SceneryFarFormTests
{
    [Theory]
    [InlineData("coin", 3)]
    [InlineData("big wheel cabin", 1)]
    [InlineData("teacup", 1)]
    [InlineData("breakdancer cup", 1)]
    [InlineData("ride fence", 2)]
    [InlineData("fence", 1)]
    public void Far_forms_are_cheaper_in_the_same_paint_and_outline(string name, int forms)
    {
        var engine = GameRun.Start("Level1");
        var meshes = engine.Objects.Roots.SelectMany(r => r.GetComponentsInChildren<MeshRenderer>())
            .Select(r => r.Mesh!).Where(m => m.Name.Split('#')[0] == name).Distinct().ToList();

        Assert.NotEmpty(meshes);
        foreach (var mesh in meshes)
        {
            Assert.Equal(forms, mesh.LevelsOfDetail.Count);
            var paint = mesh.Colors.ToHashSet();
            var body = BodyColour(mesh);
            var last = mesh;
            foreach (var form in mesh.LevelsOfDetail.Select(l => l.Mesh))
            {
                Assert.True(form.TriangleCount < last.TriangleCount, $"{mesh.Name}: {form.TriangleCount} triangles after {last.TriangleCount}");
                Assert.Subset(paint, form.Colors.ToHashSet());
                Assert.Contains(body, form.Colors);
                var (full, far) = (Extents(mesh), Extents(form));
                Assert.True(far[0] >= full[0] * 0.85f && far[1] >= full[1] * 0.85f, $"{mesh.Name}: {form.Bounds.Size} for {mesh.Bounds.Size}");
                last = form;
            }
        }
    }

    // The two largest sizes of its bounds, which make the outline a part shows from afar.
    private static float[] Extents(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        return [.. new[] { size.X, size.Y, size.Z }.OrderDescending().Take(2)];
    }

    // The colour with the most surface.
    private static Color BodyColour(Mesh mesh)
    {
        var surface = new Dictionary<Color, float>();
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[t]], mesh.Positions[mesh.Indices[t + 1]], mesh.Positions[mesh.Indices[t + 2]]);
            var colour = mesh.Colors[mesh.Indices[t]];
            surface[colour] = surface.GetValueOrDefault(colour) + Vector3.Cross(b - a, c - a).Length();
        }
        return surface.MaxBy(p => p.Value).Key;
    }
}
