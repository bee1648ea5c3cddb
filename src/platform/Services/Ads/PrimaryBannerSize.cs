namespace SunnyPark.Platform.Services.Ads;

/// <summary>A banner size of the primary network, in reference units; a width of 0 fills the screen's width.</summary>
public sealed record PrimaryBannerSize(string Name, float Width, float Height)
{
    public static readonly PrimaryBannerSize Banner = new("banner", 320f, 50f);
    public static readonly PrimaryBannerSize SmartBanner = new("smart banner", 0f, 50f);
    public static readonly PrimaryBannerSize MediumRectangle = new("medium rectangle", 300f, 250f);
    public static readonly PrimaryBannerSize IABBanner = new("IAB banner", 468f, 60f);
    public static readonly PrimaryBannerSize Leaderboard = new("leaderboard", 728f, 90f);
}
