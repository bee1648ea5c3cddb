using System.Numerics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Tests.Rendering;

public class MeshSimplifierTests
{
    [Fact]
    public void A_welded_ball_keeps_its_size_colour_and_outward_faces_with_far_fewer_triangles()
    {
        var ball = Shapes.Sphere(1f, 24, 16, Color.Red);

        var simpler = MeshSimplifier.Cluster(ball, 0.5f);

        Assert.InRange(simpler.TriangleCount, 8, ball.TriangleCount / 3);
        Assert.InRange(simpler.Bounds.Size.X, 1.5f, 2.01f);
        Assert.All(simpler.Colors, c => Assert.Equal(Color.Red, c));
        for (int t = 0; t < simpler.Indices.Length; t += 3)
        {
            var centre = (simpler.Positions[simpler.Indices[t]] + simpler.Positions[simpler.Indices[t + 1]] + simpler.Positions[simpler.Indices[t + 2]]) / 3f;
            Assert.True(Vector3.Dot(simpler.Normals[simpler.Indices[t]], centre) > 0f, $"triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void Generated_forms_get_smaller_level_by_level_and_go_when_the_mesh_changes()
    {
        var builder = new MeshBuilder("ride");
        for (int i = 0; i < 6; i++) builder.Append(Shapes.Sphere(0.5f, 16, 10), Matrix4x4.CreateTranslation(i * 1.5f, 0f, 0f));
        var ride = builder.Build();

        MeshSimplifier.AddLevels(ride);

        var counts = ride.LevelsOfDetail.Select(l => l.Mesh.TriangleCount).Prepend(ride.TriangleCount).ToList();
        Assert.True(counts.Count >= 3, $"triangles by level: {string.Join(", ", counts)}");
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second <= p.First * 2 / 3), $"triangles by level: {string.Join(", ", counts)}");
        Assert.Same(ride, ride.ForScreenSize(0.5f));

        ride.MakeSimplerForms(inBackground: false);
        ride.SetColor(Color.Blue);
        Assert.Empty(ride.LevelsOfDetail);
    }

    [Fact]
    public void Small_meshes_meshes_with_their_own_forms_and_meshes_that_change_shape_are_left_alone()
    {
        var small = Shapes.Box();
        var own = Shapes.Sphere(0.5f, 32, 16);
        own.AddLevelOfDetail(Shapes.Box(), 0.1f);
        var changing = Shapes.Sphere(0.5f, 32, 16);
        changing.MarkChanged();
        var optedOut = Shapes.Sphere(0.5f, 32, 16);
        optedOut.SimplifyWhenSmall = false;

        foreach (var mesh in new[] { small, own, changing, optedOut }) mesh.MakeSimplerForms(inBackground: false);

        Assert.Empty(small.LevelsOfDetail);
        Assert.Single(own.LevelsOfDetail);
        Assert.Empty(changing.LevelsOfDetail);
        Assert.Empty(optedOut.LevelsOfDetail);
    }
}
