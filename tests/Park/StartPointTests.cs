/*
 * Checks that the child begins at a sensible place for the chosen mode: camera behind it,
 * attraction ahead and within walking reach. OpenAsChosen stores the mode and starts the level,
 * and the tests run two frames before they read any placement. Directions are compared by heading
 * alone through DegreesBetween, while ParkWalk does the walking that proves the way is open.
 */
using System.Numerics;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class StartPointTests
{
    private static Engine OpenAsChosen(int mode) => GameRun.Start("Level1", prefs => prefs.SetInt(PrefKeys.ModeNo, mode));

    /// <summary>
    /// Needs a vector with some horizontal part; a purely vertical one becomes zero here, and
    /// normalising that gives NaN.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(v with { Y = 0f });

    /// <summary>
    /// Unsigned angle from 0 to 180 degrees; a dot product of 0.5 gives 60. The clamp matters
    /// because rounding can lift the product of equal directions just above 1, where Acos returns
    /// NaN.
    /// </summary>
    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Flat(a), Flat(b)), -1f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// Modes 0 to 13; the zone test below lists 0 to 12.
    /// </summary>
    public static TheoryData<int> EveryMode => [.. Enumerable.Range(0, 14)];

    [Theory]
    [MemberData(nameof(EveryMode))]
    public void The_walking_camera_starts_behind_the_child_looking_the_way_it_faces(int mode)
    {
        var engine = OpenAsChosen(mode);
        engine.Frames(2);
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var camera = GameManagerScript.instance!.PlayerCam.Placement;
        Assert.True(DegreesBetween(camera.Forward, child.Forward) < 2f, $"mode {mode}: the camera looks {camera.EulerAngles.Y:0}°, the child {child.EulerAngles.Y:0}°");
        // Measures how far the child is ahead of the camera along its own facing; a negative value
        // would put the camera in front.
        Assert.True(Vector3.Dot(child.Position - camera.Position, child.Forward) > 1f, $"mode {mode}: the camera is not behind the child");
    }

    // The zone each start point offers.
    [Theory]
    [InlineData(0, "TrainZone")]
    [InlineData(1, "SlideTower1/LiftZone")]
    [InlineData(2, "SlideTower2/LiftZone")]
    [InlineData(3, "SlideTower3/LiftZone")]
    [InlineData(4, "SwingZone")]
    [InlineData(5, "SwingCorselZone")]
    [InlineData(6, "ElephantZone")]
    [InlineData(7, "HorseZone")]
    [InlineData(8, "CarZone")]
    [InlineData(9, "BoatZone")]
    [InlineData(10, "BumperCarZone")]
    [InlineData(11, "BigWheelSite/BigWheelZone")]
    [InlineData(12, "CupsSite/CupsZone")]
    public void From_each_start_point_the_child_faces_its_attraction_and_walks_into_its_zone(int mode, string zoneName)
    {
        var engine = OpenAsChosen(mode);
        engine.Frames(2);
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var zone = engine.Object(zoneName);
        Assert.True(DegreesBetween(zone.Placement.Position - child.Position, child.Forward) < 35f, $"mode {mode}: {zoneName} is not ahead of the child");
        engine.WalkIntoZone(zone);
    }

    [Theory]
    [InlineData(11, "BigWheel", BigWheel.FenceHalfZ)]
    [InlineData(12, "SpinningCups", SpinningCups.FenceRadius)]
    public void From_a_fairground_start_point_the_child_faces_the_ride_and_walks_up_to_its_fence(int mode, string ride, float fenceReach)
    {
        var engine = OpenAsChosen(mode);
        engine.Frames(2);
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var centre = engine.Object(ride).Placement.Position;
        Assert.True(DegreesBetween(centre - child.Position, child.Forward) < 10f, $"mode {mode}: {ride} is not ahead of the child");
        // Ignores height, so the ride's centre may lie above the ground. The position is read anew
        // at each call, which lets the walk below use it as its stopping condition.
        float Away() => Vector2.Distance(new(child.Position.X, child.Position.Z), new(centre.X, centre.Z));
        // Reaching the centre is not expected: with a reach of 6 the walk ends below 7.5. It gets
        // 900 frames instead of the usual 600.
        Assert.True(engine.WalkUntil(centre, () => Away() < fenceReach + 1.5f, 900), $"mode {mode}: stopped {Away():0.0} m from {ride}, short of its fence");
    }
}
