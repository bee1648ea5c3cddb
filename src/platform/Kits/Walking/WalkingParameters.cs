namespace SunnyPark.Platform.Kits.Walking;

/// <summary>The animation parameters the walking kit feeds each frame, when the character's
/// controller has them: build walking controllers with these names.</summary>
public static class WalkingParameters
{
    /// <summary>Float: horizontal speed in metres per second.</summary>
    public const string Speed = "Speed";

    /// <summary>Float: -1 turning hard left to 1 turning hard right.</summary>
    public const string Turn = "Turn";

    /// <summary>Bool: feet on walkable ground.</summary>
    public const string Grounded = "Grounded";

    /// <summary>Bool: floating in water (the game's own "swim" state).</summary>
    public const string Swim = "swim";
}
