namespace SunnyPark.Platform;

/// <summary>Which per-frame moments a behaviour class overrides, so the frame skips the rest.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    PhysicsStep = 4,
    PosingPass = 8,
}
