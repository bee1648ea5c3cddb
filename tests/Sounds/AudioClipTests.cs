/*
 * Checks how AudioClip stores float samples as 16-bit values, which length and rate it reports,
 * and which arguments it refuses.
 */
using SunnyPark.Platform.Audio;
using Xunit;

namespace SunnyPark.Tests.Sounds;

public sealed class AudioClipTests
{
    [Fact]
    public void KeepsItsOwnCopyOfTheSamplesRoundedToSixteenBits()
    {
        // 0.5 and -0.5 must land on 16384 and -16384, alike on both sides of zero, and a quarter
        // of a step rounds to 0.
        var samples = new float[] { 0, 0.5f, -0.5f, 1, -1, 0.25f / AudioClip.FullScale };
        var clip = new AudioClip("beep", samples, 10);

        // Had the clip kept the caller's array, sample 1 would no longer read 16384 below.
        samples[1] = 0.9f;

        Assert.Equal([0, 16384, -16384, AudioClip.FullScale, -AudioClip.FullScale, 0], clip.ToSamples());
        Assert.Equal([0, 0.5f, -0.5f, 1, -1, 0], clip.ToFloats(), (a, b) => Math.Abs(a - b) <= 0.5f / AudioClip.FullScale);
        Assert.Equal("beep", clip.Name);
        Assert.Equal(10, clip.SampleRate);
        // Six samples at 10 a second last 0.6 seconds.
        Assert.Equal(0.6, clip.Length, 12);
    }

    [Fact]
    public void PlaysAtTheUsualRateUnlessTold()
    {
        var clip = new AudioClip("second", new float[44100]);

        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1.0, clip.Length, 12);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1.01f)]
    [InlineData(-1.5f)]
    public void RejectsSamplesOutsideTheRange(float bad)
    {
        // The bad value sits at index 1, and the message counts from zero.
        var error = Assert.Throws<ArgumentException>(() => new AudioClip("bad", [0, bad, 0]));

        Assert.Contains("sample 1", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void RejectsAMissingNameOrRate()
    {
        Assert.Throws<ArgumentException>(() => new AudioClip("", [0f]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", [0f], 0));
    }
}
