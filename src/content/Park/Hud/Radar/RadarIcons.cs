// The six radar icons, drawn by our own code: a round coloured badge with a white picture on it,
// built upright in the x-y plane facing -z, so that the radar's turn of 90 degrees about x lays
// it flat facing up with its top to the north. Each is one object with one renderer: the radar
// switches that object's layer to show or hide it.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Hud.Radar;

/// <summary>
/// Turns six small drawing methods into Templates that RadarView hands to the RadarScript. For
/// wraps each one: it stacks a white disc, a coloured badge and the picture into one mesh about 1
/// across, and the template scales that by Size. The pictures are drawn with Bar, Dot and extruded
/// outlines in badge units, centred on zero, and must stay within the badge's radius of 0.44. All
/// of them use the one Ink colour, so only gaps and outlines tell their parts apart.
/// </summary>
public static class RadarIcons
{
    /// <summary>Metres across an icon on the radar.</summary>
    public const float Size = 8f;

    private static readonly Color Ink = Color.White;
    /// <summary>
    /// Unlit, so the icons keep their colours whatever the light; the colours themselves come from
    /// the mesh.
    /// </summary>
    private static readonly Material Flat = new("radar icon") { Unlit = true };

    public static readonly Template Swing = For("RadarIconSwing", Color.FromHex("#ff7eb6"), SwingPicture);
    public static readonly Template Car = For("RadarIconCar", Color.FromHex("#ff5a4e"), CarPicture);
    public static readonly Template Boat = For("RadarIconBoat", Color.FromHex("#38a8ff"), BoatPicture);
    public static readonly Template Lift = For("RadarIconLift", Color.FromHex("#4cc9c0"), LiftPicture);
    public static readonly Template Animal = For("RadarIconAnimal", Color.FromHex("#c08040"), AnimalPicture);
    public static readonly Template Train = For("RadarIconTrain", Color.FromHex("#9b6dff"), TrainPicture);

    private static Template For(string name, Color badge, Action<MeshBuilder> picture)
    {
        // Made when the first blip of this kind is created, then shared by all later ones of the
        // same template.
        var mesh = new Lazy<Mesh>(() =>
        {
            var icon = new MeshBuilder(name);
            var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
            icon.Append(Shapes.Cylinder(0.5f, 0.04f, 24, Ink), upright);
            // Set 0.02 nearer the viewer than the white disc, so its face is at -0.04 and the disc
            // shows only as a rim 0.06 wide.
            icon.Append(Shapes.Cylinder(0.44f, 0.04f, 24, badge), upright * Matrix4x4.CreateTranslation(0f, 0f, -0.02f));
            var glyph = new MeshBuilder(name + " picture");
            picture(glyph);
            // Bars and dots are 0.03 thick, so at -0.06 their backs are at -0.045, just clear of
            // the badge's face at -0.04.
            icon.Append(glyph.Build(), Matrix4x4.CreateTranslation(0f, 0f, -0.06f));
            return icon.Build();
        });
        return new Template(name, engine =>
        {
            // Starts on the Invisible layer, which the radar camera's mask leaves out, so a new
            // blip is not drawn there until its layer changes.
            var blip = new SceneObject(engine, name) { Layer = engine.Layers.IndexOf(ParkLayers.Invisible) };
            blip.Placement.LocalScale = new Vector3(Size);
            blip.AddComponent(new MeshRenderer { Mesh = mesh.Value, Material = Flat, CastShadows = false });
            return blip;
        });
    }

    /// <summary>
    /// Turns the bar about its own middle before moving it; a positive turn, in radians, leans its
    /// top towards -x.
    /// </summary>
    private static void Bar(MeshBuilder glyph, float x, float y, float width, float height, float turn = 0f) =>
        glyph.Append(Shapes.Box(width, height, 0.03f, Ink), Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateTranslation(x, y, 0f));

    /// <summary>
    /// The quarter turn points the cylinder's flat end at the viewer.
    /// </summary>
    private static void Dot(MeshBuilder glyph, float x, float y, float radius) =>
        glyph.Append(Shapes.Cylinder(radius, 0.03f, 16, Ink), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, y, 0f));

    /// <summary>
    /// The legs lean together to meet the top bar; the two ropes run from 0.28 down to the seat at
    /// -0.08.
    /// </summary>
    private static void SwingPicture(MeshBuilder glyph)
    {
        Bar(glyph, -0.16f, 0f, 0.05f, 0.62f, -0.3f);
        Bar(glyph, 0.16f, 0f, 0.05f, 0.62f, 0.3f);
        Bar(glyph, 0f, 0.28f, 0.3f, 0.05f);
        Bar(glyph, -0.06f, 0.1f, 0.02f, 0.36f);
        Bar(glyph, 0.06f, 0.1f, 0.02f, 0.36f);
        Bar(glyph, 0f, -0.08f, 0.18f, 0.05f);
    }

    private static void CarPicture(MeshBuilder glyph)
    {
        Bar(glyph, 0f, -0.02f, 0.56f, 0.16f);
        Bar(glyph, -0.02f, 0.11f, 0.3f, 0.12f);
        Dot(glyph, -0.16f, -0.12f, 0.07f);
        Dot(glyph, 0.16f, -0.12f, 0.07f);
    }

    /// <summary>
    /// The mast reaches 0.01 into the hull to join it, while the sail keeps a gap of 0.015 from the
    /// mast so that it reads as a separate shape.
    /// </summary>
    private static void BoatPicture(MeshBuilder glyph)
    {
        glyph.Append(Shapes.Extrude([new(-0.3f, -0.06f), new(0.3f, -0.06f), new(0.2f, -0.18f), new(-0.2f, -0.18f)], 0.03f, Ink), Matrix4x4.Identity);
        glyph.Append(Shapes.Extrude([new(0.02f, -0.02f), new(0.22f, -0.02f), new(0.02f, 0.3f)], 0.03f, Ink), Matrix4x4.Identity);
        Bar(glyph, -0.01f, 0.1f, 0.03f, 0.34f);
    }

    /// <summary>
    /// The gap from -0.02 to 0.04 parts the box from the arrowhead above it.
    /// </summary>
    private static void LiftPicture(MeshBuilder glyph)
    {
        Bar(glyph, 0f, -0.12f, 0.3f, 0.2f);
        glyph.Append(Shapes.Extrude([new(-0.17f, 0.04f), new(0.17f, 0.04f), new(0f, 0.3f)], 0.03f, Ink), Matrix4x4.Identity);
    }

    private static void AnimalPicture(MeshBuilder glyph)
    {
        Dot(glyph, 0f, 0.04f, 0.17f);
        Dot(glyph, -0.2f, 0.1f, 0.11f);
        Dot(glyph, 0.2f, 0.1f, 0.11f);
        Bar(glyph, 0f, -0.17f, 0.08f, 0.24f);
    }

    /// <summary>
    /// Faces +x: cab and chimney overlap the body's top edge at 0.06, and the wedge starts at its
    /// front edge, 0.18.
    /// </summary>
    private static void TrainPicture(MeshBuilder glyph)
    {
        Bar(glyph, -0.04f, -0.02f, 0.44f, 0.16f);
        Bar(glyph, -0.16f, 0.12f, 0.16f, 0.16f);
        Bar(glyph, 0.1f, 0.11f, 0.05f, 0.12f);
        Dot(glyph, -0.14f, -0.13f, 0.06f);
        Dot(glyph, 0.08f, -0.13f, 0.06f);
        glyph.Append(Shapes.Extrude([new(0.18f, -0.1f), new(0.3f, -0.16f), new(0.18f, 0.06f)], 0.03f, Ink), Matrix4x4.Identity);
    }
}
