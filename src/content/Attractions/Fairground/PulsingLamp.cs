// A lamp that breathes: a point light whose intensity follows a looping curve, with a glowing
// bulb so the pulse also reads by day. One flash variant switches itself off after its curve.
using System.Numerics;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Fairground;

internal static class PulsingLamp
{
    private static readonly Material Glow = new("lamp glow", Color.FromHex("#fff2b0")) { Emission = Color.FromHex("#ffe080") };
    private static readonly Lazy<Mesh> Bulb = new(() => Shapes.Sphere(0.35f, 10, 5, Color.White));

    /// <summary>A looping pulse of about two seconds, on for ever.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector3 local, Color color, float phase)
    {
        var curve = new AnimationCurve(new CurveKey(0f, 0.4f), new CurveKey(0.9f + phase, 2.2f), new CurveKey(1.8f + phase, 0.4f));
        return Lamp(parent, name, local, color, curve, loop: true, switchOff: false);
    }

    /// <summary>One bright flash at the start that then switches its light off for good.</summary>
    public static SceneObject Flash(SceneObject parent, string name, Vector3 local, Color color)
    {
        var curve = new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(0.4f, 4f), new CurveKey(2.5f, 0f));
        return Lamp(parent, name, local, color, curve, loop: false, switchOff: true);
    }

    private static SceneObject Lamp(SceneObject parent, string name, Vector3 local, Color color, AnimationCurve curve, bool loop, bool switchOff)
    {
        var lamp = new SceneObject(parent.Engine, name, parent.Placement);
        lamp.Placement.LocalPosition = local;
        lamp.AddComponent(new Light { Kind = LightKind.Point, Color = color, Intensity = curve.Evaluate(0f), Range = 9f });
        lamp.AddComponent(new LightAnimation
        {
            lightIntenseCurve = curve,
            m_DefaultIntensity = curve.Evaluate(0f),
            m_LoopAnimation = loop,
            disableOnAnimEnd = switchOff,
        });
        lamp.AddComponent(new MeshRenderer { Mesh = Bulb.Value, Material = Glow, CastShadows = false });
        return lamp;
    }
}
