/*
 * Checks that the loading picture's animation follows elapsed game time and not the number of
 * frames. Shown builds the overlay in a fresh test engine, switches it on and runs frames of one
 * fixed length; Places flattens the moving parts into coordinates, so that two runs can be
 * compared.
 */
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Ui;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

public class LoadingScreenTests
{
    private static LoadingPicture Shown(float frameSeconds, float seconds)
    {
        LoadingPicture picture = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var canvas = UiKit.Canvas(e, "Canvas");
            picture = LoadingOverlay.Build(canvas).GetComponent<LoadingPicture>()!;
        });
        picture.SceneObject.SetActive(true);
        // Rounding comes before the cast because a quotient just under a whole number would lose a
        // frame. Two seconds at 1/144 make 288 frames; zero seconds make none and leave the
        // starting pose.
        for (int i = 0; i < (int)MathF.Round(seconds / frameSeconds); i++) engine.RunFrame(frameSeconds);
        return picture;
    }

    private static float[] Places(LoadingPicture p) =>
        [.. p.TrainCars.Concat(p.Cabins).Concat(p.Balloons).SelectMany(c => new[] { c.LocalPosition.X, c.LocalPosition.Y })];

    [Fact]
    public void The_picture_moves_by_game_time_the_same_at_any_frame_rate()
    {
        var slow = Shown(1f / 30f, 2f);
        var fast = Shown(1f / 144f, 2f);
        Assert.Equal(2f, slow.Elapsed, 2);
        // Adding up 288 short steps rounds differently from 60 long ones, hence the half-unit
        // tolerance on each coordinate.
        Assert.Equal(Places(slow), Places(fast), (a, b) => MathF.Abs(a - b) < 0.5f);

        var start = Shown(1f / 60f, 0f);
        // Half a turn of the train in two seconds: the engine is across the track from where it began.
        Assert.Equal(2f * start.TrackRadius, System.Numerics.Vector3.Distance(start.TrainCars[0].LocalPosition, slow.TrainCars[0].LocalPosition), 1);
        Assert.All(slow.Balloons, b => Assert.InRange(b.LocalPosition.Y, slow.BalloonTop, slow.BalloonBottom));
    }
}
