// Every clip's loudness and peak, as the mix is judged: integrated loudness (K-weighted, gated), the
// loudest sample, and how much a small speaker that plays nothing under 200 Hz takes away.
using System.Reflection;
using SunnyPark.Content.Sounds;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Bench.Benchmarks;

public sealed class SoundLevelsBenchmark : IBenchmark
{
    private const double SmallSpeakerCut = 200;

    public string Name => "sound-levels";

    public void Run()
    {
        var library = new SoundLibrary();
        var loops = library.Loops.ToHashSet();
        Console.WriteLine($"{"clip",-20} {"seconds",8} {"LUFS",7} {"peak dBFS",10} {"-200 Hz dB",11}");
        foreach (var property in typeof(SoundLibrary).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.PropertyType == typeof(AudioClip)))
        {
            var clip = (AudioClip)property.GetValue(library)!;
            var loop = loops.Contains(clip);
            var samples = clip.ToFloats();
            var loudness = LoudnessMeter.Integrated(samples, clip.SampleRate, loop);
            var smallSpeakerLoss = 10 * Math.Log10(Energy(HighPass(samples, clip.SampleRate)) / Energy(samples));
            Console.WriteLine($"{clip.Name,-20} {clip.Length,8:0.0} {loudness,7:0.0} {LoudnessMeter.PeakDecibels(samples),10:0.0} {smallSpeakerLoss,11:0.0}");
        }
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var x in samples) sum += (double)x * x;
        return sum;
    }

    // Two second-order sections: a steep cut such as a phone or tablet speaker makes.
    private static float[] HighPass(ReadOnlySpan<float> samples, int sampleRate)
    {
        var first = Biquad.HighPass(SmallSpeakerCut, sampleRate);
        var second = Biquad.HighPass(SmallSpeakerCut, sampleRate);
        var output = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) output[i] = (float)second.Process(first.Process(samples[i]));
        return output;
    }
}
