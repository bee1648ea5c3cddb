/*
 * Checks how a mesh keeps its geometry, version, bounds and simpler forms consistent. Most tests
 * start from the small mesh that Triangle builds anew on each call. Meshes from Mesh.Later get
 * their geometry from a callback, and the tests count its calls to see exactly when it runs, so
 * the order of reads and asserts matters there. The others cover editing, refused input and the
 * choice of a form by screen size.
 */
using System.Numerics;
using SunnyPark.Platform.Rendering;
using Xunit;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Tests.Rendering;

public class MeshTests
{
    private static Mesh Triangle() => new(
        "triangle",
        [Vector3.Zero, Vector3.UnitX, Vectors.Up],
        [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        [Color.Red, Color.Red, Color.Red],
        [Vector2.Zero, Vector2.UnitX, new Vector2(0f, 1f)],
        [0, 1, 2]);

    [Fact]
    public void A_mesh_made_later_makes_its_geometry_once_when_first_read_and_counts_as_built_in_one_go()
    {
        int made = 0;
        var triangle = Triangle();
        var later = Mesh.Later("later", () => { made++; return triangle; });

        Assert.Equal(0, made);
        Assert.Equal(1, later.Version);
        Assert.Equal(triangle.Bounds, later.Bounds);
        Assert.Same(triangle.Positions, later.Positions);
        Assert.Equal(1, later.TriangleCount);
        // Three different reads came before this, yet the callback ran once; the version stays at
        // 1 because making the geometry is no change.
        Assert.Equal(1, made);
        Assert.Equal(1, later.Version);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_made_later_takes_the_simpler_forms_of_the_mesh_made_unless_it_picks_among_its_own_unmade(bool ownForm)
    {
        var (made, madeForm, own) = (Triangle(), Triangle(), Triangle());
        made.AddLevelOfDetail(madeForm, 0.2f);
        int makes = 0;
        var later = Mesh.Later("later", () => { makes++; return made; });
        if (ownForm) later.AddLevelOfDetail(own, 0.3f);

        var form = Assert.Single(later.LevelsOfDetail);
        // 0.1 is below both limits, 0.2 and 0.3, so a simpler form is picked in either case.
        var small = later.ForScreenSize(0.1f);

        Assert.Same(ownForm ? own : madeForm, form.Mesh);
        Assert.Same(ownForm ? own : madeForm, small);
        // Checked before Positions is read, since that read makes the geometry. A form added to
        // the later mesh itself is found without making anything.
        Assert.Equal(ownForm ? 0 : 1, makes);
        Assert.Same(made.Positions, later.Positions);
    }

    [Fact]
    public void A_mesh_made_later_forgets_its_geometry_keeping_what_is_known_and_makes_it_again_when_next_read()
    {
        int makes = 0;
        var form = Triangle();
        var later = Mesh.Later("later", () => { makes++; return Triangle(); });
        later.AddLevelOfDetail(form, 0.2f);
        var bounds = later.Bounds;

        bool forgot = later.ForgetGeometry();
        var known = (later.Bounds, later.VertexCount, later.TriangleCount, later.Version, later.ForScreenSize(0.1f));
        // Taken before the asserts below read Positions, which runs the callback a second time.
        int makesWhileForgotten = makes;

        Assert.True(forgot);
        Assert.Equal((bounds, 3, 1, 1, form), known);
        Assert.Equal(1, makesWhileForgotten);
        // The callback returns a new triangle on each run, so contents are compared and not
        // references.
        Assert.Equal(Triangle().Positions, later.Positions);
        Assert.Equal(new ushort[] { 0, 1, 2 }, later.Indices);
        Assert.Equal(2, makes);
    }

    [Theory]
    [InlineData("built", false)]
    [InlineData("not made yet", false)]
    [InlineData("edited since made", false)]
    [InlineData("made", true)]
    public void Only_geometry_its_maker_would_make_again_is_forgotten(string mesh, bool forgotten)
    {
        var subject = mesh == "built" ? Triangle() : Mesh.Later("later", Triangle);
        // Reading Positions is what makes a later mesh, so skipping it leaves the geometry unmade.
        if (mesh != "not made yet") _ = subject.Positions;
        if (mesh == "edited since made") subject.SetColor(Color.Blue);

        Assert.Equal(forgotten, subject.ForgetGeometry());
        // Blue shows that the edit survived: had the geometry been dropped, its maker would have
        // brought back red.
        Assert.Equal(mesh == "edited since made" ? Color.Blue : Color.Red, subject.Colors[0]);
        Assert.Equal(1, subject.TriangleCount);
    }

    [Fact]
    public void Every_change_raises_the_version_and_refreshes_the_bounds()
    {
        var mesh = Triangle();
        var first = mesh.Version;

        mesh.Positions[2] = new Vector3(0f, 5f, -1f);
        // The write above goes into the mesh's own positions; MarkChanged then raises the version
        // and brings the bounds up to date.
        mesh.MarkChanged();
        var afterEdit = mesh.Version;
        mesh.SetColor(Color.Blue);

        Assert.True(afterEdit > first);
        Assert.True(mesh.Version > afterEdit);
        Assert.Equal(new AxisAlignedBox(new(0f, 0f, -1f), new(1f, 5f, 0f)), mesh.Bounds);
        Assert.All(mesh.Colors, c => Assert.Equal(Color.Blue, c));
    }

    public static TheoryData<string> BadGeometry => ["index out of range", "partial triangle", "short normals", "too many vertices"];

    [Theory]
    [MemberData(nameof(BadGeometry))]
    public void Inconsistent_geometry_is_refused_and_the_mesh_left_as_it_was(string fault)
    {
        var mesh = Triangle();
        var version = mesh.Version;
        // Each case breaks one rule only. Here every vertex array gets the same excessive length,
        // so the count alone is at fault.
        var n = fault == "too many vertices" ? Mesh.MaxVertices + 1 : 3;
        var positions = new Vector3[n];
        var normals = new Vector3[fault == "short normals" ? 2 : n];
        ushort[] indices = fault switch
        {
            "index out of range" => [0, 1, 3],
            "partial triangle" => [0, 1],
            _ => [0, 1, 2],
        };

        Assert.Throws<ArgumentException>(() => mesh.SetGeometry(positions, normals, new Color[n], new Vector2[n], indices));
        // An unchanged version and count show that the input was checked before anything was
        // stored.
        Assert.Equal(version, mesh.Version);
        Assert.Equal(3, mesh.VertexCount);
    }

    [Fact]
    public void Transformed_bounds_hold_the_turned_box()
    {
        var box = new AxisAlignedBox(new(-1f, 0f, -1f), new(1f, 2f, 1f));

        var turned = box.Transformed(Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateTranslation(0f, 1f, 0f));

        // A 45 degree turn brings the corners at (1, 1) onto the axes, at a distance of √2. Height
        // is only shifted, from 0..2 to 1..3.
        MeshAssert.Near(new(-MathF.Sqrt(2f), 1f, -MathF.Sqrt(2f)), turned.Min);
        MeshAssert.Near(new(MathF.Sqrt(2f), 3f, MathF.Sqrt(2f)), turned.Max);
    }

    [Theory]
    [InlineData(0.5f, "full")]
    [InlineData(0.2f, "full")]
    [InlineData(0.19f, "medium")]
    [InlineData(0.05f, "low")]
    [InlineData(0.001f, "low")]
    public void The_form_drawn_follows_the_screen_size_whatever_order_the_levels_came_in(float screenSize, string expected)
    {
        var full = Triangle();
        full.Name = "full";
        var low = Triangle();
        low.Name = "low";
        var medium = Triangle();
        medium.Name = "medium";
        // Low is added before medium on purpose, to show that the order of adding does not matter.
        // A form applies strictly below its limit: 0.2 still draws full, 0.19 medium, and anything
        // under 0.08 low.
        full.AddLevelOfDetail(low, 0.08f);
        full.AddLevelOfDetail(medium, 0.2f);

        Assert.Equal(expected, full.ForScreenSize(screenSize).Name);
    }

    [Fact]
    public void A_mesh_is_refused_as_its_own_simpler_form()
    {
        var mesh = Triangle();
        Assert.Throws<ArgumentException>(() => mesh.AddLevelOfDetail(mesh, 0.1f));
        Assert.Empty(mesh.LevelsOfDetail);
    }
}
