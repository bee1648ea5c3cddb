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
            var loudness = LoudnessMeter.Integrated(clip.Samples, clip.SampleRate, loop);
            var smallSpeakerLoss = 10 * Math.Log10(Energy(HighPass(clip.Samples, clip.SampleRate)) / Energy(clip.Samples));
            Console.WriteLine($"{clip.Name,-20} {clip.Length,8:0.0} {loudness,7:0.0} {LoudnessMeter.PeakDecibels(clip.Samples),10:0.0} {smallSpeakerLoss,11:0.0}");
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
        var x = samples.ToArray();
        for (var pass = 0; pass < 2; pass++)
        {
            var w = 2 * Math.PI * SmallSpeakerCut / sampleRate;
            var alpha = Math.Sin(w) / Math.Sqrt(2);
            var cos = Math.Cos(w);
            var a0 = 1 + alpha;
            double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, b2 = b0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < x.Length; i++)
            {
                var v = b0 * x[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, x[i], y1, v);
                x[i] = (float)v;
            }
        }

        return x;
    }
}
