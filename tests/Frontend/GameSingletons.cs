namespace SunnyPark.Tests.Frontend;

/// <summary>Tests that run screens or the park share the game's class-wide singletons, so they run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class GameSingletons
{
    public const string Name = "game singletons";
}
