namespace SunnyPark.Platform.Animation;

/// <summary>Advances every animated figure each frame and runs the posing pass.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem(Engine engine) => _ = engine;

    internal void Advance(float seconds) => _ = seconds;
}
