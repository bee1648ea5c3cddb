/*
 * Names the banner formats; AdsIds_GP passes one to AdsManager_GP.
 */
namespace SunnyPark.Game.Ads;

public enum BannerSize
{
    Banner = 0,
    SmartBanner = 1,
    MediumRectangle = 2,
    IABBanner = 3,
    Leaderboard = 4,
}
