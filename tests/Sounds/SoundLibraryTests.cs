/*
 * Holds each clip of SoundLibrary to the rules of the game's mix: loudness by kind, peak level,
 * little energy above 5 kHz, silent ends for one-shots and smooth seams for loops. The clips are
 * found by reflection, so a new public AudioClip property is tested without being listed here. The
 * theories pass names, which Clip turns back into clips of the one shared library; this needs each
 * clip's name to equal its property's. Seams and high frequencies are measured by Signal, loudness
 * by LoudnessMeter.
 */
using System.Reflection;
using SunnyPark.Content.Sounds;
using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;
using Xunit;

namespace SunnyPark.Tests.Sounds;

public sealed class SoundLibraryTests
{
    // Shared by the whole class: building is the slow part, and clips never change.
    private static readonly SoundLibrary Library = new();

    /// <summary>
    /// Only properties declared as AudioClip count, which leaves out the OneShots and Loops
    /// collections.
    /// </summary>
    private static readonly PropertyInfo[] ClipProperties = typeof(SoundLibrary)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => p.PropertyType == typeof(AudioClip))
        .ToArray();

    public static TheoryData<string> AllNames => [.. ClipProperties.Select(p => p.Name)];

    public static TheoryData<string> OneShotNames => [.. Library.OneShots.Select(c => c.Name)];

    public static TheoryData<string> LoopNames => [.. Library.Loops.Select(c => c.Name)];

    [Fact]
    public void EverySoundIsEitherAOneShotOrALoop()
    {
        var listed = Library.OneShots.Concat(Library.Loops).Select(c => c.Name).ToList();

        // No name may appear twice, and the sorted names must match the properties, so each clip
        // is in exactly one of the two lists.
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.Equal(ClipProperties.Select(p => p.Name).Order(), listed.Order());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundIsAudibleButNeverLoud(string name)
    {
        var clip = Clip(name);
        var samples = clip.ToFloats();

        // OneShotNames and LoopNames come from clip names but are looked up as property names, so
        // the two must agree.
        Assert.Equal(name, clip.Name);
        Assert.Contains(clip.SampleRate, new[] { AudioClip.DefaultSampleRate, SoundBuffer.TuneSampleRate });
        Assert.NotEmpty(samples);
        var peak = 0f;
        foreach (var x in samples)
        {
            Assert.True(float.IsFinite(x));
            peak = Math.Max(peak, Math.Abs(x));
        }

        // The ceiling of the levelling, give or take the clip's rounding to 16 bits.
        Assert.InRange(peak, 0.05f, SoundBuffer.Ceiling + 0.5f / AudioClip.FullScale);
    }

    /// <summary>
    /// Each range is one unit either side of its target: -19 for effects, -20 for voices and tunes,
    /// -25 for ride loops. Static fields are set in the order they are written, so these must stay
    /// above LoudnessRanges, which copies them.
    /// </summary>
    private static readonly (double, double) Effect = (-20, -18), Voice = (-21, -19), Tune = (-21, -19), RideLoop = (-26, -24);

    // The mix: rewards and effects stand out, voices just under them, ride loops well under, and the
    // tunes in between (a bed under the park's effects plays them quieter still).
    private static readonly Dictionary<string, (double Low, double High)> LoudnessRanges = new()
    {
        [nameof(SoundLibrary.Coin)] = Effect, [nameof(SoundLibrary.Click)] = Effect, [nameof(SoundLibrary.Shutter)] = Effect, [nameof(SoundLibrary.Purchase)] = Effect,
        [nameof(SoundLibrary.Refused)] = Effect, [nameof(SoundLibrary.Splash)] = Effect, [nameof(SoundLibrary.Footstep)] = Effect,
        [nameof(SoundLibrary.SlideEndSound)] = Effect, [nameof(SoundLibrary.TrainWhistle)] = Effect, [nameof(SoundLibrary.ElephantToot)] = Effect,
        [nameof(SoundLibrary.Cheer)] = Voice, [nameof(SoundLibrary.yahooosound)] = Voice,
        [nameof(SoundLibrary.MenuMusic)] = Tune, [nameof(SoundLibrary.ParkMusic)] = Tune,
    };

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundIsAsLoudAsItsKindAndPeaksUnderMinusOneDecibel(string name)
    {
        var clip = Clip(name);
        // A name missing from the table is held to the ride loops' range, so a new effect, voice
        // or tune needs an entry there.
        var (low, high) = LoudnessRanges.GetValueOrDefault(name, RideLoop);
        var samples = clip.ToFloats();

        Assert.InRange(LoudnessMeter.Integrated(samples, clip.SampleRate, loops: Library.Loops.Contains(clip)), low, high);
        // -1 dBFS is a peak of about 0.891 of full scale.
        Assert.True(LoudnessMeter.PeakDecibels(samples) <= -1, $"{name} peaks at {LoudnessMeter.PeakDecibels(samples):0.0} dBFS");
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void EverySoundKeepsAwayFromShrillFrequencies(string name)
    {
        var clip = Clip(name);
        var samples = clip.ToFloats();

        // Comparing energies makes the limit independent of the clip's loudness: at most a
        // twentieth may survive the high-pass.
        var shrill = Signal.Energy(Signal.HighPass(samples, 5000, clip.SampleRate));

        Assert.True(shrill < 0.05 * Signal.Energy(samples), $"{name}: {shrill / Signal.Energy(samples):P1} of its energy lies above 5 kHz");
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public void OneShotsStartAndEndInSilence(string name)
    {
        var samples = Clip(name).ToFloats();

        Assert.True(Math.Abs(samples[0]) < 1e-3);
        Assert.True(Math.Abs(samples[^1]) < 1e-3);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopsJoinTheirStartWithoutAClick(string name)
    {
        var ratio = Signal.SeamJumpRatio(Clip(name).ToFloats());

        Assert.True(ratio < 2, $"{name}: the seam jumps {ratio:0.00} times as far as nearly all steps inside the loop");
    }

    [Fact]
    public void TheSeamCheckCatchesAWaveCutMidCycle()
    {
        // 4470 samples hold about 44.6 cycles of 440 Hz, so the wave ends near -0.26 and restarts
        // at 0. Steps inside it reach only about 0.03, which puts the ratio above eight.
        var cut = Enumerable.Range(0, 4470).Select(i => (float)(0.5 * Math.Sin(2 * Math.PI * 440 * i / 44100))).ToArray();

        Assert.True(Signal.SeamJumpRatio(cut) > 2);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopsTakeLongToComeRoundAndTheTunesHaveRoomForTwoSections(string name)
    {
        var clip = Clip(name);

        if (name is nameof(SoundLibrary.MenuMusic) or nameof(SoundLibrary.ParkMusic)) Assert.InRange(clip.Length, 45, 90);
        else if (clip.Layer is not { } layer) Assert.True(clip.Length >= 20, $"{name} repeats every {clip.Length:0.0} s");
        else
        {
            // A layered loop may be short, because the pair only comes round when both parts do:
            // lengths of 3 and 2 seconds repeat together after 6. A longer part that is a multiple
            // of the shorter, or equal to it, would gain nothing and fails.
            var (longer, shorter) = (Math.Max(clip.SampleCount, layer.SampleCount), Math.Min(clip.SampleCount, layer.SampleCount));
            Assert.NotEqual(0, longer % shorter);
            Assert.True(Signal.SeamJumpRatio(layer.ToFloats()) < 2, $"{name}'s layer clicks at its seam");
        }
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void ALayeredLoopIsStillAsLoudAsARideLoop(string name)
    {
        var clip = Clip(name);
        // Loops without a layer pass here at once; their loudness is measured on the clip alone in
        // the test of all sounds.
        if (clip.Layer is not { } layer) return;

        var (loop, along) = (clip.ToFloats(), layer.ToFloats());
        var together = new float[30 * clip.SampleRate];
        // Each part wraps at its own length, so thirty seconds cover many ways the two can
        // overlap. Adding them index by index takes both to have the same sample rate.
        for (var i = 0; i < together.Length; i++) together[i] = loop[i % loop.Length] + along[i % along.Length];

        Assert.InRange(LoudnessMeter.Integrated(together, clip.SampleRate), RideLoop.Item1, RideLoop.Item2);
    }

    [Fact]
    public void TheLoudestMomentOfASlideStaysUnderMinusOneDecibel()
    {
        // The shout at the top, over the rushing water and its gurgles, over the park's music bed at half volume.
        var yahoo = Library.yahooosound.ToFloats();
        var (water, waterLayer) = (Library.SlidSound.ToFloats(), Library.SlidSound.Layer!.ToFloats());
        var music = Library.ParkMusic.ToFloats();
        var peak = 0.0;
        for (var i = 0; i < yahoo.Length; i++)
        {
            // The music may have a different rate, so the shout's index is converted to it. The
            // product is taken as a long: at 44100 it would outgrow an int after some 48,700
            // samples, little more than a second. The tune is not wrapped, so it must outlast the
            // shout.
            var mixed = yahoo[i] + water[i % water.Length] + waterLayer[i % waterLayer.Length] + 0.5 * music[(int)((long)i * Library.ParkMusic.SampleRate / Library.yahooosound.SampleRate)];
            peak = Math.Max(peak, Math.Abs(mixed));
        }

        Assert.True(20 * Math.Log10(peak) <= -1, $"the mix peaks at {20 * Math.Log10(peak):0.0} dBFS");
    }

    [Fact]
    public void EveryBuildMakesTheSameSounds()
    {
        // A second library is built from nothing, so any unseeded randomness in a sound would show
        // up as differing samples.
        var again = new SoundLibrary();

        foreach (var property in ClipProperties)
        {
            var first = (AudioClip)property.GetValue(Library)!;
            var second = (AudioClip)property.GetValue(again)!;
            Assert.True(first.ToSamples().SequenceEqual(second.ToSamples()), $"{property.Name} differs between builds");
        }
    }

    /// <summary>
    /// Reading the property twice must give the same object, so looking clips up by name in each
    /// theory does not build them again.
    /// </summary>
    [Fact]
    public void ASoundIsMadeOnceAndKept() => Assert.Same(Library.TrainSound, Library.TrainSound);

    /// <summary>
    /// The name must be that of a public property of SoundLibrary, spelled exactly; with any other
    /// the lookup yields null and the test fails.
    /// </summary>
    private static AudioClip Clip(string name) => (AudioClip)typeof(SoundLibrary).GetProperty(name)!.GetValue(Library)!;
}
