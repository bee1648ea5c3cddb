// The samples of a looping clip, handed out chunk by chunk for a device stream: each chunk goes on
// where the last ended and wraps from the clip's end to its start within the chunk, so the seam
// holds no silence and no repeated sample. The clip is unpacked one block at a time as the feed
// reaches it.
using SunnyPark.Platform.Audio;

namespace SunnyPark.Platform.Raylib.Sound;

public sealed class LoopFeed(AudioClip clip)
{
    private readonly short[] block = new short[PackedSamples.BlockLength];
    private int blockIndex = -1;
    private int blockLength;
    private int position;

    /// <summary>Fills the whole chunk with the next samples of the loop.</summary>
    public void Fill(Span<short> chunk)
    {
        var packed = clip.Packed;
        if (packed.Count == 0)
        {
            chunk.Clear();
            return;
        }
        while (!chunk.IsEmpty)
        {
            if (position == blockLength)
            {
                blockIndex = (blockIndex + 1) % packed.BlockCount;
                blockLength = packed.Unpack(blockIndex, block);
                position = 0;
            }
            int count = Math.Min(chunk.Length, blockLength - position);
            block.AsSpan(position, count).CopyTo(chunk);
            chunk = chunk[count..];
            position += count;
        }
    }
}
