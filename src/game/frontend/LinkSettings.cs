namespace SunnyPark.Game.Frontend;

/// <summary>The addresses the front end opens and the identifier of the game in the store, in one place.</summary>
public static class LinkSettings
{
    public const string PrivacyPolicyAddress = "https://sunnypark.example/privacy";

    /// <summary>The store page of an app is this prefix followed by its package identifier.</summary>
    public const string StoreLinkPrefix = "https://store.sunnypark.example/apps/details?id=";

    public const string DeveloperPage = "https://store.sunnypark.example/developer?id=Sunny+Park+Makers";

    public const string PackageIdentifier = "com.sunnypark.game";
}
