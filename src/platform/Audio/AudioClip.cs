// A sound held in memory: mono 16-bit samples at a fixed rate, which audio sources play. Sixteen bits
// put the rounding 96 dB under full scale, far below hearing, in half the memory of floats, and the
// samples are kept packed without loss: the game's loops and tunes run to minutes. A clip never changes
// after it is made, so one clip can be shared by any number of sources.
namespace SunnyPark.Platform.Audio;

public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    /// <summary>The value of a sample at full scale, 1.0.</summary>
    public const short FullScale = short.MaxValue;

    private readonly PackedSamples packed;

    /// <summary>Rounds <paramref name="samples"/> to 16 bits; each must be finite and within [-1, 1].</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var rounded = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // The negated test also catches NaN.
            if (!(Math.Abs(samples[i]) <= 1f))
                throw new ArgumentException($"clip \"{name}\": sample {i} is {samples[i]}, outside [-1, 1]", nameof(samples));
            rounded[i] = (short)MathF.Round(samples[i] * FullScale);
        }

        Name = name;
        SampleRate = sampleRate;
        packed = PackedSamples.Pack(rounded);
    }

    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The samples as the sound device takes them, <see cref="FullScale"/> for 1.0, in a new array.</summary>
    public short[] ToSamples() => packed.UnpackAll();

    /// <summary>The samples within [-1, 1], in a new array: for measuring a clip, not for playing it.</summary>
    public float[] ToFloats()
    {
        var whole = packed.UnpackAll();
        var floats = new float[whole.Length];
        for (var i = 0; i < whole.Length; i++) floats[i] = whole[i] / (float)FullScale;
        return floats;
    }

    /// <summary>The samples block by block, for feeding a stream.</summary>
    internal PackedSamples Packed => packed;

    public int SampleCount => packed.Count;

    /// <summary>
    /// A second loop that plays along whenever this clip plays as a loop. Its length does not divide this
    /// one's, nor this one its, so together they take far longer to come round than either alone.
    /// </summary>
    public AudioClip? Layer { get; init; }

    /// <summary>Duration in seconds.</summary>
    public double Length => (double)packed.Count / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
