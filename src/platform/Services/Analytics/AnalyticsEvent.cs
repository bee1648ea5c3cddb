namespace SunnyPark.Platform.Services.Analytics;

/// <summary>One recorded event: "init", or "progression" with a status and a name. Holds nothing about the player or the device.</summary>
public sealed record AnalyticsEvent(DateTime Time, string Event, ProgressionStatus? Status = null, string? Name = null)
{
    public const string InitEvent = "init";
    public const string ProgressionEvent = "progression";
}
