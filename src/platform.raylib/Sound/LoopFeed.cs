// The samples of a looping clip, handed out chunk by chunk for a device stream: each chunk goes on
// where the last ended and wraps from the clip's end to its start within the chunk, so the seam
// holds no silence and no repeated sample.
using SunnyPark.Platform.Audio;

namespace SunnyPark.Platform.Raylib.Sound;

public sealed class LoopFeed(AudioClip clip)
{
    private int position;

    /// <summary>Fills the whole chunk with the next samples of the loop.</summary>
    public void Fill(Span<short> chunk)
    {
        var samples = clip.Samples;
        if (samples.Length == 0)
        {
            chunk.Clear();
            return;
        }
        while (!chunk.IsEmpty)
        {
            int count = Math.Min(chunk.Length, samples.Length - position);
            samples.Slice(position, count).CopyTo(chunk);
            chunk = chunk[count..];
            position = (position + count) % samples.Length;
        }
    }
}
