/*
 * Names the banner places; AdsIds_GP passes one to AdsManager_GP.
 */
namespace SunnyPark.Game.Ads;

public enum BannerPosition
{
    Bottom = 0,
    Top = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
