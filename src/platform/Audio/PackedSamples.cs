// 16-bit samples packed without loss, at about a third of their size: the game's loops and tunes run
// to minutes and stay in memory for the whole game. Each block of samples is told by how far it strays
// from a straight continuation of the samples before it (the simplest predictor of the few tried that
// fits the block best), and those small differences are written in Rice codes, whose width follows the
// differences a partition at a time. Blocks unpack on their own, so a stream can be fed from any block.
using System.Numerics;
using System.Runtime.CompilerServices;

namespace SunnyPark.Platform.Audio;

internal sealed class PackedSamples
{
    /// <summary>Samples a block holds; only the last block may hold fewer.</summary>
    public const int BlockLength = 4096;

    private const int PartitionLength = 256;
    private const int Orders = 4;
    private const int OrderBits = 2;
    private const int WidthBits = 5;

    private readonly byte[] data;
    private readonly int[] blockStarts;

    private PackedSamples(int count, byte[] data, int[] blockStarts) => (Count, this.data, this.blockStarts) = (count, data, blockStarts);

    public int Count { get; }

    public int BlockCount => blockStarts.Length;

    /// <summary>The bytes the packed samples take.</summary>
    public int PackedBytes => data.Length + blockStarts.Length * sizeof(int);

    // Every clip is packed once, at start-up, while the game waits for its sounds: the loops go straight to
    // optimised code instead of waiting to be recompiled.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var writer = new BitWriter(samples.Length / 2 + 64);
        var starts = new int[(samples.Length + BlockLength - 1) / BlockLength];
        var residuals = new int[BlockLength];
        for (int block = 0; block < starts.Length; block++)
        {
            starts[block] = writer.Flush();
            var part = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
            var order = BestOrder(part);
            writer.Write((uint)order, OrderBits);
            for (int i = 0; i < order && i < part.Length; i++) writer.Write((ushort)part[i], 16);
            for (int i = order; i < part.Length; i++) residuals[i] = part[i] - Predict(part, i, order);
            for (int from = order; from < part.Length; from += PartitionLength)
                WritePartition(ref writer, residuals.AsSpan(from, Math.Min(PartitionLength, part.Length - from)));
        }
        writer.Flush();
        return new PackedSamples(samples.Length, writer.ToArray(), starts);
    }

    /// <summary>Unpacks one block into the start of <paramref name="into"/>; says how many samples it held.</summary>
    public int Unpack(int block, Span<short> into)
    {
        int length = Math.Min(BlockLength, Count - block * BlockLength);
        var part = into[..length];
        var reader = new BitReader(data, blockStarts[block]);
        int order = (int)reader.Read(OrderBits);
        for (int i = 0; i < order && i < length; i++) part[i] = (short)reader.Read(16);
        for (int from = order; from < length; from += PartitionLength)
        {
            int width = (int)reader.Read(WidthBits);
            int end = Math.Min(from + PartitionLength, length);
            for (int i = from; i < end; i++)
            {
                uint folded = (reader.ReadUnary() << width) | reader.Read(width);
                part[i] = (short)(Predict(part, i, order) + Unfold(folded));
            }
        }
        return length;
    }

    public short[] UnpackAll()
    {
        var samples = new short[Count];
        for (int block = 0; block < BlockCount; block++) Unpack(block, samples.AsSpan(block * BlockLength));
        return samples;
    }

    // Order 0 says nothing is known, 1 that the wave holds its level, 2 its slope, 3 its bend.
    private static int Predict(ReadOnlySpan<short> s, int i, int order) => order switch
    {
        0 => 0,
        1 => s[i - 1],
        2 => 2 * s[i - 1] - s[i - 2],
        _ => 3 * s[i - 1] - 3 * s[i - 2] + s[i - 3],
    };

    // Each order's difference is the change in the one before it, so one pass weighs them all.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int BestOrder(ReadOnlySpan<short> part)
    {
        Span<long> sums = stackalloc long[Orders];
        int last0 = 0, last1 = 0, last2 = 0;
        for (int i = 0; i < part.Length; i++)
        {
            int d0 = part[i], d1 = d0 - last0, d2 = d1 - last1, d3 = d2 - last2;
            sums[0] += Math.Abs(d0);
            if (i >= 1) sums[1] += Math.Abs(d1);
            if (i >= 2) sums[2] += Math.Abs(d2);
            if (i >= 3) sums[3] += Math.Abs(d3);
            (last0, last1, last2) = (d0, d1, d2);
        }
        int best = 0;
        for (int order = 1; order < Orders; order++)
        {
            if (sums[order] < sums[best]) best = order;
        }
        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void WritePartition(ref BitWriter writer, ReadOnlySpan<int> residuals)
    {
        int width = BestWidth(residuals);
        writer.Write((uint)width, WidthBits);
        foreach (int r in residuals)
        {
            uint folded = Fold(r);
            writer.WriteRice(folded >> width, folded & ((1u << width) - 1), width);
        }
    }

    // The width that writes the partition in the fewest bits, tried around the one its mean suggests.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int BestWidth(ReadOnlySpan<int> residuals)
    {
        long total = 0;
        foreach (int r in residuals) total += Fold(r);
        int guess = total == 0 ? 0 : 31 - BitOperations.LeadingZeroCount((uint)Math.Max(1, total / residuals.Length));
        int best = 0;
        long bestBits = long.MaxValue;
        for (int width = Math.Max(0, guess - 1); width <= Math.Min(guess + 1, (1 << WidthBits) - 1); width++)
        {
            long bits = (long)residuals.Length * (width + 1);
            foreach (int r in residuals) bits += Fold(r) >> width;
            if (bits < bestBits) (best, bestBits) = (width, bits);
        }
        return best;
    }

    // Small differences of either sign become small counts: 0, -1, 1, -2, 2 ... as 0, 1, 2, 3, 4 ...
    private static uint Fold(int r) => (uint)((r << 1) ^ (r >> 31));

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private struct BitWriter(int capacity)
    {
        private byte[] bytes = new byte[capacity];
        private int length;
        private ulong pending;
        private int pendingBits;

        public void Write(uint value, int bits)
        {
            if (bits == 0) return;
            pending = (pending << bits) | value;
            pendingBits += bits;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                Put((byte)(pending >> pendingBits));
            }
        }

        // The count as that many zero bits and a closing one, then the low bits.
        public void WriteRice(uint count, uint low, int bits)
        {
            for (; count >= 24; count -= 24) Write(0, 24);
            if (count + 1 + bits <= 32) Write((1u << bits) | low, (int)count + 1 + bits);
            else
            {
                Write(1, (int)count + 1);
                Write(low, bits);
            }
        }

        /// <summary>Pads to a whole byte; says where the next byte goes.</summary>
        public int Flush()
        {
            if (pendingBits > 0) Write(0, 8 - pendingBits);
            return length;
        }

        public readonly byte[] ToArray() => bytes.AsSpan(0, length).ToArray();

        private void Put(byte value)
        {
            if (length == bytes.Length) Array.Resize(ref bytes, bytes.Length * 2);
            bytes[length++] = value;
        }
    }

    private ref struct BitReader(byte[] bytes, int start)
    {
        private int next = start;
        private ulong pending;
        private int pendingBits;

        public uint Read(int bits)
        {
            if (bits == 0) return 0;
            Fill(bits);
            pendingBits -= bits;
            return (uint)(pending >> pendingBits) & (uint)((1ul << bits) - 1);
        }

        public uint ReadUnary()
        {
            uint count = 0;
            while (true)
            {
                Fill(1);
                // The bits still waiting, placed at the top of the word.
                ulong waiting = pending << (64 - pendingBits);
                if (waiting != 0)
                {
                    int zeros = BitOperations.LeadingZeroCount(waiting);
                    pendingBits -= zeros + 1;
                    return count + (uint)zeros;
                }
                count += (uint)pendingBits;
                pendingBits = 0;
            }
        }

        private void Fill(int bits)
        {
            while (pendingBits < bits || (pendingBits <= 56 && next < bytes.Length && pendingBits < 32))
            {
                pending = (pending << 8) | (next < bytes.Length ? bytes[next] : 0u);
                next++;
                pendingBits += 8;
            }
        }
    }
}
