namespace SunnyPark.Tests.Frontend;

/// <summary>Tests that run screens or the park share the game's class-wide singletons, so they run alone, after the parallel tests.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameSingletons
{
    public const string Name = "game singletons";
}
