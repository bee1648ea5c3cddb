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
    // The frame's lamps, nearest first; a draw is given those of them that reach it (the frame's lamp slots hold those).
    private readonly Vector3[] lampPositions, lampColors;
    private readonly float[] lampFalloffs;
    private int lampsInSlots = -1;

    /// <summary>The texture unit of the shadow map; the material's own textures start at 0.</summary>
    public const int ShadowMapSlot = 10;

    /// <summary>Builds the plainest form, to learn whether the driver takes the program at all.</summary>
    public LitShader()
    {
        int slots = LitVariant.PointCounts[^1];
        (frame.PointPositions, frame.PointColors, frame.PointFalloffs) = (new Vector3[slots], new Vector3[slots], new float[slots]);
        (lampPositions, lampColors, lampFalloffs) = (new Vector3[slots], new Vector3[slots], new float[slots]);
        // The frames hardly ever ask for that form, and the driver keeps a megabyte of code for each form it holds.
        var plain = new LitVariant(0, false, false, false, false, false);
        var probe = new LitProgram(plain);
        IsValid = probe.IsValid;
        // A program the driver refused stands in for the form; it goes with the window, as the others do.
        if (IsValid) probe.Unload();
        else programs[plain.Key] = probe;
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

    /// <summary>The lamps of the frame, nearest first, at most <paramref name="slots"/> of them (one of
    /// <see cref="LitVariant.PointCounts"/>); their colour is scaled like the sun's.</summary>
    public void SetLamps(List<Rendering.Light> lamps, int slots, float colorScale)
    {
        lampCount = Math.Min(lamps.Count, slots);
        for (int i = 0; i < lampPositions.Length; i++)
        {
            bool used = i < lampCount;
            lampPositions[i] = used ? lamps[i].Placement.Position : Vector3.Zero;
            lampColors[i] = used ? Colors.ToVector3(lamps[i].Color) * (lamps[i].Intensity * colorScale) : Vector3.Zero;
            lampFalloffs[i] = used ? 1f / (lamps[i].Range * lamps[i].Range) : 1f;
        }
        lampsInSlots = -1;
    }

    // Puts the lamps of the mask in the first slots and black in the rest, and says how many slots the program needs.
    private int FillSlots(int lamps)
    {
        lamps &= (1 << lampCount) - 1;
        int count = System.Numerics.BitOperations.PopCount((uint)lamps);
        if (lamps != lampsInSlots)
        {
            lampsInSlots = lamps;
            int slot = 0;
            for (int i = 0; i < lampCount; i++)
            {
                if ((lamps & (1 << i)) == 0) continue;
                (frame.PointPositions[slot], frame.PointColors[slot], frame.PointFalloffs[slot]) = (lampPositions[i], lampColors[i], lampFalloffs[i]);
                slot++;
            }
            for (; slot < frame.PointPositions.Length; slot++) (frame.PointPositions[slot], frame.PointColors[slot], frame.PointFalloffs[slot]) = (Vector3.Zero, Vector3.Zero, 1f);
            frame.LampsVersion++;
        }
        int slots = 0;
        while (LitVariant.PointCounts[slots] < count) slots++;
        return LitVariant.PointCounts[slots];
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
            sum.Add(lampPositions[i]);
            sum.Add(lampColors[i]);
            sum.Add(lampFalloffs[i]);
        }
        return sum.ToHashCode();
    }

    /// <summary>The program form for a surface under the current pass, its settings up to date.
    /// A cut-out surface drops its see-through texels instead of blending them; a glowing one takes its
    /// glow through its map when it has one, and a surface within a lamp's reach takes the lamps. A flat
    /// mesh, sent without normals, has its faces' normals worked out from their slope. A surface out of the
    /// shadow maps' reach skips their lookups. A group's merged pieces are placed by a table. <paramref name="lamps"/>
    /// are the frame's lamps that reach the surface, one bit each by their place nearest first.</summary>
    public Shader Prepare(bool textured, bool cutout, bool unlit, float shininess, Vector3 emission, bool illumMap, int lamps, bool shadowed, bool instanced, bool flat, bool pieces)
    {
        int points = unlit || lamps == 0 ? 0 : FillSlots(lamps);
        var variant = new LitVariant(shadowed ? shadowMode : 0, fog, textured, cutout && textured, unlit, shininess > 0f, illumMap, points, instanced, flat, pieces);
        var program = Program(variant.Folded());
        if (program.FrameVersion != frame.Version) program.SetFrame(frame);
        if (points > 0 && program.LampsVersion != frame.LampsVersion) program.SetLamps(frame);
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
