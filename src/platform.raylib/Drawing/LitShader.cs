// The lit world program and the places of its settings, loaded once with the window.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class LitShader
{
    private readonly int sunDirection, sunColor, skyLight, groundLight, viewPosition, fogColor, fogRange, fogOn;
    private readonly int emission, unlit, shininess, cutout, shadowOn, lightViewProjection, shadowMap, shadowTexel, shadowSoft;

    public LitShader()
    {
        Shader = LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        sunDirection = Location("sunDirection");
        sunColor = Location("sunColor");
        skyLight = Location("skyLight");
        groundLight = Location("groundLight");
        viewPosition = Location("viewPosition");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
        fogOn = Location("fogOn");
        emission = Location("emission");
        unlit = Location("unlit");
        shininess = Location("shininess");
        cutout = Location("cutout");
        shadowOn = Location("shadowOn");
        lightViewProjection = Location("lightViewProjection");
        shadowMap = Location("shadowMap");
        shadowTexel = Location("shadowTexel");
        shadowSoft = Location("shadowSoft");
        SetInt(shadowMap, ShadowMapSlot);
    }

    /// <summary>The texture unit of the shadow map; the material's own textures start at 0.</summary>
    public const int ShadowMapSlot = 10;

    public Shader Shader { get; }

    public bool IsValid => Shader.Id > 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    public void SetLighting(Vector3 sunDirectionValue, Vector3 sunColorValue, Vector3 sky, Vector3 ground)
    {
        SetVec3(sunDirection, sunDirectionValue);
        SetVec3(sunColor, sunColorValue);
        SetVec3(skyLight, sky);
        SetVec3(groundLight, ground);
    }

    public void SetView(Vector3 eye, bool fog, Vector3 fogColorValue, float fogStart, float fogEnd)
    {
        SetVec3(viewPosition, eye);
        SetFloat(fogOn, fog ? 1f : 0f);
        SetVec3(fogColor, fogColorValue);
        var range = new Vector2(fogStart, fogEnd);
        SetShaderValue(Shader, fogRange, range, ShaderUniformDataType.Vec2);
    }

    public void SetShadow(bool on, Matrix4x4 lightViewProjectionRaylib, int mapSize, int softness)
    {
        SetFloat(shadowOn, on ? 1f : 0f);
        if (!on) return;
        SetShaderValueMatrix(Shader, lightViewProjection, lightViewProjectionRaylib);
        SetFloat(shadowTexel, 1f / mapSize);
        SetFloat(shadowSoft, softness);
    }

    /// <summary>A cut-out surface drops its see-through texels instead of blending them.</summary>
    public void SetSurface(Vector3 emissionValue, bool unlitValue, float shininessValue, bool cutout)
    {
        SetFloat(this.cutout, cutout ? 1f : 0f);
        SetVec3(emission, emissionValue);
        SetFloat(unlit, unlitValue ? 1f : 0f);
        SetFloat(shininess, shininessValue);
    }

    public void Unload() => UnloadShader(Shader);

    private int Location(string name) => GetShaderLocation(Shader, name);

    private void SetVec3(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    private void SetFloat(int location, float value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);

    private void SetInt(int location, int value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);
}
