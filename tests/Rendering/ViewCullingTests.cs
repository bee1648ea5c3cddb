using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Rendering;

/// <summary>What a pass leaves out: a long, thin thing whose sphere reaches into the view though none of it shows.</summary>
public class ViewCullingTests
{
    // A pole 40 m long lying flat at (x, z), across the view (yaw 0) or along it (yaw 90), the eye at the origin
    // looking along +z: its sphere reaches into the view every time.
    [Theory]
    [InlineData(0f, 3f, 0f, true)]
    [InlineData(0f, -3f, 0f, false)]
    [InlineData(0f, -3f, 90f, true)]
    [InlineData(-30f, 5f, 90f, false)]
    public void A_long_pole_is_drawn_only_where_its_box_reaches_into_the_view(float x, float z, float yaw, bool drawn)
    {
        var engine = TestEngine.WithScene(e =>
        {
            new SceneObject(e, "Camera").AddComponent(new Camera { FieldOfView = 60f });
            var pole = new SceneObject(e, "Pole");
            pole.Placement.Position = new Vector3(x, 0f, z);
            pole.Placement.Rotation = Angles.ToRotation(0f, yaw, 0f);
            pole.AddComponent(new MeshRenderer { Mesh = Shapes.Box(40f, 0.2f, 0.2f), Material = new Material("paint") });
        });
        var contents = new SceneContents();
        contents.Gather(engine);
        var camera = contents.Cameras[0];
        var view = CameraView.For(camera, 16f / 9f, engine.Quality.DrawDistance);
        var selection = new ViewSelection();

        selection.Select(contents.Items, view, camera.CullingMask, engine.Quality.SmallestOnScreen);

        Assert.Equal(drawn, selection.Opaque.Count == 1);
    }
}
