using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>The frame's triangles counted from the rendering data, as the window would draw them at the default quality.</summary>
[Collection(GameSingletons.Name)]
public class TriangleBudgetTests
{
    // Most triangles a whole child may have at each level: close-up, near, across a path, far away.
    private static readonly int[] ChildBudget = [12500, 4000, 1800, 1000];

    // Main and shadow pass together, from any of the fixed viewpoints in the park.
    private const int ParkFrameBudget = 120000;

    [Fact]
    public void Every_child_gets_cheaper_at_each_level_and_stays_within_its_budget()
    {
        var engine = TestEngine.Create();
        foreach (var child in ChildCast.All)
        {
            foreach (var look in child.Skins)
            {
                var meshes = ChildModel.Build(engine, child.Name, look).GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!).ToList();
                Assert.All(meshes, m => Assert.Equal(PartBuilderLevels - 1, m.LevelsOfDetail.Count));
                var perLevel = Enumerable.Range(0, PartBuilderLevels)
                    .Select(level => meshes.Sum(m => level == 0 ? m.TriangleCount : m.LevelsOfDetail[level - 1].Mesh.TriangleCount)).ToArray();
                for (int level = 0; level < perLevel.Length; level++)
                {
                    Assert.True(perLevel[level] <= ChildBudget[level], $"{look.Name} at level {level}: {perLevel[level]} triangles");
                    if (level > 0) Assert.True(perLevel[level] < perLevel[level - 1] * 0.75f, $"{look.Name}: level {level} saves too little ({string.Join(", ", perLevel)})");
                }
            }
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void The_park_frame_stays_within_its_budget_looking_around_from_the_start(float turn)
    {
        var engine = GameRun.Start("Level1");
        engine.Frames(3);
        var contents = new SceneContents();
        contents.Gather(engine);
        var camera = contents.Cameras.First(c => c.Target is null && !c.Orthographic);
        camera.Placement.Rotation = Angles.ToRotation(0f, turn, 0f) * camera.Placement.Rotation;
        contents.Gather(engine);

        var (main, shadow) = Count(engine, contents, camera);

        Assert.True(main + shadow <= ParkFrameBudget, $"turned {turn}°: {main} triangles in the main pass and {shadow} in the shadow pass");
    }

    [Fact]
    public void A_crowd_far_away_costs_a_small_part_of_the_same_crowd_near_by()
    {
        var engine = TestEngine.WithScene(e =>
        {
            var eye = new SceneObject(e, "Camera");
            eye.AddComponent<Camera>();
            for (int i = 0; i < 10; i++) ChildModel.Build(e, "Child" + i, ChildCast.Boy.Skins[0]).Placement.Position = new Vector3(i - 4.5f, 0f, 0f);
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        var camera = contents.Cameras[0];

        camera.Placement.Position = new Vector3(0f, 1f, -6f);
        contents.Gather(engine);
        var near = Count(engine, contents, camera).Main;
        camera.Placement.Position = new Vector3(0f, 1f, -40f);
        contents.Gather(engine);
        var far = Count(engine, contents, camera).Main;

        Assert.True(far * 3 < near, $"ten children: {near} triangles at 6 m, {far} at 40 m");
    }

    private const int PartBuilderLevels = 4;

    private static (int Main, int Shadow) Count(Engine engine, SceneContents contents, Camera camera)
    {
        var quality = engine.Quality;
        Assert.Equal(2, quality.Level);
        var view = CameraView.For(camera, 16f / 9f, quality.DrawDistance);
        var selection = new ViewSelection();
        selection.Select(contents.Items, view, camera.CullingMask, quality.SmallestOnScreen);
        int main = selection.Triangles;
        var sun = contents.Sun is null ? engine.Render.SunDirection : contents.Sun.Placement.Forward;
        var box = ShadowBox.For(view, Vector3.Normalize(sun), quality.ShadowDistance, quality.ShadowResolution);
        selection.SelectCasters(contents.Items, Frustum.From(box.LightViewProjection), view);
        return (main, selection.Triangles);
    }
}
