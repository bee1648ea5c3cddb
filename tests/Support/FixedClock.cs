namespace SunnyPark.Tests.Support;

/// <summary>A wall clock standing at one moment, in a time zone of the test's choosing.</summary>
public sealed class FixedClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;
}
