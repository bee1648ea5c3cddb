namespace SunnyPark.Platform.Services.Ads;

/// <summary>Where the primary network puts a banner.</summary>
public enum PrimaryBannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
