// One compiled form of the lit world program, built for one set of switches (see ShaderSources),
// with the places of its settings. It remembers what it was last given, so unchanged values are
// not sent again.
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class LitProgram
{
    private readonly int sunDirection, sunColor, skyLight, groundLight, viewPosition, fogColor, fogRange;
    private readonly int emission, shininess, lightViewProjection, shadowTexel;
    private readonly int pointPosition, pointColor, pointFalloff, pointCount;
    private Vector3? lastEmission;
    private float? lastShininess;

    public unsafe LitProgram(LitVariant variant)
    {
        pointCount = variant.Points;
        string defines = variant.Defines();
        Shader = LoadShaderFromMemory(defines + ShaderSources.LitVertex, defines + ShaderSources.LitFragment);
        sunDirection = Location("sunDirection");
        sunColor = Location("sunColor");
        skyLight = Location("skyLight");
        groundLight = Location("groundLight");
        viewPosition = Location("viewPosition");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
        emission = Location("emission");
        shininess = Location("shininess");
        lightViewProjection = Location("lightViewProjection");
        shadowTexel = Location("shadowTexel");
        pointPosition = Location("pointPosition");
        pointColor = Location("pointColor");
        pointFalloff = Location("pointFalloff");
        SetShaderValue(Shader, Location("shadowMap"), LitShader.ShadowMapSlot, ShaderUniformDataType.Int);
        // The library binds a material's glow map to the place its program keeps for it, and so do the
        // world's own draws, which set the sampler's unit once here instead of at every draw.
        if (Shader.Locs != null) Shader.Locs[(int)ShaderLocationIndex.MapEmission] = Location("emissionMap");
        SetShaderValue(Shader, Location("emissionMap"), (int)MaterialMapIndex.Emission, ShaderUniformDataType.Int);
        // An instanced draw feeds the copies' placements to the attribute kept in the model matrix's place.
        if (variant.Instanced && Shader.Locs != null) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(Shader, "instanceTransform");
        // A group's pieces take their placements from the table kept in the bones' place.
        if (variant.Pieces && Shader.Locs != null) Shader.Locs[(int)ShaderLocationIndex.BoneMatrices] = Location("pieces");
    }

    public Shader Shader { get; }

    /// <summary>The frame settings this program was last given, by <see cref="LitFrame.Version"/>.</summary>
    public int FrameVersion { get; private set; } = -1;

    public bool IsValid => Shader.Id > 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    public void SetFrame(in LitFrame frame)
    {
        FrameVersion = frame.Version;
        SetVec3(sunDirection, frame.SunDirection);
        SetVec3(sunColor, frame.SunColor);
        SetVec3(skyLight, frame.Sky);
        SetVec3(groundLight, frame.Ground);
        SetVec3(viewPosition, frame.Eye);
        SetVec3(fogColor, frame.FogColor);
        SetShaderValue(Shader, fogRange, frame.FogRange, ShaderUniformDataType.Vec2);
        if (lightViewProjection >= 0) SetShaderValueMatrix(Shader, lightViewProjection, frame.LightViewProjection);
        if (shadowTexel >= 0) SetShaderValue(Shader, shadowTexel, frame.ShadowTexel, ShaderUniformDataType.Float);
    }

    /// <summary>The lamp slots this program was last given, by <see cref="LitFrame.LampsVersion"/>.</summary>
    public int LampsVersion { get; private set; } = -1;

    public void SetLamps(in LitFrame frame)
    {
        LampsVersion = frame.LampsVersion;
        SetShaderValueV(Shader, pointPosition, frame.PointPositions, ShaderUniformDataType.Vec3, pointCount);
        SetShaderValueV(Shader, pointColor, frame.PointColors, ShaderUniformDataType.Vec3, pointCount);
        SetShaderValueV(Shader, pointFalloff, frame.PointFalloffs, ShaderUniformDataType.Float, pointCount);
    }

    public void SetSurface(Vector3 emissionValue, float shininessValue)
    {
        if (lastEmission != emissionValue)
        {
            lastEmission = emissionValue;
            SetVec3(emission, emissionValue);
        }
        if (lastShininess != shininessValue)
        {
            lastShininess = shininessValue;
            SetShaderValue(Shader, shininess, shininessValue, ShaderUniformDataType.Float);
        }
    }

    public void Unload() => UnloadShader(Shader);

    private int Location(string name) => GetShaderLocation(Shader, name);

    // Settings a form leaves out have no place (-1); the library skips those.
    private void SetVec3(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
