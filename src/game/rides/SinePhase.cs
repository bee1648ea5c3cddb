namespace SunnyPark.Game.Rides;

/// <summary>The swing phases of the rides, in radians.</summary>
internal static class SinePhase
{
    // A whole number of sine periods (57·2π, just under 360): wrapping there keeps the swing
    // continuous, where a wrap at 360 made the rides jump every few minutes.
    public const float Period = 57f * 2f * MathF.PI;

    /// <summary>The truncating remainder of the phase by <see cref="Period"/>.</summary>
    public static float Wrapped(float phase) => phase % Period;
}
