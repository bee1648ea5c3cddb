// A sound held in memory: mono float samples at a fixed rate, which audio sources play.
// A clip never changes after it is made, so one clip can be shared by any number of sources.
namespace SunnyPark.Platform.Audio;

public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly float[] samples;

    /// <summary>Copies <paramref name="samples"/>; each must be finite and within [-1, 1].</summary>
    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            // The negated test also catches NaN.
            if (!(Math.Abs(samples[i]) <= 1f))
                throw new ArgumentException($"clip \"{name}\": sample {i} is {samples[i]}, outside [-1, 1]", nameof(samples));
        }

        Name = name;
        SampleRate = sampleRate;
        this.samples = (float[])samples.Clone();
    }

    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;

    /// <summary>
    /// A second loop that plays along whenever this clip plays as a loop. Its length does not divide this
    /// one's, nor this one its, so together they take far longer to come round than either alone.
    /// </summary>
    public AudioClip? Layer { get; init; }

    /// <summary>Duration in seconds.</summary>
    public double Length => (double)samples.Length / SampleRate;

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
