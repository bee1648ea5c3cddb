/*
 * Runs a body untimed to warm it up, collects garbage, then times a counted loop of the same body
 * and returns nanoseconds and bytes averaged per iteration.
 */
using System.Diagnostics;

namespace SunnyPark.Bench;

/// <summary>Times a steady loop after a warm-up and counts what it allocates.</summary>
public static class Measure
{
    public readonly record struct Result(double NanosecondsPerIteration, double BytesPerIteration);

    public static Result Loop(int warmup, int iterations, Action body)
    {
        for (int i = 0; i < warmup; i++) body();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The counter belongs to the calling thread, so allocations on background threads are left
        // out.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < iterations; i++) body();
        double elapsed = Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Result(elapsed / iterations, (double)bytes / iterations);
    }
}
