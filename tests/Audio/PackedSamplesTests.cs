/*
 * Checks that PackedSamples is lossless, that a block can be unpacked without the ones before it,
 * and that a tone really gets smaller. Signals supplies the awkward inputs for the round trip, and
 * Tone the smooth ones.
 */
using SunnyPark.Platform.Audio;
using Xunit;

namespace SunnyPark.Tests.Audio;

public sealed class PackedSamplesTests
{
    public static TheoryData<string, short[]> Signals()
    {
        // The fixed seed gives the same noise on each run of one runtime, so a failure can be
        // repeated.
        var random = new Random(7);
        return new()
        {
            { "nothing", [] },
            { "one sample", [-12345] },
            { "shorter than the predictors", [short.MaxValue, short.MinValue] },
            { "silence over blocks", new short[2 * PackedSamples.BlockLength + 3] },
            { "the widest swings", [.. Enumerable.Range(0, 5000).Select(i => i % 2 == 0 ? short.MaxValue : short.MinValue)] },
            { "white noise", [.. Enumerable.Range(0, 3 * PackedSamples.BlockLength - 1).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1))] },
            { "a tone", Tone(PackedSamples.BlockLength + 1) },
            { "a click in a tone", [.. Tone(600).Select((s, i) => i == 300 ? short.MinValue : s)] },
        };
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public void Every_sample_comes_back_exactly(string signal, short[] samples)
    {
        var packed = PackedSamples.Pack(samples);

        Assert.Equal(samples.Length, packed.Count);
        // The signal's name is the failure message, since the arrays are too long to print
        // usefully.
        Assert.True(samples.AsSpan().SequenceEqual(packed.UnpackAll()), signal);
    }

    [Fact]
    public void A_block_unpacks_on_its_own()
    {
        var samples = Tone(3 * PackedSamples.BlockLength - 100);
        var packed = PackedSamples.Pack(samples);
        var block = new short[PackedSamples.BlockLength];

        // Block 2 is the third and last, 100 samples short of full, so the returned length, not
        // the buffer's size, says how much is valid.
        int length = packed.Unpack(2, block);

        Assert.Equal(PackedSamples.BlockLength - 100, length);
        Assert.True(samples.AsSpan(2 * PackedSamples.BlockLength).SequenceEqual(block.AsSpan(0, length)));
    }

    [Fact]
    public void A_tone_takes_well_under_half_its_sixteen_bits()
    {
        var samples = Tone(10 * PackedSamples.BlockLength);

        // PackedBytes counts bytes and a sample takes two unpacked, so fewer bytes than samples
        // means under half.
        Assert.True(PackedSamples.Pack(samples).PackedBytes < samples.Length, "a tone packs to less than a byte a sample");
    }

    /// <summary>
    /// The two sines peak at 23000 together at most, so the cast to short cannot overflow.
    /// </summary>
    private static short[] Tone(int length) =>
        [.. Enumerable.Range(0, length).Select(i => (short)Math.Round(20000 * Math.Sin(i * 2 * Math.PI * 440 / 44100) + 3000 * Math.Sin(i * 2 * Math.PI * 1320 / 44100)))];
}
