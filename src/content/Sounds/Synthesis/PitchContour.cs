namespace SunnyPark.Content.Sounds.Synthesis;

/// <summary>
/// A pitch glide: semitone offsets at points in time, joined by straight lines and held before the
/// first point and after the last.
/// </summary>
public sealed class PitchContour
{
    private readonly (double Seconds, double Semitones)[] points;

    public PitchContour(params (double Seconds, double Semitones)[] points)
    {
        if (points.Length == 0) throw new ArgumentException("a pitch contour needs at least one point", nameof(points));
        for (var i = 1; i < points.Length; i++)
        {
            if (points[i].Seconds < points[i - 1].Seconds)
                throw new ArgumentException($"pitch contour point {i} lies before point {i - 1}", nameof(points));
        }

        this.points = ((double, double)[])points.Clone();
    }

    /// <summary>A straight glide by <paramref name="semitones"/> over <paramref name="seconds"/>.</summary>
    public static PitchContour Glide(double semitones, double seconds) => new((0, 0), (seconds, semitones));

    public double Semitones(double time)
    {
        if (time <= points[0].Seconds) return points[0].Semitones;
        for (var i = 1; i < points.Length; i++)
        {
            var (t1, s1) = points[i];
            if (time < t1)
            {
                var (t0, s0) = points[i - 1];
                return s0 + (s1 - s0) * (time - t0) / (t1 - t0);
            }
        }

        return points[^1].Semitones;
    }
}
