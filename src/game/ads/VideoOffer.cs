using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Ads;

/// <summary>On a button that offers a rewarded video: while a grown-up has turned videos off, the button
/// goes the moment it would first show, so its video is never asked for.</summary>
public class VideoOffer : Behaviour
{
    protected override void OnCreated()
    {
        if (!GrownUpChoices.Videos(Engine)) SceneObject.SetActive(false);
    }
}
