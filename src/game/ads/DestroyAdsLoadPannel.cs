using SunnyPark.Platform;

namespace SunnyPark.Game.Ads;

/// <summary>Removes the ad-loading overlay shortly after it shows.</summary>
public class DestroyAdsLoadPannel : Behaviour
{
    public const float Seconds = 0.3f;

    protected override void OnActivated() => Engine.Destroy(SceneObject, Seconds);
}
