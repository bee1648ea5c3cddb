using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Game.Rides;

/// <summary>Plays its light's intensity along a curve, then loops or switches the light off.</summary>
public class LightAnimation : Behaviour
{
    public AnimationCurve lightIntenseCurve = new();
    public float m_DefaultIntensity;
    public bool disableOnAnimEnd;
    public bool m_LoopAnimation;
    private float lightIntenseAnimTime;
    private Light? lamp;

    protected override void OnCreated() => lamp = GetComponent<Light>();

    protected override void OnFrame()
    {
        // Without keys there is nothing to play; the light keeps what the scene gave it.
        if (lightIntenseCurve.Length == 0) return;
        float last = lightIntenseCurve.LastKeyTime;
        if (lightIntenseAnimTime <= last)
        {
            lamp!.Intensity = lightIntenseCurve.Evaluate(lightIntenseAnimTime);
            lightIntenseAnimTime += Engine.Time.DeltaTime;
        }
        else if (m_LoopAnimation)
        {
            lamp!.Intensity = m_DefaultIntensity;
            lightIntenseAnimTime = 0f;
        }
        else if (disableOnAnimEnd) lamp!.Enabled = false;
    }
}
