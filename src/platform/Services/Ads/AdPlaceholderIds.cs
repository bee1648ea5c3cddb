namespace SunnyPark.Platform.Services.Ads;

/// <summary>Our own identifiers for the simulated networks, in one place; the scene data uses these.</summary>
public static class AdPlaceholderIds
{
    public const string PrimaryAppId = "sunnypark-primary-app";
    public const string BannerUnit = "sunnypark-banner";
    public const string InterstitialUnit = "sunnypark-interstitial";
    public const string RewardedUnit = "sunnypark-rewarded";
    public const string SecondaryGameId = "sunnypark-secondary";
}
