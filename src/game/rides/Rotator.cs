using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>Spins its object about the vertical by a step per frame read from a curve, and keeps it level.</summary>
public class Rotator : Behaviour
{
    public AnimationCurve curve = new();
    public float speed;
    private float time;

    protected override void OnFrame()
    {
        time += Engine.Time.DeltaTime;
        float c = curve.Evaluate(time);
        float y = Placement.EulerAngles.Y;
        // The step is per frame, not per second: the spin rate follows the frame rate.
        Placement.EulerAngles = new(0f, y + c * speed, 0f);
    }
}
