/*
 * Checks the path kit: distances along a PointPath, a PathFollower walking it, and a TrackFollower
 * drawing carriages behind a locomotive. Most tests use the 10 m square, whose corners make the
 * expected positions easy to work out, and step the engine at 60 frames a second, so speed times
 * frames over 60 gives the distance covered. A follower needs both a path and StartMoving before
 * it goes anywhere.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Physics;
using SunnyPark.Tests.Physics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Kits;

public class PathKitTests
{
    // A 10 x 10 square in the ground plane, corners in this order.
    private static readonly Vector3[] Square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];

    /// <summary>
    /// Makes the path in an engine that is already running, so tests can hand it to a follower
    /// after the scene is built.
    /// </summary>
    private static PointPath MakePath(Engine engine, bool closed, params Vector3[] points)
    {
        var path = new SceneObject(engine, "Path").AddComponent(new PointPath { Closed = closed });
        return path.AddPoints(points);
    }

    /// <summary>
    /// At 25 two sides use up 20, and the other 5 lead from (10, 0, 10) to (5, 0, 10). Closed, the
    /// length is 40, so 45 wraps to 5 and -5 to 35, halfway along the closing side. Open, -3 is
    /// held at the first point.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 5f, 0f, 0f)]
    [InlineData(false, 25f, 5f, 0f, 10f)]
    [InlineData(false, 45f, 0f, 0f, 10f)] // beyond an open end: held at the last point
    [InlineData(false, -3f, 0f, 0f, 0f)]
    [InlineData(true, 35f, 0f, 0f, 5f)]   // the closing piece back to the first point
    [InlineData(true, 45f, 5f, 0f, 0f)]   // once round and on
    [InlineData(true, -5f, 0f, 0f, 5f)]
    public void Positions_follow_the_points_in_order(bool closed, float distance, float x, float y, float z)
    {
        var engine = TestEngine.WithScene(_ => { });
        var path = MakePath(engine, closed, Square);

        Assert.Equal(closed ? 40f : 30f, path.Length, 4);
        VectorAssert.Near(new Vector3(x, y, z), path.PositionAt(distance));
    }

    [Fact]
    public void The_nearest_distance_finds_the_closest_piece()
    {
        var engine = TestEngine.WithScene(_ => { });
        var path = MakePath(engine, true, Square);

        // The nearest point is (10, 0, 5): one side of 10 and 5 along the next.
        Assert.Equal(15f, path.NearestDistance(new Vector3(12, 0, 5)), 3);
        // The nearest point is (0, 0, 3) on the closing side, 7 past its start at 30. The height
        // of 5 does not change which point is nearest.
        Assert.Equal(37f, path.NearestDistance(new Vector3(-1, 5, 3)), 3);
    }

    [Fact]
    public void A_follower_goes_at_its_speed_faces_the_way_and_stops_at_an_open_end_once()
    {
        PathFollower follower = null!;
        var engine = TestEngine.WithScene(e =>
        {
            follower = new SceneObject(e, "Walker").AddComponent(new PathFollower { Speed = 3f, LookAhead = 0.5f });
        });
        follower.Path = MakePath(engine, false, Square);
        int ends = 0;
        follower.EndReached += () => ends++;
        // Having a path is not enough to move: the follower must still be at the start after these
        // frames.
        engine.Frames(5);
        VectorAssert.Near(Vector3.Zero, follower.Placement.Position);

        follower.StartMoving();
        engine.Frames(60);
        // One second at 3 m/s. The point 0.5 m ahead lies on the same straight side, so the
        // heading is plain X.
        VectorAssert.Near(new Vector3(3, 0, 0), follower.Placement.Position, 1e-3f);
        VectorAssert.Near(Vector3.UnitX, follower.Placement.Forward, 1e-3f);

        // Twelve more seconds would make 39 m in all, well past the 30 m of the open path, so the
        // follower has to stop at the last point. The frames left over check that EndReached is
        // not raised again.
        engine.Frames(60 * 12);
        VectorAssert.Near(new Vector3(0, 0, 10), follower.Placement.Position, 1e-3f);
        Assert.False(follower.IsMoving);
        Assert.True(follower.ReachedEnd);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Stopping_or_taking_the_path_away_holds_the_follower_and_a_closed_path_goes_round()
    {
        PathFollower follower = null!;
        var engine = TestEngine.WithScene(e => follower = new SceneObject(e, "Walker").AddComponent(new PathFollower { Speed = 10f }));
        follower.Path = MakePath(engine, true, Square);
        follower.StartMoving();
        engine.Frames(60 * 5); // 50 m: once round and 10 m on
        VectorAssert.Near(new Vector3(10, 0, 0), follower.Placement.Position, 1e-2f);
        Assert.True(follower.IsMoving);

        follower.StopMoving();
        engine.Frames(30);
        VectorAssert.Near(new Vector3(10, 0, 0), follower.Placement.Position, 1e-2f);

        follower.StartMoving();
        // Taking the path away while moving must end the movement and leave the follower where it
        // stood, not send it to the origin.
        follower.Path = null;
        engine.Frames(30);
        Assert.False(follower.IsMoving);
        VectorAssert.Near(new Vector3(10, 0, 0), follower.Placement.Position, 1e-2f);
    }

    [Fact]
    public void A_kinematic_body_is_carried_along_and_pushes_what_it_meets()
    {
        PathFollower follower = null!;
        SceneObject ball = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var pusher = new SceneObject(e, "Pusher");
            pusher.AddComponent(new BoxCollider { Size = new Vector3(1, 1, 1) });
            // A kinematic body is moved by the follower and not by forces, so the ball cannot slow
            // it down.
            pusher.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false });
            follower = pusher.AddComponent(new PathFollower { Speed = 2f });
            ball = PhysicsFixture.Ball(e, "Ball", new Vector3(3, 0, 0), Vector3.Zero);
        });
        follower.Path = MakePath(engine, false, new Vector3(0, 0, 0), new Vector3(20, 0, 0));
        follower.StartMoving();
        engine.Frames(120);

        var body = follower.GetComponent<RigidBody>()!;
        // Two seconds at 2 m/s make 4 m. The body and the placement are both checked because the
        // follower must keep them together.
        VectorAssert.Near(new Vector3(4, 0, 0), body.Position, 0.05f);
        VectorAssert.Near(body.Position, follower.Placement.Position, 1e-3f);
        // The box reaches 0.5 m ahead of its centre, to about 4.5, so a ball that started at 3 can
        // be past 4.4 only if it was pushed.
        Assert.True(ball.Placement.Position.X > 4.4f, $"ball at {ball.Placement.Position}");
    }

    [Fact]
    public void A_train_keeps_its_carriages_spaced_behind_the_locomotive_and_holds_at_speed_zero()
    {
        TrackFollower train = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var root = new SceneObject(e, "Train");
            var track = new SceneObject(e, "Track").AddComponent(new PointPath { Closed = true });
            track.AddPoints(Square);
            // Speed is left unset, and the train must then stand still. Distance is where the
            // locomotive is, and each carriage sits Spacing further back along the track.
            train = root.AddComponent(new TrackFollower
            {
                Track = track,
                Locomotive = new SceneObject(e, "Locomotive", root.Placement).Placement,
                Carriages = [new SceneObject(e, "Carriage1", root.Placement).Placement, new SceneObject(e, "Carriage2", root.Placement).Placement],
                Spacing = 4f,
                CarLength = 2f,
                Distance = 5f,
            });
        });
        // One frame is enough to place the whole train, even at speed zero.
        engine.Frames(1);
        VectorAssert.Near(new Vector3(5, 0, 0), train.Locomotive.Position);
        VectorAssert.Near(new Vector3(1, 0, 0), train.Carriages[0].Position);
        // 5 - 2 × 4 = -3 wraps to 37 on the 40 m loop, which is (0, 0, 3) on the closing side,
        // where the way leads towards -Z.
        VectorAssert.Near(new Vector3(0, 0, 3), train.Carriages[1].Position); // round the corner behind
        VectorAssert.Near(-Vector3.UnitZ, train.Carriages[1].Forward, 1e-3f);

        engine.Frames(60);
        VectorAssert.Near(new Vector3(5, 0, 0), train.Locomotive.Position);

        train.Speed = 5f;
        engine.Frames(60 * 8); // 40 m: once round
        VectorAssert.Near(new Vector3(5, 0, 0), train.Locomotive.Position, 1e-2f);
        VectorAssert.Near(new Vector3(1, 0, 0), train.Carriages[0].Position, 1e-2f);
    }
}
