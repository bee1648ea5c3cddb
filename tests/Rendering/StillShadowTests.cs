/*
 * Checks the two things that let shadows of still scenery be kept: telling still items from moving
 * ones, and a shadow box that does not shift with each small camera movement. The first tests run
 * frames and gather after each, since stillness builds up over the time an item keeps its place.
 * Later ones split casters with ViewSelection and compare signatures, or ask one StableShadowBox
 * repeatedly, which remembers its last box. ViewFrom supplies cameras that differ only in where
 * they stand.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>What lets the still scenery's shadows be drawn once and kept: which items count as still, and a shadow box that stays put.</summary>
public class StillShadowTests
{
    // Frames of 1/60 s it takes a renderer that keeps its place to count as still.
    private static readonly int StillFrames = TestEngine.FramesOf(DrawItem.StillAfterSeconds);

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.3f, -1f, 0.4f));

    [Fact]
    public void An_item_is_still_once_it_kept_its_place_long_enough_and_stops_being_still_when_it_moves()
    {
        SceneObject? box = null;
        var engine = TestEngine.WithScene(e =>
        {
            box = new SceneObject(e, "Box");
            box.AddComponent(new MeshRenderer { Mesh = Shapes.Box(Vector3.One), Material = new Material("paint") });
        });
        var contents = new SceneContents();
        // Each call moves time on by one frame, so the number of calls is what the test counts.
        // The first StillFrames calls must say no, and the next one yes.
        bool Still()
        {
            engine.Frames(1);
            contents.Gather(engine);
            return contents.Items.Single().Still;
        }

        for (int frame = 0; frame < StillFrames; frame++) Assert.False(Still(), $"still after {frame} unchanged frames");
        Assert.True(Still());
        Assert.True(Still());

        // A single centimetre is enough to end the stillness, and it ends in the very next frame.
        box!.Placement.Position += new Vector3(0.01f, 0f, 0f);
        Assert.False(Still());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Standing_still_is_counted_in_seconds_whatever_the_frame_rate(int fps)
    {
        var engine = TestEngine.WithScene(e => new SceneObject(e, "Box").AddComponent(new MeshRenderer { Mesh = Shapes.Box(Vector3.One), Material = new Material("paint") }));
        var contents = new SceneContents();
        bool StillAfter(float seconds)
        {
            // The small margin keeps rounding in the summed time from adding a frame: 0.2 s takes
            // 6 frames at 30 a second and 29 at 144.
            for (float t = 0f; t < seconds - 1e-4f; t += 1f / fps)
            {
                engine.RunFrame(1f / fps);
                contents.Gather(engine);
            }
            return contents.Items.Single().Still;
        }

        Assert.False(StillAfter(DrawItem.StillAfterSeconds - 0.1f));
        // Continues on the same engine, so the time adds up: 0.1 s short of the limit before,
        // about 0.1 s past it now.
        Assert.True(StillAfter(0.2f));
    }

    [Fact]
    public void Casters_split_into_still_and_moving_and_the_still_ones_sign_the_same_while_nothing_changes()
    {
        SceneObject? mover = null;
        // Two separate meshes of the same shape, so that the checks below can tell by reference
        // which caster was selected.
        var standing = Shapes.Box(Vector3.One);
        var moved = Shapes.Box(Vector3.One);
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "Stand").AddComponent(new MeshRenderer { Mesh = standing, Material = new Material("paint") });
            mover = new SceneObject(e, "Mover");
            mover.AddComponent(new MeshRenderer { Mesh = moved, Material = new Material("paint") });
        });
        var contents = new SceneContents();
        var view = ViewFrom(new Vector3(0f, 2f, -8f));
        var light = Frustum.From(ShadowBox.For(view, Sun, 30f, 1024).LightViewProjection);
        var still = new ViewSelection();
        var moving = new ViewSelection();
        // Moves the mover first and gathers afterwards, so it never gets to count as still, while
        // the stand's time builds up with each call. Returns the signature of the still casters
        // alone.
        int Signature()
        {
            mover!.Placement.Position += new Vector3(0.01f, 0f, 0f);
            engine.Frames(1);
            contents.Gather(engine);
            still.SelectCasters(contents.Items, light, view, still: true);
            moving.SelectCasters(contents.Items, light, view, still: false);
            return still.Signature;
        }

        for (int frame = 0; frame < StillFrames; frame++) Signature();
        // After StillFrames calls this is the first in which the stand counts as still. Taken any
        // earlier, the signature would be that of a selection without it.
        int signature = Signature();

        Assert.Equal([standing], still.Opaque.Select(v => contents.Items[v.Index].Mesh));
        Assert.Equal([moved], moving.Opaque.Select(v => contents.Items[v.Index].Mesh));
        // The mover has moved again in this call, and the still casters' signature must not
        // notice.
        Assert.Equal(signature, Signature());
    }

    [Fact]
    public void The_shadow_box_stays_put_while_the_view_drifts_a_little_and_follows_it_further()
    {
        var box = new StableShadowBox();
        var first = box.For(ViewFrom(Vector3.Zero), Sun, 30f, 1536);

        // The slack is a share of the box's 30 m reach. At 0.9 of it the old box is kept, so the
        // next line's 1.1 is still measured from the origin.
        Assert.Equal(first.View, box.For(ViewFrom(new Vector3(30f * StableShadowBox.Slack * 0.9f, 0f, 0f)), Sun, 30f, 1536).View);
        Assert.NotEqual(first.View, box.For(ViewFrom(new Vector3(30f * StableShadowBox.Slack * 1.1f, 0f, 0f)), Sun, 30f, 1536).View);
        // The line above has already moved the box, so this asks again from the same place. The
        // light's direction is then the only difference in the next check.
        var moved = box.For(ViewFrom(new Vector3(30f * StableShadowBox.Slack * 1.1f, 0f, 0f)), Sun, 30f, 1536);
        Assert.NotEqual(moved.View, box.For(ViewFrom(new Vector3(30f * StableShadowBox.Slack * 1.1f, 0f, 0f)), Vector3.Normalize(new Vector3(0.4f, -1f, 0.3f)), 30f, 1536).View);
    }

    [Fact]
    public void The_shadow_box_covers_what_the_camera_needs_wherever_the_focus_lies_within_the_slack()
    {
        var box = new StableShadowBox();
        // Anchors the box at the origin. The result is not needed, but without this call the box
        // would be built around the drifted view and the test would prove nothing.
        box.For(ViewFrom(Vector3.Zero), Sun, 30f, 1536);
        var drifted = ViewFrom(new Vector3(30f * StableShadowBox.Slack * 0.9f, 0f, 0f));
        var kept = Frustum.From(box.For(drifted, Sun, 30f, 1536).LightViewProjection);
        // The box fitted to the drifted view itself, without slack. Its inverse matrix leads from
        // clip space back to the world.
        var needed = ShadowBox.For(drifted, Sun, 30f, 1536);
        Matrix4x4.Invert(needed.LightViewProjection, out var back);

        // The corners of the square the camera needs shadows in, at ground level and a little above.
        foreach (var x in new[] { -0.99f, 0.99f })
        foreach (var y in new[] { -0.99f, 0.99f })
        {
            // Corners are taken 1 percent inside the edges, so that rounding cannot push them out,
            // and all at the one clip depth of 0.5.
            var corner = Vector4.Transform(new Vector4(x, y, 0.5f, 1f), back);
            Assert.True(kept.Touches(new Vector3(corner.X, corner.Y, corner.Z) / corner.W, 0f), $"corner ({x}, {y}) is outside the kept box");
        }
    }

    /// <summary>
    /// The view matrix and the direction passed beside it must agree: both look along +Z from the
    /// eye.
    /// </summary>
    private static CameraView ViewFrom(Vector3 eye) =>
        new(Matrix4x4.CreateLookAt(eye, eye + Vector3.UnitZ, Vectors.Up), Matrix4x4.CreatePerspectiveFieldOfView(1f, 16f / 9f, 0.1f, 200f), eye, Vector3.UnitZ, 200f, 1f, false);
}
