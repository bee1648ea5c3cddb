// The lit world program in all the forms the frames ask for, built when first needed and kept
// until the window closes, with the settings every form shares.
using System.Numerics;
using Raylib_cs;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class LitShader
{
    private readonly LitProgram?[] programs = new LitProgram?[LitVariant.Count];
    private LitFrame frame;
    private int shadowMode;
    private int lampCount;
    private bool fog;

    /// <summary>The texture unit of the shadow map; the material's own textures start at 0.</summary>
    public const int ShadowMapSlot = 10;

    /// <summary>Builds the plainest form, to learn whether the driver takes the program at all.</summary>
    public LitShader()
    {
        int slots = LitVariant.PointCounts[^1];
        (frame.PointPositions, frame.PointColors, frame.PointFalloffs) = (new Vector3[slots], new Vector3[slots], new float[slots]);
        IsValid = Program(new LitVariant(0, false, false, false, false, false)).IsValid;
    }

    public bool IsValid { get; }

    public void SetLighting(Vector3 sunDirection, Vector3 sunColor, Vector3 sky, Vector3 ground)
    {
        (frame.SunDirection, frame.SunColor, frame.Sky, frame.Ground) = (sunDirection, sunColor, sky, ground);
        frame.Version++;
    }

    public void SetView(Vector3 eye, bool fogOn, Vector3 fogColor, float fogStart, float fogEnd)
    {
        (frame.Eye, frame.FogColor, frame.FogRange) = (eye, fogColor, new Vector2(fogStart, fogEnd));
        fog = fogOn;
        frame.Version++;
    }

    public void SetShadow(bool on, Matrix4x4 lightViewProjectionRaylib, int mapSize, bool soft)
    {
        shadowMode = !on ? 0 : soft ? 2 : 1;
        frame.LightViewProjection = lightViewProjectionRaylib;
        frame.ShadowTexel = 1f / mapSize;
        frame.Version++;
    }

    /// <summary>The lamps of the frame, nearest first, in a program built for <paramref name="slots"/> of them
    /// (one of <see cref="LitVariant.PointCounts"/>); their colour is scaled like the sun's.</summary>
    public void SetLamps(List<Rendering.Light> lamps, int slots, float colorScale)
    {
        lampCount = lamps.Count == 0 ? 0 : slots;
        for (int i = 0; i < frame.PointPositions.Length; i++)
        {
            bool used = i < lamps.Count && i < slots;
            frame.PointPositions[i] = used ? lamps[i].Placement.Position : Vector3.Zero;
            frame.PointColors[i] = used ? Colors.ToVector3(lamps[i].Color) * (lamps[i].Intensity * colorScale) : Vector3.Zero;
            frame.PointFalloffs[i] = used ? 1f / (lamps[i].Range * lamps[i].Range) : 1f;
        }
        frame.Version++;
    }

    /// <summary>Sums up every setting of the pass that a lit pixel depends on: equal while the light, the view's
    /// eye and fog, the shadow map's place and the lamps stay as they were.</summary>
    public int Fingerprint()
    {
        var sum = new HashCode();
        sum.Add(frame.SunDirection);
        sum.Add(frame.SunColor);
        sum.Add(frame.Sky);
        sum.Add(frame.Ground);
        sum.Add(frame.Eye);
        sum.Add(frame.FogColor);
        sum.Add(frame.FogRange);
        sum.Add(frame.LightViewProjection);
        sum.Add(frame.ShadowTexel);
        sum.Add(shadowMode);
        sum.Add(lampCount);
        sum.Add(fog);
        for (int i = 0; i < lampCount; i++)
        {
            sum.Add(frame.PointPositions[i]);
            sum.Add(frame.PointColors[i]);
            sum.Add(frame.PointFalloffs[i]);
        }
        return sum.ToHashCode();
    }

    /// <summary>The program form for a surface under the current pass, its settings up to date.
    /// A cut-out surface drops its see-through texels instead of blending them; a glowing one takes its
    /// glow through its map when it has one, and a surface within a lamp's reach takes the lamps. A flat
    /// mesh, sent without normals, has its faces' normals worked out from their slope. A surface out of the
    /// shadow maps' reach skips their lookups. A group's merged pieces are placed by a table.</summary>
    public Shader Prepare(bool textured, bool cutout, bool unlit, float shininess, Vector3 emission, bool illumMap, bool nearLamp, bool shadowed, bool instanced, bool flat, bool pieces)
    {
        var variant = new LitVariant(shadowed ? shadowMode : 0, fog, textured, cutout && textured, unlit, shininess > 0f, illumMap, nearLamp ? lampCount : 0, instanced, flat, pieces);
        var program = Program(variant.Folded());
        if (program.FrameVersion != frame.Version) program.SetFrame(frame);
        program.SetSurface(emission, shininess);
        return program.Shader;
    }

    public void Unload()
    {
        for (int i = 0; i < programs.Length; i++)
        {
            programs[i]?.Unload();
            programs[i] = null;
        }
    }

    private LitProgram Program(LitVariant variant) => programs[variant.Key] ??= new LitProgram(variant);
}
