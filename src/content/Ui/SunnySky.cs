/*
 * Gives a scene its daylight in two independent steps. Apply overwrites the sky, ambient and fog
 * settings, so repeating it changes nothing more, while AddSun creates a new light object on each
 * call and is meant to run once per scene, as ScreenStage does.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Ui;

/// <summary>The look of a sunny day shared by every scene: sky colours, soft fog, warm sun.</summary>
public static class SunnySky
{
    public static void Apply(RenderSettings render)
    {
        render.SkyTop = Color.FromHex("#4aa8ff");
        render.SkyHorizon = Color.FromHex("#cdeeff");
        render.Ground = Color.FromHex("#7ed957");
        render.Ambient = Color.FromHex("#a8b4d0");
        render.FogEnabled = true;
        render.FogColor = Color.FromHex("#d8f0ff");
        render.FogStart = 70f;
        render.FogEnd = 240f;
    }

    public static Light AddSun(Engine engine)
    {
        var sun = new SceneObject(engine, "Sun");
        sun.Placement.Rotation = Angles.ToRotation(new Vector3(50f, -35f, 0f));
        return sun.AddComponent(new Light { Kind = LightKind.Directional, Color = Color.FromHex("#fff4dc"), Intensity = 1.1f });
    }
}
