namespace SunnyPark.Platform.Hosting;

/// <summary>How far the built-in demo got; the host stops when it has ended and says why it failed.</summary>
public sealed class TourProgress
{
    public bool Finished { get; private set; }

    public string? Failure { get; private set; }

    public string Step { get; set; } = "not started";

    public void Finish() => Finished = true;

    public void Fail(string reason)
    {
        Failure = reason;
        Finished = true;
    }
}
