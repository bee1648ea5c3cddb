namespace SunnyPark.Game.Ads;

/// <summary>A second probe with the same checks and its own registration, which does not survive
/// scene loads. Nothing in the game asks it.</summary>
public class CheckInternetConnectivityGP : CheckInternetPing_GP
{
    public static new CheckInternetConnectivityGP? _instance;

    protected override void Register()
    {
        if (_instance is { IsDestroyed: false } && _instance.Engine == Engine) return;
        _instance = this;
    }
}
