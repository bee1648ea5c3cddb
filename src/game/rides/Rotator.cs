using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>Spins its object about the vertical by a step read from a curve, and keeps it level. The
/// curve's step is what one frame at 60 frames a second turns, so the spin keeps its speed at any
/// frame rate and stops while the park is paused.</summary>
public class Rotator : Behaviour
{
    public AnimationCurve curve = new();
    public float speed;
    private float time;

    /// <summary>The frame time the curve's step was made for.</summary>
    public const float StepSeconds = 1f / 60f;

    protected override void OnFrame()
    {
        time += Engine.Time.DeltaTime;
        float c = curve.Evaluate(time);
        float y = Placement.EulerAngles.Y;
        Placement.EulerAngles = new(0f, y + c * speed * (Engine.Time.DeltaTime / StepSeconds), 0f);
    }
}
