namespace SunnyPark.Platform.Hosting;

/// <summary>How a run ends: 0 normally; with --tour, 0 only when the tour ended cleanly.</summary>
public static class ExitCodes
{
    public const int Success = 0;
    public const int TourFailed = 1;
    public const int BadCommandLine = 2;
    public const int CannotStart = 3;
    /// <summary>Another copy of the game holds the data folder.</summary>
    public const int AlreadyOpen = 4;

    public static int ForRun(Engine engine, CommandLine options)
    {
        if (!options.Tour) return Success;
        var tour = engine.Tour;
        // The first reason found wins: a recorded failure, then an unfinished tour, then logged
        // exceptions. A tour that reached its end therefore still fails after one exception entry.
        string? reason = tour.Failure
            ?? (!tour.Finished ? $"the tour did not reach its end (last step: {tour.Step})" : null)
            ?? (engine.Log.ExceptionCount > 0 ? $"{engine.Log.ExceptionCount} exception entries were logged" : null);
        if (reason is null)
        {
            Console.WriteLine("tour: finished");
            return Success;
        }
        Console.Error.WriteLine("tour: failed: " + reason);
        return TourFailed;
    }
}
