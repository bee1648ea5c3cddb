namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>A short shaped puff of band-limited noise: a splash, a chuff of steam, a clap.</summary>
public readonly record struct NoiseBurst(double Seconds, Adsr Envelope, double LowCut, double HighCut, uint Seed) : ISoundEvent
{
    public double Volume { get; init; } = 1;

    /// <summary>Falls away more steeply above its band: water and breath, which must not hiss.</summary>
    public bool Steep { get; init; }

    public int SampleCount(int sampleRate) => Envelope.SampleCount(Seconds, sampleRate);

    public void Render(Span<float> output, int sampleRate)
    {
        Noise.Band(output, LowCut, HighCut, Seed, sampleRate, circular: false, Steep);
        Envelope.Apply(output, sampleRate, Seconds);
        var volume = (float)Volume;
        foreach (ref var x in output) x *= volume;
    }
}
