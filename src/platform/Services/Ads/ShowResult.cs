namespace SunnyPark.Platform.Services.Ads;

/// <summary>How a shown video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
