/*
 * Checks how the pieces under a PieceGroup are merged for drawing. Each test builds a scene
 * through TestEngine.WithScene, hangs unit boxes in it with Piece, lets SceneContents.Gather turn
 * the scene into draw items and then reads those items. A change to the scene shows in
 * contents.Items only after another Gather, so the tests gather again after moving or hiding
 * something. They cover splitting by material and by piece count, a group nested in a group,
 * stillness, and the simpler forms of the merged mesh.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>A piece group's renderers gathered as one item per material, each piece still placed by its own object.</summary>
public class PieceGroupTests
{
    // Frames of 1/60 s it takes a renderer that keeps its place to count as still.
    private static readonly int StillFrames = TestEngine.FramesOf(DrawItem.StillAfterSeconds);

    private static readonly Material Paint = new("paint");
    private static readonly Material Cloth = new("cloth");

    [Fact]
    public void Pieces_gather_as_one_item_per_material_with_each_piece_placed_where_its_object_stands()
    {
        SceneObject? arm = null;
        var engine = TestEngine.WithScene(e =>
        {
            var figure = new SceneObject(e, "Figure");
            figure.AddComponent<PieceGroup>();
            Piece(e, figure, "Body", Paint, Vector3.Zero);
            // The arm hangs on the shoulder, not on the figure, so its place adds up to (1, 0, 0)
            // + (0, -1, 0) = (1, -1, 0). That shows pieces are found below the first level of
            // children too.
            arm = Piece(e, Piece(e, figure, "Shoulder", Paint, new Vector3(1f, 0f, 0f)), "Arm", Paint, new Vector3(0f, -1f, 0f));
            Piece(e, figure, "Shirt", Cloth, Vector3.Zero);
            // A transparent piece is not merged: it comes out as an item of its own whose Pieces
            // is null.
            Piece(e, figure, "Glass", new Material("glass") { Transparent = true }, Vector3.Zero);
        });
        var contents = new SceneContents();
        contents.Gather(engine);

        DrawItem Of(string material) => contents.Items.Single(i => i.Material.Name == material);
        Assert.Equal(3, contents.Items.Count);
        var paint = Of("paint");
        Assert.Equal(3, paint.Pieces!.Length);
        Assert.Equal(3 * Shapes.Box(Vector3.One).TriangleCount, paint.Mesh.TriangleCount);
        // The numbers in the merged mesh's Pieces index the item's own Pieces array, so the
        // triangles marked 2 are placed by paint.Pieces[2], the arm.
        Assert.Equal([0, 1, 2], paint.Mesh.Pieces.Distinct().Select(p => (int)p));
        VectorAssert.Near(new Vector3(1f, -1f, 0f), paint.Pieces[2].Translation);
        Assert.Single(Of("cloth").Pieces!);
        Assert.Null(Of("glass").Pieces);
        // Every piece's box lies inside the item's sphere: the body at 0, the arm's lowest corner at (1.5, -1.5).
        Assert.True(Vector3.Distance(paint.Center, new Vector3(1.5f, -1.5f, 0.5f)) <= paint.Radius + 1e-4f);
        // The body's corner farthest from the arm. With the corner above it, it spans the group's
        // two ends, so a sphere around only one of the pieces would fail.
        Assert.True(Vector3.Distance(paint.Center, new Vector3(-0.5f, 0.5f, -0.5f)) <= paint.Radius + 1e-4f);

        var mesh = paint.Mesh;
        // Moving a piece must change only its matrix. The same mesh instance has to come back from
        // the second Gather, or every animated figure would be merged anew each frame.
        arm!.Placement.Position += new Vector3(0f, 0f, 2f);
        contents.Gather(engine);
        Assert.Same(mesh, Of("paint").Mesh);
        VectorAssert.Near(new Vector3(1f, -1f, 2f), Of("paint").Pieces![2].Translation);

        // Hiding a piece, unlike moving it, changes what the merged mesh holds, so here the
        // triangle count has to fall from three boxes to two.
        arm.SetActive(false);
        contents.Gather(engine);
        Assert.Equal(2, Of("paint").Pieces!.Length);
        Assert.Equal(2 * Shapes.Box(Vector3.One).TriangleCount, Of("paint").Mesh.TriangleCount);
    }

    [Fact]
    public void A_group_with_more_pieces_than_one_draw_places_takes_several_and_keeps_every_piece()
    {
        // Three pieces more than one draw can place, so the split must give one full item and one
        // of 3. The last piece, number MaxPiecesPerDraw + 2, then sits at index 2 of the second
        // item.
        int count = PieceGroup.MaxPiecesPerDraw + 3;
        var engine = TestEngine.WithScene(e =>
        {
            var crowd = new SceneObject(e, "Crowd");
            crowd.AddComponent<PieceGroup>();
            for (int i = 0; i < count; i++) Piece(e, crowd, "Piece" + i, Paint, new Vector3(i, 0f, 0f));
        });
        var contents = new SceneContents();
        contents.Gather(engine);

        Assert.Equal([PieceGroup.MaxPiecesPerDraw, 3], contents.Items.Select(i => i.Pieces!.Length));
        VectorAssert.Near(new Vector3(count - 1, 0f, 0f), contents.Items[1].Pieces![2].Translation);
    }

    [Theory]
    [InlineData(0.95f, 0)]
    [InlineData(1.05f, 1)]
    public void The_merged_figure_changes_form_at_the_distance_its_largest_piece_did(float shareOfSwitch, int level)
    {
        var simpler = Shapes.Box(Vector3.One);
        var detailed = Shapes.Sphere(0.5f, 16, 8);
        // The head turns into a plain box once its size on screen falls below 0.2. The foot is
        // that same box from the start and has no simpler form of its own.
        detailed.AddLevelOfDetail(simpler, 0.2f);
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "Camera").AddComponent(new Camera { FieldOfView = 60f });
            var figure = new SceneObject(e, "Figure");
            figure.AddComponent<PieceGroup>();
            Piece(e, figure, "Head", Paint, Vector3.Zero).GetComponent<MeshRenderer>()!.Mesh = detailed;
            Piece(e, figure, "Foot", Paint, new Vector3(0f, -3f, 0f));
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        // Where the head alone would have taken its simpler form.
        float headRadius = detailed.Bounds.Size.Length() * 0.5f;
        // Solves size = radius / (tan(half the field of view) * (distance - radius)) for the
        // distance, with half of 60 degrees being PI / 6. For bounds of 1 on each side the radius
        // is about 0.87, which gives 0.87 / 0.577 / 0.2 + 0.87, or about 8.4. The two cases stand
        // 5 percent nearer and 5 percent farther than that.
        float switchAt = headRadius / MathF.Tan(MathF.PI / 6f) / 0.2f + headRadius;
        var camera = contents.Cameras[0];
        camera.Placement.Position = new Vector3(0f, 0f, -switchAt * shareOfSwitch);
        // The camera was only known after the first Gather, and the items are gathered again now
        // that it has moved, before the selection picks their forms.
        contents.Gather(engine);
        var selection = new ViewSelection();
        selection.Select(contents.Items, CameraView.For(camera, 16f / 9f, 1000f), camera.CullingMask, 0f);

        var item = contents.Items.Single();
        var form = selection.Opaque.Single().Mesh;
        Assert.Equal(level == 0 ? item.Mesh : item.Mesh.LevelsOfDetail[0].Mesh, form);
        // Near, the merged mesh holds the sphere and the foot's box. Far, the head's box replaces
        // the sphere and the foot's box stays, which makes two boxes.
        Assert.Equal(level == 0 ? detailed.TriangleCount + simpler.TriangleCount : 2 * simpler.TriangleCount, form.TriangleCount);
    }

    [Fact]
    public void A_group_inside_another_is_drawn_on_its_own_and_a_group_is_still_once_no_piece_moved_for_a_while()
    {
        SceneObject? rider = null;
        var engine = TestEngine.WithScene(e =>
        {
            var ride = new SceneObject(e, "Ride");
            ride.AddComponent<PieceGroup>();
            Piece(e, ride, "Seat", Paint, Vector3.Zero);
            // The rider hangs under the ride yet has a group of its own, so its two pieces must
            // not be counted among the ride's, which keeps just the seat.
            rider = new SceneObject(e, "Rider", ride.Placement);
            rider.AddComponent<PieceGroup>();
            Piece(e, rider, "Body", Paint, Vector3.Zero);
            Piece(e, rider, "Head", Paint, Vector3.Zero);
        });
        var contents = new SceneContents();
        // Runs one frame, gathers, and returns the still flags sorted by piece count: the ride
        // with 1 piece comes first, the rider with 2 second.
        bool[] Still()
        {
            engine.Frames(1);
            contents.Gather(engine);
            return [.. contents.Items.OrderBy(i => i.Pieces!.Length).Select(i => i.Still)];
        }

        for (int frame = 0; frame < StillFrames; frame++) Assert.Equal([false, false], Still());
        Assert.Equal([true, true], Still());
        Assert.Equal([1, 2], contents.Items.Select(i => i.Pieces!.Length).Order());

        // One group moving must not disturb the other: the rider loses its stillness at once while
        // the ride around it keeps it.
        rider!.Placement.Position += new Vector3(0f, 0.1f, 0f);
        Assert.Equal([true, false], Still());
    }

    [Fact]
    public void Far_forms_leave_out_pieces_too_small_to_be_drawn_alone()
    {
        var engine = TestEngine.WithScene(e =>
        {
            var figure = new SceneObject(e, "Figure");
            figure.AddComponent<PieceGroup>();
            Piece(e, figure, "Body", Paint, Vector3.Zero);
            // At a scale of 0.02 the button is a fiftieth of the body's size, so it becomes too
            // small to draw at a much shorter distance.
            Piece(e, figure, "Button", Paint, new Vector3(0f, 0f, -0.5f)).Placement.LocalScale = new Vector3(0.02f);
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        var merged = contents.Items.Single().Mesh;
        var forms = merged.LevelsOfDetail.Select(l => l.Mesh).ToList();

        // First the button drops out, then the body: from there on the figure is too small to draw at all.
        Assert.Equal(2 * Shapes.Box(Vector3.One).TriangleCount, merged.TriangleCount);
        Assert.Equal([Shapes.Box(Vector3.One).TriangleCount, 0], forms.Select(f => f.TriangleCount));
        // The button was piece 1, so only the body's number 0 may be left in the first far form.
        Assert.All(forms[0].Pieces, p => Assert.Equal(0, p));
    }

    /// <summary>
    /// Adds a unit box under the parent. The position is relative to that parent, and the object is
    /// returned so that a test can hang further pieces on it, move it or swap its mesh.
    /// </summary>
    private static SceneObject Piece(Engine engine, SceneObject parent, string name, Material material, Vector3 at)
    {
        var piece = new SceneObject(engine, name, parent.Placement);
        piece.Placement.LocalPosition = at;
        piece.AddComponent(new MeshRenderer { Mesh = Shapes.Box(Vector3.One), Material = material });
        return piece;
    }
}
