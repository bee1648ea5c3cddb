/*
 * Checks the building blocks of sound synthesis, from envelopes, filters and noise up to
 * SoundBuffer, which mixes sounds and levels them into a clip, and Sequencer, which places notes
 * and drums in time. Expected values are worked out by hand or reached by a second route, such as
 * a long repeated signal for the circular filter. Some buffers run at 1000 samples a second, so
 * that a position in milliseconds is also a sample index.
 */
using SunnyPark.Content.Sounds.Synthesis;
using SunnyPark.Platform.Audio;
using Xunit;

namespace SunnyPark.Tests.Sounds;

public sealed class SignalChainTests
{
    private const int Rate = 44100;

    [Fact]
    public void AnEnvelopeRisesHoldsAndEndsAtSilence()
    {
        var envelope = new Adsr(0.1, 0.2, 0.5, 0.3);

        Assert.Equal(0, envelope.Level(0, 1));
        Assert.Equal(1, envelope.Level(0.1, 1), 1e-9);
        Assert.Equal(0.5, envelope.Level(0.9, 1), 1e-3);
        // A quarter of the sustain level 0.5 is left half way through, where a straight fall would
        // leave half of it.
        Assert.Equal(0.5 * 0.25, envelope.Level(1.15, 1), 1e-3); // half way through the release
        Assert.Equal(0, envelope.Level(1.3, 1));
        // The length is the held second plus the 0.3 seconds of release, rounded up to whole
        // samples.
        Assert.Equal((int)Math.Ceiling(1.3 * Rate), envelope.SampleCount(1, Rate));
    }

    [Fact]
    public void ShapingFollowsTheEnvelope()
    {
        var envelope = new Adsr(0.05, 0.1, 0.3, 0.2);
        // A signal of ones turns into the envelope itself, so each sample can be compared with
        // Level directly.
        var samples = Enumerable.Repeat(1f, envelope.SampleCount(0.5, Rate)).ToArray();

        envelope.Apply(samples, Rate, 0.5);

        for (var i = 0; i < samples.Length; i += 97) Assert.Equal(envelope.Level((double)i / Rate, 0.5), samples[i], 3);
        Assert.True(samples[^1] < 1e-4);
    }

    [Fact]
    public void AStruckNoteStopsOnceItHasDiedAway()
    {
        var pluck = Adsr.Pluck(0.1);

        Assert.Equal(pluck.SampleCount(1, Rate), pluck.SampleCount(5, Rate));
        // Taking the release off the length gives the moment it begins; the note must have all but
        // died away by then, though it is held for five seconds.
        var end = (double)pluck.SampleCount(5, Rate) / Rate - pluck.Release;
        Assert.True(pluck.Level(end, 5) < 1e-4);
    }

    [Theory]
    [InlineData(22050)]
    [InlineData(300)] // shorter than the filter takes to settle
    public void ACircularFilterGivesTheSteadyStateOfTheLoop(int length)
    {
        var period = new float[length];
        new Rng(5).FillNoise(period);
        // Forty rounds give the plain filter a long run-in: at length 300, 39 rounds or 11,700
        // samples pass before the last one, which is compared.
        var repeated = Enumerable.Repeat(period, 40).SelectMany(p => p).ToArray();

        // The filter works in place, so it gets a copy and the period stays as it was.
        var circular = (float[])period.Clone();
        Filter.BandPass(circular, 100, 1000, Rate, circular: true);
        Filter.BandPass(repeated, 100, 1000, Rate, circular: false);

        var last = repeated.AsSpan(repeated.Length - length);
        for (var i = 0; i < length; i += 7) Assert.Equal(last[i], circular[i], 4);
    }

    [Fact]
    public void NoiseOfTheSameSeedIsTheSameAndOtherSeedsDiffer()
    {
        float[] a = new float[1000], b = new float[1000], c = new float[1000];
        Noise.Band(a, 200, 2000, 7, Rate, circular: false);
        Noise.Band(b, 200, 2000, 7, Rate, circular: false);
        Noise.Band(c, 200, 2000, 8, Rate, circular: false);

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
    }

    [Fact]
    public void ALoopBringsWhatRunsPastItsEndBackToItsStart()
    {
        var loop = SoundBuffer.Loop(1, 1000);
        var oneShot = SoundBuffer.OneShot(1, 1000);
        float[] block = [0.1f, 0.2f, 0.3f, 0.4f];

        // 0.998 seconds is sample 998 of 1000: two values fit at the end, and the other two wrap
        // to samples 0 and 1 in the loop but are dropped by the one-shot.
        loop.Mix(block, 0.998);
        oneShot.Mix(block, 0.998);

        Assert.Equal([0.1f, 0.2f], loop.Mixed[^2..].ToArray());
        Assert.Equal([0.3f, 0.4f], loop.Mixed[..2].ToArray());
        Assert.Equal([0.1f, 0.2f], oneShot.Mixed[^2..].ToArray());
        Assert.Equal(0, oneShot.Mixed[0]); // nothing comes back round
    }

    [Fact]
    public void WholeCyclesFitTheLoop()
    {
        var loop = SoundBuffer.Loop(4);

        // A 4-second loop allows steps of 0.25 Hz: 27.1 makes 108.4 cycles, rounded to 108, or 27
        // Hz. 0.01 would round to no cycles, so it is raised to one.
        Assert.Equal(27.0, loop.WholeCycles(27.1), 9);
        Assert.Equal(0.25, loop.WholeCycles(0.3), 9);
        Assert.Equal(0.25, loop.WholeCycles(0.01), 9);
    }

    [Theory]
    [InlineData(SoundKind.Effect, -19)]
    [InlineData(SoundKind.RideLoop, -25)]
    [InlineData(SoundKind.Music, -20)]
    public void AFinishedSoundIsAsLoudAsItsKind(SoundKind kind, double lufs)
    {
        var buffer = SoundBuffer.Loop(1);
        buffer.AddHum(220, [1, 0.5], _ => 3);

        var clip = buffer.ToClip("hum", kind);

        Assert.Equal(lufs, LoudnessMeter.Integrated(clip.ToFloats(), clip.SampleRate, loops: true), 1);
        // Silence has no loudness that could be scaled to the target, so ToClip must throw.
        Assert.Throws<InvalidOperationException>(() => SoundBuffer.OneShot(1).ToClip("silence", kind));
    }

    [Fact]
    public void APeakThatTheLoudnessWouldPushPastTheCeilingIsTuckedUnderIt()
    {
        // A soft hum with a hard knock in it: the knock alone would clip at the hum's loudness.
        var buffer = SoundBuffer.OneShot(2);
        buffer.AddHum(300, [1], _ => 0.1);
        buffer.Add(new Instrument(Waveform.Sine, Adsr.Pluck(0.02)).Note(150, 0.02), 1);

        var clip = buffer.ToClip("knock", SoundKind.Effect);

        var samples = clip.ToFloats();
        // Half a 16-bit step is added to the ceiling, because rounding may lift the peak by that
        // much.
        Assert.True(LoudnessMeter.PeakDecibels(samples) <= 20 * Math.Log10(SoundBuffer.Ceiling + 0.5 / AudioClip.FullScale));
        // Loudness must stay within half a unit of -19, so turning the whole clip down to fit the
        // knock would fail.
        Assert.InRange(LoudnessMeter.Integrated(samples, clip.SampleRate), -19.5, -18.5);
    }

    [Fact]
    public void TheSequencerPlaysNotesAndDrumsOnTheBeat()
    {
        var buffer = SoundBuffer.OneShot(6, 1000);
        var hits = new List<(char, double)>();
        var kit = new Dictionary<char, Action<SoundBuffer, double>> { ['K'] = (_, at) => hits.Add(('K', at)), ['h'] = (_, at) => hits.Add(('h', at)) };

        // At 120 beats a minute with two steps to a beat, a step lasts 0.25 seconds, so the
        // pattern takes one second and repeats six times. The kit only records its hits and leaves
        // the buffer silent for the notes.
        Sequencer.Drums(buffer, "K.h.", 120, 2, kit);
        // At 60 a beat is one second: a rest of one, a note at 1, a rest of two from 2, and a note
        // at 4.
        Sequencer.Play(buffer, Score.Parse("R A4 R:2 A4"), 60, new Instrument(Waveform.Sine, Adsr.Pluck(0.1)));
        var samples = buffer.Mixed.ToArray();

        Assert.Equal([('K', 0), ('h', 0.5), ('K', 1), ('h', 1.5), ('K', 2), ('h', 2.5), ('K', 3), ('h', 3.5), ('K', 4), ('h', 4.5), ('K', 5), ('h', 5.5)], hits);
        Assert.Equal([1.0, 4.0], Onsets(samples, 1000));
    }

    /// <summary>
    /// Finds where sound starts after quiet, in seconds. Times are rounded to a tenth, since a note
    /// passes the 0.05 threshold slightly after its start.
    /// </summary>
    private static List<double> Onsets(float[] samples, int rate)
    {
        var onsets = new List<double>();
        var quiet = true;
        for (var i = 0; i < samples.Length; i++)
        {
            var loud = Math.Abs(samples[i]) > 0.05;
            if (loud && quiet) onsets.Add(Math.Round((double)i / rate, 1));
            // A wave dips under the threshold in each cycle, so a new onset needs 200 quiet
            // samples first, 0.2 seconds at the rate used here.
            if (loud) quiet = false;
            else if (i >= 200 && samples.AsSpan(i - 200, 200).ToArray().All(x => Math.Abs(x) <= 0.05)) quiet = true;
        }

        return onsets;
    }
}
