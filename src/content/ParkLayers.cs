using SunnyPark.Platform;

namespace SunnyPark.Content;

/// <summary>The named layers of the game, defined once when the catalog is registered.</summary>
public static class ParkLayers
{
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string Water = "Water";
    public const string Minimap = "Minimap";
    public const string Radar = "Radar";
    public const string Invisible = "Invisible";

    public static void Define(Layers layers)
    {
        layers.Define(8, Player);
        layers.Define(9, Ground);
        // "Water" is one of the engine's own layers (4).
        layers.Define(11, Minimap);
        layers.Define(12, Radar);
        layers.Define(13, Invisible);
    }

    /// <summary>What a camera of the world draws: everything but the overlays' layers.</summary>
    public static int WorldMask(Layers layers) => ~layers.Mask(Minimap, Radar, Invisible);
}
