namespace SunnyPark.Platform.Animation;

/// <summary>
/// The parameters a walking character's animation controller takes, which the walking kit feeds
/// each frame: how fast (0 standing, 1 full run), how hard it turns (-1 left to 1 right), sidestepping,
/// standing on ground, swimming, and which idle to play.
/// </summary>
public static class WalkingParameters
{
    public const string Speed = "speed";
    public const string Turn = "turn";
    public const string Strafe = "strafe";
    public const string Grounded = "grounded";
    public const string Swim = "swim";
    public const string Idle = "idle";

    /// <summary>Speed from which the walk plays, and from which the run takes over.</summary>
    public const float WalkFrom = 0.1f;
    public const float RunFrom = 0.6f;

    /// <summary>The states a jump plays by name, from standing and from a run.</summary>
    public const string JumpState = "TK_IP_jump";
    public const string RunJumpState = "TK_IP_runjump";
}
