using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Window;

/// <summary>A still camera's view is drawn again only where things move: nothing that moved may leave a trace.</summary>
[Collection(WindowCollection.Name)]
public class StillViewWindowTests
{
    private static readonly Vector3 From = new(-5f, 1.2f, -2f), To = new(1.5f, 1.2f, 1f);

    [WindowFact]
    public void A_ball_that_rolled_across_the_lawn_leaves_neither_itself_nor_its_shadow_behind()
    {
        var rolled = WindowRun.Shoot(e => Build(e, From, steps: 5), frames: 300, name: "still-view-rolled");
        var placed = WindowRun.Shoot(e => Build(e, To, steps: 0), frames: 300, name: "still-view-placed");

        Assert.Equal(0, rolled.Engine.Exceptions());
        int differences = rolled.Picture.Differences(placed.Picture);
        Assert.True(differences < 40, $"the pictures differ in {differences} pixels");
    }

    private static void Build(Engine engine, Vector3 start, int steps)
    {
        WindowTestScene.Build(engine);
        var ball = new SceneObject(engine, "Roller");
        ball.Placement.Position = start;
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = Shapes.Sphere(0.8f, 16, 8, Color.Purple);
        renderer.Material = new Material("roller");
        var roll = ball.AddComponent<Roll>();
        roll.Steps = steps;
    }

    // It sets off once the rest has stood still for a while, and takes whole steps a frame, so that both runs
    // end with the ball at the same place whatever the frame rate. There it trembles by a tenth of a millimetre,
    // too little to see, so it never counts as still and the view is never drawn whole again.
    private sealed class Roll : Behaviour
    {
        private const double SetsOffAfter = 1.0;
        public int Steps;
        private int taken;

        protected override void OnFrame()
        {
            if (Engine.Time.RealNow < SetsOffAfter) return;
            if (taken < Steps) taken++;
            float tremble = Engine.Time.FrameCount % 2 == 0 ? 0f : 1e-4f;
            Placement.Position = Vector3.Lerp(From, To, Steps == 0 ? 1f : (float)taken / Steps) + new Vector3(tremble, 0f, 0f);
        }
    }
}
