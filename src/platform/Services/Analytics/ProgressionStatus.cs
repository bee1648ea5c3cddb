namespace SunnyPark.Platform.Services.Analytics;

/// <summary>Where a player stands in a piece of play: just begun or finished.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
}
