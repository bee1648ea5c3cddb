/*
 * Compares the pose a physics body is drawn at with the pose its physics steps leave it in. Both
 * tests start from one scene, a ball gliding along x with a painted child, and run frames before
 * they measure. Position changes when a step runs, while DrawnPosition is expected to move on
 * between steps. The first test gathers the draw items between StepFrame and FinishFrame, so it
 * measures the pose that frame would be drawn with.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Physics;

/// <summary>A moving body is drawn between its physics steps, so it moves on every frame at any frame rate.</summary>
public class DrawnPoseTests
{
    /// <summary>
    /// Only the child gives a draw item, which is why Items.Single() works. Its offset is along y,
    /// so its drawn X must equal the ball's.
    /// </summary>
    private static (Engine Engine, SceneObject Ball) GlidingBallWithAPaintedChild()
    {
        SceneObject ball = null!;
        var engine = TestEngine.WithScene(e =>
        {
            ball = PhysicsFixture.Ball(e, "Ball", Vector3.Zero, new Vector3(1f, 0f, 0f));
            var paint = new SceneObject(e, "Paint");
            paint.Placement.SetParent(ball.Placement);
            paint.Placement.LocalPosition = new Vector3(0f, 1f, 0f);
            paint.AddComponent(new MeshRenderer { Mesh = Shapes.Box(Vector3.One), Material = new Material("paint") });
        });
        return (engine, ball);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_gliding_body_and_what_it_carries_move_by_even_steps_on_every_drawn_frame(int framesPerSecond)
    {
        var (engine, ball) = GlidingBallWithAPaintedChild();
        var contents = new SceneContents();
        float dt = 1f / framesPerSecond;
        for (int i = 0; i < 10; i++) engine.RunFrame(dt);
        contents.Gather(engine);
        float last = contents.Items.Single().World.Translation.X;
        var moves = new List<float>();
        int steppedStill = 0;
        for (int i = 0; i < framesPerSecond; i++)
        {
            float stepped = ball.Placement.Position.X;
            engine.StepFrame(dt);
            // Exact equality is meant: a frame without a physics step leaves Position untouched.
            if (ball.Placement.Position.X == stepped) steppedStill++;
            contents.Gather(engine);
            float drawn = contents.Items.Single().World.Translation.X;
            Assert.Equal(drawn, ball.Placement.DrawnPosition.X, 5);
            moves.Add(drawn - last);
            last = drawn;
            engine.FinishFrame();
        }

        Assert.All(moves, m => Assert.True(m > 0f, $"stood still at {framesPerSecond} fps"));
        Assert.True(moves.Max() / moves.Min() < 1.1f, $"steps from {moves.Min()} to {moves.Max()} at {framesPerSecond} fps");
        // At speed 1 a frame covers dt, so 144 fps gives moves of about 0.0069.
        Assert.Equal(dt, moves.Average(), 3);
        // Rules keep the stepped pose, which stands still on frames without a step.
        if (framesPerSecond > 50) Assert.True(steppedStill > 0);
    }

    [Fact]
    public void A_body_the_game_puts_elsewhere_is_drawn_there_at_once_and_a_still_one_where_it_stands()
    {
        var (engine, ball) = GlidingBallWithAPaintedChild();
        engine.Frames(10);

        var there = new Vector3(50f, 0f, 0f);
        ball.Placement.Position = there;
        Assert.Equal(there, ball.Placement.DrawnPosition);
        engine.Frames(1);
        // Blending from the old place would draw the ball short of 50, while one frame of gliding
        // adds only a little.
        Assert.InRange(ball.Placement.DrawnPosition.X, 50f, 50.05f);

        ball.GetComponent<SunnyPark.Platform.Physics.RigidBody>()!.Velocity = Vector3.Zero;
        engine.Frames(3);
        Assert.Equal(ball.Placement.Position, ball.Placement.DrawnPosition);
    }
}
