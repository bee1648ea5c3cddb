// The radar in the top left corner, under the cash badge: an orthographic camera high over the
// walking child that draws only the "Radar" layer (a round backdrop, the heading arrow and the
// blips), the still parent of the blips, and the sixteen places it tracks.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Park.Hud.Radar;

public static class RadarView
{
    /// <summary>Metres from the child to the radar's rim.</summary>
    public const float Range = 34f;

    /// <summary>Where the view sits on the reference canvas: below the cash badge, above the stick.</summary>
    public static readonly UiBox Viewport = new(28f, 108f, 230f, 230f);

    private static readonly Material Backdrop = new("radar backdrop", new Color(40, 90, 60, 150)) { Unlit = true, Transparent = true };
    private static readonly Material Pointer = new("radar arrow") { Unlit = true };

    public static RadarScript Build(Engine engine, SceneObject[] tracked)
    {
        int layer = engine.Layers.IndexOf(ParkLayers.Radar);
        var root = new SceneObject(engine, "Radar");
        var camera = new SceneObject(engine, "RadarCamera", root.Placement);
        camera.Placement.LocalPosition = new Vector3(0f, 60f, 0f);
        camera.AddComponent(new Camera
        {
            Orthographic = true,
            OrthographicSize = Range + RadarIcons.Size * 0.75f,
            Near = 1f,
            Far = 200f,
            Depth = 10f,
            ClearsToSky = false,
            CullingMask = engine.Layers.Mask(ParkLayers.Radar),
            Viewport = Viewport,
        });
        // Far under the blips, so that blips at any height of the park draw over it.
        var disc = new SceneObject(engine, "RadarBackdrop", root.Placement) { Layer = layer };
        disc.Placement.LocalPosition = new Vector3(0f, -30f, 0f);
        disc.AddComponent(new MeshRenderer { Mesh = BackdropMesh(), Material = Backdrop, CastShadows = false });
        var arrow = new SceneObject(engine, "Arrow", root.Placement) { Layer = layer };
        arrow.Placement.LocalPosition = new Vector3(0f, 20f, 0f);
        arrow.AddComponent(new MeshRenderer { Mesh = ArrowMesh(), Material = Pointer, CastShadows = false });

        var blips = new SceneObject(engine, "RadarBlips");
        return root.AddComponent(new RadarScript
        {
            trackedObjects = tracked,
            radarIconSwing = RadarIcons.Swing,
            radarIconCar = RadarIcons.Car,
            radarIconBoat = RadarIcons.Boat,
            radarIconLift = RadarIcons.Lift,
            radarIconAnimal = RadarIcons.Animal,
            radarIconTrain = RadarIcons.Train,
            ownIcons = RadarAnchors.OwnIcons(),
            radarParent = blips.Placement,
            switchDistance = Range,
            Arrow = arrow,
            // An icon's width on the rim, and a little air.
            borderBlipGap = 1.1f * RadarIcons.Size / Range * 180f / MathF.PI,
        });
    }

    private static Mesh BackdropMesh()
    {
        float rim = Range + RadarIcons.Size * 0.6f;
        var mesh = new MeshBuilder("radar backdrop");
        mesh.Append(Shapes.Disc(rim, 48, Color.White), Matrix4x4.Identity);
        mesh.Append(Shapes.Torus(rim, 0.8f, 48, 4, new Color(255, 255, 255, 255)), Matrix4x4.CreateTranslation(0f, 0.5f, 0f));
        mesh.Append(Shapes.Torus(Range * 0.5f, 0.3f, 40, 4, new Color(200, 255, 210, 255)), Matrix4x4.CreateTranslation(0f, 0.5f, 0f));
        return mesh.Build();
    }

    /// <summary>A chunky arrow pointing along +z, lying flat.</summary>
    private static Mesh ArrowMesh()
    {
        var outline = new Vector2[] { new(0f, 1f), new(0.8f, -0.6f), new(0f, -0.2f), new(-0.8f, -0.6f) };
        var arrow = new MeshBuilder("radar arrow");
        arrow.Append(Shapes.Extrude(outline, 0.2f, Color.FromHex("#ffd23f")), Matrix4x4.CreateScale(4f) * Matrix4x4.CreateRotationX(MathF.PI / 2f));
        return arrow.Build();
    }
}
