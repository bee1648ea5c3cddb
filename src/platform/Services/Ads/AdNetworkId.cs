namespace SunnyPark.Platform.Services.Ads;

/// <summary>Which network showed an overlay; its corner badge has that network's colour.</summary>
public enum AdNetworkId
{
    Primary,
    Secondary,
}
