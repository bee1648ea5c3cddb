// Draws the world for every live camera in order of depth: the sky, then the opaque surfaces,
// then the transparent ones from far to near, lit by the sun and the sky, fogged and shadowed as
// the quality level allows. Cameras with a target draw into it instead of the window.
using System.Numerics;
using Raylib_cs;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Raylib.Hosting;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Rendering.Frame;
using SunnyPark.Platform.Timing;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace SunnyPark.Platform.Raylib.Drawing;

internal sealed class WorldRenderer
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    // Balanced so that a surface facing the sun shows its own colour, not a washed-out one; lamps alike.
    private const float LightScale = 0.55f;
    // Half a second of real time between marks of what the live renderers use.
    private const double TouchEvery = 0.5;

    private readonly SceneContents contents = new() { SimplifyInBackground = true };
    // Five seconds without a live renderer using it, and a mesh, texture or picture goes.
    private readonly UseClock cacheClock = new(unusedSeconds: 5.0);
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly MatrixScope matrices = new();
    private readonly ShadowMap shadow = new();
    private readonly ViewSelection selection = new() { SimplifyInBackground = true };
    private readonly ViewSelection stillCasters = new() { SimplifyInBackground = true };
    private readonly ViewSelection movingCasters = new() { SimplifyInBackground = true };
    private readonly StableShadowBox shadowBox = new();
    private readonly SceneTarget scaled = new();
    private readonly LampChoice lamps = new();
    private readonly InstanceBatches batches = new();
    // The window's own view only: a view that sees the park otherwise (the radar, a photo) would merge again every frame.
    private readonly StillMerge stillMerge = new();
    private readonly StillView stillView = new();
    private int[] kinds = [];
    private readonly WorkHandOff handOff = new();
    private readonly MeshDrawer drawer = new();
    // Where the shadow maps reach this frame; what lies wholly outside takes a program without the shadow lookups.
    private Frustum? shadowReach;
    private Vector3 sunDirection;
    // Whether the window's picture is drawn by its main camera alone this frame, which may then keep the frame before.
    private bool mainAlone;
    private double nextTouch;
    private bool softwareRenderer;
    private LitShader lit = null!;
    private DepthClear depthClear = null!;
    private RlMaterial material;
    private Texture2D white;

    public WorldRenderer()
    {
        meshes = new MeshCache(cacheClock);
        textures = new TextureCache(cacheClock);
        Targets = new RenderTargetCache(cacheClock);
    }

    public RenderTargetCache Targets { get; }

    /// <summary>What the last frame drew, pass by pass.</summary>
    public FrameCounters Counters { get; } = new();

    /// <param name="software">Whether the driver draws on the processor, which draws the 3D view smaller.</param>
    public void Load(Log log, bool software)
    {
        softwareRenderer = software;
        handOff.Enabled = software;
        lit = new LitShader();
        if (!lit.IsValid) log.Error("renderer: the lit shader did not compile (OpenGL 3.3 is needed); the world is drawn flat");
        depthClear = new DepthClear();
        shadow.Load();
        material = LoadMaterialDefault();
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public unsafe void Unload()
    {
        meshes.Unload();
        textures.Unload();
        Targets.Unload();
        scaled.Unload();
        shadow.Unload();
        // The material would unload its shader and textures too; it gets the library's defaults first.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        material.Maps[(int)MaterialMapIndex.Emission].Texture = default;
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        UnloadMaterial(material);
        lit.Unload();
    }

    /// <summary>Takes what the scene shows after its step, for the next draw: work of this thread alone, which may
    /// go on while the driver's threads still fill the frame before.</summary>
    public void Gather(Engine engine) => contents.Gather(engine);

    /// <summary>Draws the world as last gathered; the window is cleared to the horizon colour first unless a camera's sky
    /// covers all of it. Without <paramref name="insets"/> the views drawn into a corner of the window (the radar) are
    /// left out, as for a photo.</summary>
    public void Draw(Engine engine, ScreenLayout layout, bool insets = true)
    {
        var quality = engine.Quality;
        float scale = quality.RenderScale(softwareRenderer);
        var settings = engine.Render;
        // On a software renderer a clear is a full pass over the picture; the sky overwrites every pixel anyway.
        if (!SkyCoversWindow()) ClearBackground(Colors.ToRaylib(settings.SkyHorizon));
        var sun = contents.Sun;
        sunDirection = Vector3.Normalize(sun is null ? settings.SunDirection : sun.Placement.Forward);
        var sunColor = (sun is null ? new Vector3(1f, 0.96f, 0.88f) : Colors.ToVector3(sun.Color) * sun.Intensity) * LightScale;
        var sky = Colors.ToVector3(settings.Ambient) * 1.05f;
        var ground = Vector3.Lerp(sky, Colors.ToVector3(settings.Ground), 0.35f) * 0.8f;
        lit.SetLighting(sunDirection, sunColor, sky, ground);

        Counters.Clear();
        PrepareShadows(quality, layout);
        int windowCameras = 0;
        for (int i = 0; i < contents.Cameras.Count; i++)
        {
            var camera = contents.Cameras[i];
            if (camera.Target is null && (insets || camera.Viewport is null)) windowCameras++;
        }
        mainAlone = windowCameras == 1 && scale < 1f;
        if (!mainAlone) stillView.Forget();
        for (int i = 0; i < contents.Cameras.Count; i++)
        {
            var camera = contents.Cameras[i];
            if (insets || camera.Target is not null || camera.Viewport is null) DrawCamera(camera, engine, layout, scale);
        }
        scaled.Present(layout.Width, layout.Height);
        BindShadowMap(0);
        ForgetUnused();
    }

    /// <summary>Starts a software renderer on what the frame drew so far, so its threads fill pixels while this one goes on.</summary>
    public void HandOver() => handOff.Now();

    private static void BindShadowMap(uint map) => TextureSlots.Bind(LitShader.ShadowMapSlot, map);

    private bool SkyCoversWindow()
    {
        for (int i = 0; i < contents.Cameras.Count; i++)
        {
            var camera = contents.Cameras[i];
            if (camera.Target is null && camera.Viewport is null && camera.ClearsToSky) return true;
        }
        return false;
    }

    private void ForgetUnused()
    {
        // The caches sweep every second and keep what was touched within five, so touching the live
        // renderers now and then is enough; touching them all every frame cost half a millisecond.
        bool sweep = cacheClock.Advance(GetFrameTime());
        if (cacheClock.Now >= nextTouch)
        {
            nextTouch = cacheClock.Now + TouchEvery;
            TouchLive();
        }
        if (!sweep) return;
        meshes.ForgetUnused();
        textures.ForgetUnused();
        Targets.ForgetUnused();
    }

    private void TouchLive()
    {
        var items = contents.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var mesh = items[i].Mesh;
            meshes.Touch(mesh);
            // Every form stays on the card, so a child walking away does not wait for an upload.
            for (int level = 0; level < mesh.LevelsOfDetail.Count; level++) meshes.Touch(mesh.LevelsOfDetail[level].Mesh);
            if (items[i].Material.MainTexture is { } texture) textures.Touch(texture);
            if (items[i].Material.GetTexture(Rendering.Material.IllumTextureProperty) is { } illum) textures.Touch(illum);
        }
    }

    private void PrepareShadows(QualityLevels quality, ScreenLayout layout)
    {
        shadow.Resize(quality.ShadowResolution);
        Camera? main = null;
        for (int i = 0; i < contents.Cameras.Count && main is null; i++)
        {
            if (contents.Cameras[i].Target is null && !contents.Cameras[i].Orthographic) main = contents.Cameras[i];
        }
        bool on = shadow.Size > 0 && main is not null && sunDirection.Y < -0.05f;
        shadowReach = null;
        if (on)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            var view = CameraView.For(main!, (float)layout.Width / Math.Max(1, layout.Height), quality.DrawDistance);
            var box = shadowBox.For(view, sunDirection, quality.ShadowDistance, shadow.Size);
            var light = Frustum.From(box.LightViewProjection);
            shadowReach = light;
            stillCasters.SelectCasters(contents.Items, light, view, still: true);
            movingCasters.SelectCasters(contents.Items, light, view, still: false);
            var (draws, triangles) = shadow.Render(box, stillCasters, movingCasters, contents.Items, meshes, drawer, handOff);
            BindShadowMap(shadow.TextureId);
            Counters.Shadow.Add(draws, triangles, start);
        }
        lit.SetShadow(on, on ? Matrix4x4.Transpose(shadow.LightViewProjection) : Matrix4x4.Identity, Math.Max(1, shadow.Size), quality.SoftShadows);
    }

    private void DrawCamera(Camera camera, Engine engine, ScreenLayout layout, float scale)
    {
        int x, y, width, height, frameWidth, frameHeight;
        bool toTexture = true;
        if (camera.Target is not null)
        {
            var target = Targets.Get(camera.Target!);
            BeginTextureMode(target);
            (x, y, width, height, frameWidth, frameHeight) = (0, 0, target.Texture.Width, target.Texture.Height, target.Texture.Width, target.Texture.Height);
        }
        else
        {
            (x, y, width, height) = camera.Viewport is { } box ? layout.ToPixels(box) : (0, 0, layout.Width, layout.Height);
            (frameWidth, frameHeight) = (layout.Width, layout.Height);
            toTexture = scale < 1f;
            if (toTexture)
            {
                (frameWidth, frameHeight) = (Math.Max(1, (int)(layout.Width * scale)), Math.Max(1, (int)(layout.Height * scale)));
                (x, y, width, height) = ((int)(x * scale), (int)(y * scale), (int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
                scaled.Begin(frameWidth, frameHeight);
            }
        }
        if (width <= 0 || height <= 0)
        {
            if (toTexture) EndTextureMode();
            return;
        }
        var quality = engine.Quality;
        var settings = engine.Render;
        var view = CameraView.For(camera, (float)width / height, quality.DrawDistance);
        bool fog = quality.Fog && settings.FogEnabled;
        // The far plane always lies in the fog, so nothing pops in at the end of the draw distance.
        float fogEnd = MathF.Min(settings.FogEnd * quality.FogDistanceScale, view.Far);
        float fogStart = MathF.Min(settings.FogStart * quality.FogDistanceScale, fogEnd * 0.6f);
        lit.SetView(view.Eye, fog, Colors.ToVector3(settings.FogColor), fogStart, fogEnd);
        lamps.Choose(contents.PointLights, view.Eye, quality.PointLights);
        lit.SetLamps(lamps.Chosen, quality.PointLights, LightScale);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        selection.Select(contents.Items, view, camera.CullingMask, quality.SmallestOnScreen, detail: Math.Min(1f, (float)height / Math.Max(1, layout.Height)));
        var viewport = new PixelArea(x, y, width, height);
        var drawn = viewport;
        if (mainAlone && camera.Target is null && toTexture && !view.Orthographic) drawn = StillPart(camera, engine, view, viewport, frameWidth, frameHeight);
        // Drawn whole some other way, the picture holds nothing a later frame may keep.
        else if (camera.Target is null) stillView.Forget();
        if (!drawn.IsEmpty)
        {
            BeginScissorMode(drawn.X, drawn.Y, drawn.Width, drawn.Height);
            if (camera.ClearsToSky) SkyDrawer.Draw(settings, view, x, y, width, height);
            else depthClear.Run();

            Rlgl.Viewport(x, frameHeight - y - height, width, height);
            matrices.Begin(view.View, view.Projection);
            // The mirrored view turns every triangle's winding around, so the front faces now wind the other way.
            Rlgl.SetCullFace(CullFront);
            int draws = DrawSelection(view, merge: camera.Target is null && camera.Viewport is null && drawn == viewport);
            Counters.Main.Add(draws, selection.Triangles, start);
            Rlgl.SetCullFace(CullBack);
            matrices.End();
            Rlgl.Viewport(0, 0, frameWidth, frameHeight);
            EndScissorMode();
        }
        if (toTexture) EndTextureMode();
    }

    /// <summary>The part of the window's view to draw this frame when its picture keeps the frame before: the
    /// selection is left with what reaches into it. Merged still things would break up differently for each
    /// part, so a part is drawn thing by thing.</summary>
    private PixelArea StillPart(Camera camera, Engine engine, in CameraView view, PixelArea viewport, int frameWidth, int frameHeight)
    {
        var settings = engine.Render;
        // A lookup blends the four texels nearest a point a texel either side of it, and the caster's own edge is rounded to texels.
        float? shadowEdge = shadowReach is null ? null : 4f * shadow.TexelMetres;
        var changing = ChangingArea.Of(selection, movingCasters.Opaque, contents.Items, view, sunDirection, shadowEdge, viewport);
        var state = new ViewState(view.View, view.Projection, viewport, scaled.Made, frameWidth, frameHeight, settings.SkyTop, settings.SkyHorizon,
            camera.ClearsToSky, camera.CullingMask, engine.Quality.Level, lit.Fingerprint(), shadow.StillVersion);
        var drawn = stillView.Redraw(state, selection.Opaque, contents.Items, changing);
        if (drawn != viewport) selection.KeepWithin(StillView.Within(view, viewport, drawn), contents.Items);
        return drawn;
    }

    /// <summary>Draws the camera's selection and says how many draw calls it took.</summary>
    private int DrawSelection(in CameraView view, bool merge)
    {
        var items = contents.Items;
        var opaque = selection.Opaque;
        int draws = selection.Transparent.Count;
        batches.Collect(opaque, items, lamps);
        stillMerge.Collect(opaque, items, Kinds(opaque, items, merge), merge ? GetFrameTime() : 0f);
        drawer.Begin(view.View, view.Projection);
        for (int i = 0; i < opaque.Count; i++)
        {
            var item = items[opaque[i].Index];
            var merged = stillMerge.MergedAt(i);
            if (merged is null && (stillMerge.IsMerged(i) || batches.IsBatched(opaque[i], items))) continue;
            DrawOne(item, merged ?? opaque[i].Mesh, merged is not null);
            draws++;
            handOff.Drew((merged ?? opaque[i].Mesh).TriangleCount);
        }
        drawer.End();
        for (int i = 0; i < batches.Active.Count; i++)
        {
            var batch = batches.Active[i];
            if (batch.Count < InstanceBatches.Smallest || !meshes.TryGet(batch.Mesh, out var mesh, out bool flat)) continue;
            PrepareMaterial(batch.Material, batch.Lamps, shadowed: true, instanced: true, flat, pieces: false);
            DrawMeshInstanced(mesh, material, batch.Transforms, batch.Count);
            draws++;
            handOff.Drew(batch.Mesh.TriangleCount * batch.Count);
        }
        if (selection.Transparent.Count == 0) return draws;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        drawer.Begin(view.View, view.Projection);
        for (int i = 0; i < selection.Transparent.Count; i++)
        {
            var item = items[selection.Transparent[i].Index];
            DrawOne(item, selection.Transparent[i].Mesh, merged: false);
        }
        drawer.End();
        Rlgl.EnableDepthMask();
        return draws;
    }

    /// <summary>What each opaque item's program depends on beyond its material, for the still ones that may merge; -1 for the rest.</summary>
    private ReadOnlySpan<int> Kinds(List<VisibleItem> opaque, List<DrawItem> items, bool merge)
    {
        if (kinds.Length < opaque.Count) kinds = new int[opaque.Count * 2];
        for (int i = 0; i < opaque.Count; i++)
        {
            var item = items[opaque[i].Index];
            kinds[i] = -1;
            if (!merge || !item.Still || item.Pieces is not null || batches.IsBatched(opaque[i], items)
                || !meshes.TryGet(opaque[i].Mesh, out _, out bool flat)) continue;
            kinds[i] = (NearLamp(item) ? 1 : 0) | (Shadowed(item) ? 2 : 0) | (flat ? 4 : 0);
        }
        return kinds.AsSpan(0, opaque.Count);
    }

    private bool NearLamp(in DrawItem item) => !item.Material.Unlit && lamps.Reaches(item.Center, item.Radius);

    // The lamps that reach what is drawn. A merged mesh lies in the world as it is and covers more than its first
    // thing, all of whose things some lamp reaches, or none.
    private int LampsOn(in DrawItem item, Rendering.Mesh form, bool merged)
    {
        if (!merged) return lamps.Reaching(item.Center, item.Radius);
        if (!NearLamp(item)) return 0;
        var (center, radius) = form.Bounds.SphereAfter(Matrix4x4.Identity);
        return lamps.Reaching(center, radius);
    }

    private bool Shadowed(in DrawItem item) => shadowReach is { } reach && reach.Touches(item.Center, item.Radius);

    /// <summary>Draws a form of <paramref name="item"/> where it stands, or a mesh <paramref name="merged"/> in the world, lit as the item is.</summary>
    private unsafe void DrawOne(in DrawItem item, Rendering.Mesh form, bool merged)
    {
        if (!meshes.TryGet(form, out var mesh, out bool flat)) return;
        var shader = PrepareMaterial(item.Material, LampsOn(item, form, merged), Shadowed(item), instanced: false, flat, item.Pieces is not null);
        var albedo = material.Maps[(int)MaterialMapIndex.Albedo];
        var color = new Vector4(albedo.Color.R, albedo.Color.G, albedo.Color.B, albedo.Color.A) / 255f;
        uint emission = material.Maps[(int)MaterialMapIndex.Emission].Texture.Id;
        if (item.Pieces is { } pieces) drawer.DrawPieces(mesh, shader, color, albedo.Texture.Id, emission, pieces);
        else drawer.Draw(mesh, shader, color, albedo.Texture.Id, emission, merged ? Matrix4x4.Identity : item.World);
    }

    /// <summary>Sets the material's colour and textures for a surface and gives the program form it takes.</summary>
    private unsafe Shader PrepareMaterial(Rendering.Material surface, int lampsOn, bool shadowed, bool instanced, bool flat, bool pieces)
    {
        var color = surface.Transparent ? surface.Color : surface.Color with { A = 255 };
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(color);
        bool textured = surface.MainTexture is not null;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = textured ? textures.Get(surface.MainTexture!) : white;
        var glow = Colors.ToVector3(surface.Emission);
        var illum = glow != Vector3.Zero ? surface.GetTexture(Rendering.Material.IllumTextureProperty) : null;
        material.Maps[(int)MaterialMapIndex.Emission].Texture = illum is null ? default : textures.Get(illum);
        material.Shader = lit.Prepare(textured, cutout: !surface.Transparent, surface.Unlit, surface.Shininess, glow, illum is not null, lampsOn, shadowed, instanced, flat, pieces);
        return material.Shader;
    }
}
