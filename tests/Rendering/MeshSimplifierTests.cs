/*
 * Checks how MeshSimplifier makes coarser forms of a mesh for drawing it small. Cluster makes one
 * form from a given cluster length, Make returns a set of forms, and AddLevels or the mesh's own
 * MakeSimplerForms stores them as levels of detail. The tests bound triangle counts, size and
 * colours instead of exact geometry, so the way of clustering can change as long as the result
 * still looks like the source.
 */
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

        // The lower bound keeps a ball that has collapsed to almost nothing from passing.
        Assert.InRange(simpler.TriangleCount, 8, ball.TriangleCount / 3);
        // The full ball is 2 wide, and it may lose at most one cluster length of 0.5.
        Assert.InRange(simpler.Bounds.Size.X, 1.5f, 2.01f);
        Assert.All(simpler.Colors, c => Assert.Equal(Color.Red, c));
        for (int t = 0; t < simpler.Indices.Length; t += 3)
        {
            var centre = (simpler.Positions[simpler.Indices[t]] + simpler.Positions[simpler.Indices[t + 1]] + simpler.Positions[simpler.Indices[t + 2]]) / 3f;
            // The ball is centred on the origin, so a triangle's centre is also its outward
            // direction.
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

        // The full mesh goes first, so the comparison below also covers the step from it to the
        // first form.
        var counts = ride.LevelsOfDetail.Select(l => l.Mesh.TriangleCount).Prepend(ride.TriangleCount).ToList();
        Assert.True(counts.Count >= 3, $"triangles by level: {string.Join(", ", counts)}");
        // Each list entry is paired with the one after it, and each step must drop at least a
        // third of the triangles, or the extra form would gain little.
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second <= p.First * 2 / 3), $"triangles by level: {string.Join(", ", counts)}");
        Assert.Same(ride, ride.ForScreenSize(0.5f));

        ride.MakeSimplerForms(inBackground: false);
        // A recolour makes the stored forms out of date, as they would still show the old paint,
        // so they must go.
        ride.SetColor(Color.Blue);
        Assert.Empty(ride.LevelsOfDetail);
    }

    [Fact]
    public void Small_meshes_meshes_with_their_own_forms_and_meshes_that_change_shape_are_left_alone()
    {
        var small = Shapes.Box();
        // The three balls have the same detail, so what sets them apart is a level of their own, a
        // change after making, and the opt-out, not their size.
        var own = Shapes.Sphere(0.5f, 32, 16);
        own.AddLevelOfDetail(Shapes.Box(), 0.1f);
        var changing = Shapes.Sphere(0.5f, 32, 16);
        changing.MarkChanged();
        var optedOut = Shapes.Sphere(0.5f, 32, 16);
        optedOut.SimplifyWhenSmall = false;

        // With inBackground false the work is over when the call returns, so the levels can be
        // checked at once.
        foreach (var mesh in new[] { small, own, changing, optedOut }) mesh.MakeSimplerForms(inBackground: false);

        Assert.Empty(small.LevelsOfDetail);
        // The one level is the box added by hand above, with no generated form beside it.
        Assert.Single(own.LevelsOfDetail);
        Assert.Empty(changing.LevelsOfDetail);
        Assert.Empty(optedOut.LevelsOfDetail);
    }

    [Fact]
    public void Small_repeated_meshes_get_far_forms_in_their_own_colours_and_nearly_their_own_size()
    {
        var coin = Shapes.Cylinder(0.32f, 0.08f, 18, Color.Yellow);
        var crate = Shapes.Box(1f, 1f, 1f, Color.Red, bevel: 0.1f);
        var chair = new MeshBuilder("chair");
        chair.Append(Shapes.Box(0.6f, 0.1f, 0.6f, Color.Blue, 0.03f), Matrix4x4.CreateTranslation(0f, 0.4f, 0f));
        chair.Append(Shapes.Box(0.6f, 0.6f, 0.1f, Color.Green, 0.03f), Matrix4x4.CreateTranslation(0f, 0.75f, -0.25f));

        foreach (var mesh in new[] { coin, crate, chair.Build() })
        {
            var forms = MeshSimplifier.Make(mesh);

            Assert.True(mesh.TriangleCount >= MeshSimplifier.SmallestWorthSimplifying, $"{mesh.Name}: {mesh.TriangleCount} triangles");
            // On failure the message lists the triangles left at cluster lengths from 1/110 to 1/6
            // of the diagonal, which shows where simplifying stalls.
            Assert.True(forms.Length > 0, $"{mesh.Name} ({mesh.TriangleCount} triangles): no forms; clusters {string.Join(" ", new[] { 110f, 60f, 26f, 12f, 6f }.Select(c => MeshSimplifier.Cluster(mesh, mesh.Bounds.Size.Length() / c).TriangleCount))}");
            var paint = mesh.Colors.ToHashSet();
            foreach (var form in forms)
            {
                Assert.True(form.Mesh.TriangleCount <= mesh.TriangleCount * 2 / 3, $"{mesh.Name}: {form.Mesh.TriangleCount} of {mesh.TriangleCount} triangles");
                // Comparing sets finds both a lost colour and a new one made by blending
                // neighbours.
                Assert.Equal(paint, form.Mesh.Colors.ToHashSet());
                var (full, far) = (mesh.Bounds.Size, form.Mesh.Bounds.Size);
                // A third of the diagonal. The chair measures 0.6 by 0.7 by 0.6 with a diagonal of
                // 1.1, so its slack is about 0.37 and a form must stay at least 0.33 high.
                float slack = 2f * full.Length() / 6f;
                Assert.True(far.X >= full.X - slack && far.Y >= full.Y - slack && far.Z >= full.Z - slack, $"{mesh.Name}: {far} for {full}");
            }
        }
    }

    [Fact]
    public void Forms_stop_before_thin_rails_and_posts_are_welded_away()
    {
        // A stretch of fence: two thin rails on posts, 30 m long, in two colours.
        var fence = new MeshBuilder("fence");
        foreach (float y in new[] { 0.5f, 0.95f })
            fence.Append(Shapes.Box(30f, 0.08f, 0.08f, Color.White), Matrix4x4.CreateTranslation(0f, y, 0f));
        // The 21 posts stand 1.5 apart from x = -15 to 15, and their thickness makes the fence
        // slightly longer than its 30 m rails.
        for (int i = 0; i <= 20; i++)
            fence.Append(Shapes.Cylinder(0.07f, 1.1f, 6, Color.Red), Matrix4x4.CreateTranslation(i * 1.5f - 15f, 0.55f, 0f));
        var mesh = fence.Build();

        var forms = MeshSimplifier.Make(mesh);

        Assert.True(mesh.TriangleCount >= MeshSimplifier.SmallestWorthSimplifying);
        // Having no forms is allowed too. A form that does exist must keep white rails and red
        // posts, and most of the length and height; a cluster of 1/110 of the diagonal, about
        // 0.27, is already thicker than a rail.
        foreach (var form in forms)
        {
            Assert.Contains(Color.White, form.Mesh.Colors);
            Assert.Contains(Color.Red, form.Mesh.Colors);
            Assert.InRange(form.Mesh.Bounds.Size.X, 25f, 30.2f);
            Assert.InRange(form.Mesh.Bounds.Size.Y, 0.5f, 1.2f);
        }
    }
}
