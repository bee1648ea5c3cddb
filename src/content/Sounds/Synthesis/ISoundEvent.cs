namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>Something heard once, from a moment on until it has died away: a note, a syllable, a puff of noise.</summary>
public interface ISoundEvent
{
    /// <summary>Samples from its start until it is silent.</summary>
    int SampleCount(int sampleRate);

    /// <summary>Writes the sound into <paramref name="output"/>, which is <see cref="SampleCount"/> samples long.</summary>
    void Render(Span<float> output, int sampleRate);
}
