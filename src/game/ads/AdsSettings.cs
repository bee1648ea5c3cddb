namespace SunnyPark.Game.Ads;

/// <summary>The settings of the ads and the connectivity probe, in one place.</summary>
public static class AdsSettings
{
    /// <summary>The probe's ping target, a public DNS server; SUNNYPARK_PING_ADDRESS replaces it.</summary>
    public const string PingAddress = "1.1.1.1";
}
