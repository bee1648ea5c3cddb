using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>What becomes of a mesh's simpler forms once it has been drawn: hand-made ones are the author's and stay,
/// and a form that cannot be made is logged while the mesh is drawn in full.</summary>
public class SimplerFormsTests
{
    public static TheoryData<string> Changes => ["colour", "shape"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Hand_made_forms_stay_when_a_drawn_mesh_changes(string change)
    {
        var ball = Shapes.Sphere(0.5f, 32, 16);
        var far = Shapes.Box();
        ball.AddLevelOfDetail(far, 0.1f);
        ball.MakeSimplerForms(inBackground: false);

        if (change == "colour") ball.SetColor(Color.Blue);
        else ball.MarkChanged();

        Assert.Same(far, Assert.Single(ball.LevelsOfDetail).Mesh);
    }

    [Fact]
    public void A_form_that_fails_on_the_worker_is_logged_once_and_the_mesh_is_drawn_in_full()
    {
        var broken = Shapes.Sphere(0.5f, 32, 16);
        // Edited in place without telling the mesh: an index past the corners, as a faulty generator might leave it.
        broken.Indices[5] = (ushort)(broken.VertexCount + 7);
        var engine = TestEngine.WithScene(e => new SceneObject(e, "Ball").AddComponent(new MeshRenderer { Mesh = broken, Material = new Material("paint") }));

        broken.MakeSimplerForms(inBackground: true);
        Assert.True(SpinWait.SpinUntil(() => broken.FormsSettled, TimeSpan.FromSeconds(30)));
        var contents = new SceneContents();
        contents.Gather(engine);
        contents.Gather(engine);

        var error = Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith("mesh 'sphere': its simpler forms could not be made (", error.Text.Replace(broken.Name, "sphere"));
        Assert.Empty(broken.LevelsOfDetail);
        Assert.Same(broken, broken.ForScreenSize(0.01f));
    }
}
