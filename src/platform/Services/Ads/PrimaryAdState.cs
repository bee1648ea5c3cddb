/*
 * Tracks an ad's load and show; IsLoaded accepts only Loaded.
 */
namespace SunnyPark.Platform.Services.Ads;

public enum PrimaryAdState
{
    New,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Shown,
}
