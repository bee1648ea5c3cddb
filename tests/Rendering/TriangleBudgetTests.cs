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
    // Frames of 1/60 s it takes a renderer that keeps its place to count as still.
    private static readonly int StillFrames = TestEngine.FramesOf(DrawItem.StillAfterSeconds);

    // Most triangles a whole child may have at each level: close-up, near, across a path, far away, across the park.
    private static readonly int[] ChildBudget = [8500, 1750, 900, 480, 300];

    // The main pass and the shadows of what moves, from any of the fixed viewpoints in the park: the
    // still scenery's shadows are drawn once and kept, so a steady frame does not pay for them. It grew
    // from 45k with the entrances of nineteen attractions and the fairground rides' gates.
    private const int ParkFrameBudget = 47000;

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

    // The player's child stays at the near level over the walking camera's whole reach (no popping while walking),
    // and every piece of a child takes the same level, so no arm or hat changes form on its own. Counted on the
    // pieces themselves: a child drawn in one go changes form where they do.
    [Theory]
    [InlineData(3f, 1)]
    [InlineData(6.5f, 1)]
    [InlineData(10f, 1)]
    [InlineData(16f, 2)]
    [InlineData(35f, 3)]
    [InlineData(80f, 4)]
    public void A_child_in_the_park_changes_form_all_at_once_by_distance(float distance, int level)
    {
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "Camera").AddComponent(new Camera { FieldOfView = 60f });
            var child = ChildModel.Build(e, "Child", ChildCast.Girl.Skins[1]);
            child.Placement.LocalScale = new Vector3(WalkingChildTemplate.ParkScale);
            child.GetComponent<PieceGroup>()!.Enabled = false;
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        var camera = contents.Cameras[0];
        camera.Placement.Position = new Vector3(0f, 0.8f, -distance);
        contents.Gather(engine);
        var view = CameraView.For(camera, 16f / 9f, engine.Quality.DrawDistance);
        var selection = new ViewSelection();
        selection.Select(contents.Items, view, camera.CullingMask, engine.Quality.SmallestOnScreen);

        var levels = selection.Opaque.Select(v => LevelOf(contents.Items[v.Index].Mesh, v.Mesh)).Distinct().ToList();

        Assert.Equal([level], levels);
    }

    // Drawn in one go, the child keeps one form over the walking camera's whole reach too, and takes a simpler one beyond.
    [Fact]
    public void A_child_drawn_in_one_go_keeps_its_form_while_the_walking_camera_follows_it()
    {
        var passFrom = ChildSeenFrom();
        List<Mesh> FormsAt(float distance) => [.. passFrom(distance, 1f).Opaque.Select(v => v.Mesh)];

        var near = FormsAt(3f);
        Assert.Equal(2, near.Count);
        Assert.Equal(near, FormsAt(6.5f));
        Assert.Equal(near, FormsAt(10f));
        Assert.True(FormsAt(16f).Sum(f => f.TriangleCount) < near.Sum(f => f.TriangleCount));
    }

    // A 3D view drawn at half the window's height has half the pixels for the child, so it takes simpler forms
    // sooner; none is ever more detailed than in the full-size view.
    [Fact]
    public void A_smaller_picture_takes_simpler_forms_of_the_same_child_at_the_same_distance()
    {
        var passFrom = ChildSeenFrom();
        int TrianglesAt(float distance, float detail) => passFrom(distance, detail).Triangles;

        float[] distances = [3f, 6.5f, 10f, 16f, 35f];
        var full = distances.Select(d => TrianglesAt(d, 1f)).ToArray();
        var half = distances.Select(d => TrianglesAt(d, 0.5f)).ToArray();

        Assert.All(distances.Select((_, i) => half[i] <= full[i]), Assert.True);
        Assert.True(half.Sum() < full.Sum() * 0.8f, $"full size {string.Join(", ", full)}; half size {string.Join(", ", half)}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void The_park_frame_stays_within_its_budget_looking_around_from_the_start(float turn)
    {
        var engine = GameRun.Start("Level1");
        var contents = new SceneContents();
        // Long enough for what stands still to count as still, and have its shadow kept.
        for (int frame = 0; frame <= StillFrames; frame++)
        {
            engine.Frames(1);
            contents.Gather(engine);
        }
        var camera = contents.Cameras.First(c => c.Target is null && !c.Orthographic);
        camera.Placement.Rotation = Angles.ToRotation(0f, turn, 0f) * camera.Placement.Rotation;

        var (main, shadow) = Count(engine, contents, camera, movingOnly: true);

        Assert.True(main + shadow <= ParkFrameBudget, $"turned {turn}°: {main} triangles in the main pass and {shadow} in the shadow pass of what moves");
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

    // A child of the park's size before a camera of 60 degrees, and what the camera's pass picks from a distance
    // behind it for a picture of a share of the window's height.
    private static Func<float, float, ViewSelection> ChildSeenFrom()
    {
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "Camera").AddComponent(new Camera { FieldOfView = 60f });
            ChildModel.Build(e, "Child", ChildCast.Girl.Skins[1]).Placement.LocalScale = new Vector3(WalkingChildTemplate.ParkScale);
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        var camera = contents.Cameras[0];
        return (distance, detail) =>
        {
            camera.Placement.Position = new Vector3(0f, 0.8f, -distance);
            contents.Gather(engine);
            var selection = new ViewSelection();
            selection.Select(contents.Items, CameraView.For(camera, 16f / 9f, engine.Quality.DrawDistance), camera.CullingMask, engine.Quality.SmallestOnScreen, detail);
            return selection;
        };
    }

    private const int PartBuilderLevels = 5;

    private static int LevelOf(Mesh mesh, Mesh form) => form == mesh ? 0 : 1 + mesh.LevelsOfDetail.Select(l => l.Mesh).ToList().IndexOf(form);

    private static (int Main, int Shadow) Count(Engine engine, SceneContents contents, Camera camera, bool movingOnly = false)
    {
        var quality = engine.Quality;
        Assert.Equal(2, quality.Level);
        var view = CameraView.For(camera, 16f / 9f, quality.DrawDistance);
        var selection = new ViewSelection();
        selection.Select(contents.Items, view, camera.CullingMask, quality.SmallestOnScreen);
        int main = selection.Triangles;
        var sun = contents.Sun is null ? engine.Render.SunDirection : contents.Sun.Placement.Forward;
        var box = new StableShadowBox().For(view, Vector3.Normalize(sun), quality.ShadowDistance, quality.ShadowResolution);
        selection.SelectCasters(contents.Items, Frustum.From(box.LightViewProjection), view, still: movingOnly ? false : null);
        return (main, selection.Triangles);
    }
}
