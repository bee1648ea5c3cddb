/*
 * Checks how a source's place turns into a gain and a left-right pan. The first two tests call
 * SpatialHearing.Of directly with a near distance of 4 and a range of 40. The last plays a placed
 * loop in an engine and follows which camera serves as the listener.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;
using Xunit;

namespace SunnyPark.Tests.Audio;

public sealed class SpatialHearingTests
{
    [Theory]
    // where the source stands (the listener at the origin, its right along +x), gain, pan
    [InlineData(0, 0, 2, 1, 0)] // ahead and near: full, in the middle
    [InlineData(8, 0, 0, 0.5, 0.8)] // to the right: half at twice the near distance, and mostly right
    [InlineData(-8, 0, 0, 0.5, -0.8)]
    [InlineData(1, 0, 0, 1, 0.2)] // beside the head: both ears
    [InlineData(0, 0, 39.9, 0, 0)] // at the edge of hearing
    [InlineData(0, 0, 60, 0, 0)]
    public void DistanceQuietensAndTheSideIsPanned(float x, float y, float z, float gain, float pan)
    {
        // Gain is full up to 4 m and then near distance over distance, 4 / 8 = 0.5 at 8 m, but has
        // reached zero at the 40 m range, where that ratio alone would still give 0.1.
        var (heardGain, heardPan) = SpatialHearing.Of(Vector3.Zero, Vector3.UnitX, new Vector3(x, y, z), 4, 40);

        Assert.Equal(gain, heardGain, 0.01f);
        Assert.Equal(pan, heardPan, 0.01f);
    }

    [Fact]
    public void FallsOffSmoothlyAllTheWayOut()
    {
        var previous = 1f;
        for (var distance = 0.5f; distance < 40; distance += 0.5f)
        {
            var (gain, _) = SpatialHearing.Of(Vector3.Zero, Vector3.UnitX, new Vector3(0, 0, distance), 4, 40);
            // Gain may never rise with distance, and no half-metre step may drop it by 0.15 or
            // more, which would be heard as a jump.
            Assert.True(gain <= previous && previous - gain < 0.15f, $"a step of {previous - gain} at {distance} m");
            previous = gain;
        }
    }

    [Fact]
    public void APlacedLoopIsHeardFromTheCameraOnTopAndFromTheOneBelowWhenThatGoes()
    {
        var engine = TestEngine.Create();
        var ride = new SceneObject(engine, "Ride");
        ride.Placement.Position = new Vector3(10, 0, 0);
        var loop = ride.AddComponent(new AudioSource { Clip = new AudioClip("organ", new float[4410]), Loop = true, Spatial = true });
        var walking = new SceneObject(engine, "WalkingCamera").AddComponent<Camera>();
        // The map camera has the greatest depth but is orthographic, and it must not become the
        // listener; otherwise the walking camera would not be found below.
        new SceneObject(engine, "Map").AddComponent(new Camera { Depth = 5, Orthographic = true });
        var seat = new SceneObject(engine, "SeatCamera");
        seat.Placement.Position = new Vector3(9, 0, 0);
        seat.AddComponent(new Camera { Depth = 1 });
        seat.SetActive(false);

        loop.Play();
        // The listener is read only after a frame has run, so each switch of the seat camera is
        // followed by one.
        engine.RunFrame(1 / 60f);
        var fromThePath = engine.Audio.Heard(loop);
        seat.SetActive(true);
        engine.RunFrame(1 / 60f);
        var fromTheSeat = engine.Audio.Heard(loop);
        seat.SetActive(false);
        engine.RunFrame(1 / 60f);

        Assert.Same(walking, engine.Audio.Listener);
        // The walking camera is 10 m from the ride, so 4 / 10 = 0.4. The seat is 1 m away: full
        // volume, with a slight pan of 0.2.
        Assert.Equal(0.4f, fromThePath.Volume, 0.01f);
        Assert.True(fromThePath.Pan > 0.5f);
        Assert.Equal((1f, 0.2f), (MathF.Round(fromTheSeat.Volume, 2), MathF.Round(fromTheSeat.Pan, 2)));
        Assert.Equal(fromThePath, engine.Audio.Heard(loop));
    }
}
