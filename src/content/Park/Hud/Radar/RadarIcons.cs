// The six radar icons, drawn by our own code: a round coloured badge with a white picture on it,
// built upright in the x-y plane facing -z, so that the radar's turn of 90 degrees about x lays
// it flat facing up with its top to the north. Each is one object with one renderer: the radar
// switches that object's layer to show or hide it.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park.Hud.Radar;

public static class RadarIcons
{
    /// <summary>Metres across an icon on the radar.</summary>
    public const float Size = 8f;

    private static readonly Color Ink = Color.White;
    private static readonly Material Flat = new("radar icon") { Unlit = true };

    private static readonly Glyph[] SwingPicture =
    [
        Bar(-0.16f, 0f, 0.05f, 0.62f, -0.3f), Bar(0.16f, 0f, 0.05f, 0.62f, 0.3f), Bar(0f, 0.28f, 0.3f, 0.05f),
        Bar(-0.06f, 0.1f, 0.02f, 0.36f), Bar(0.06f, 0.1f, 0.02f, 0.36f), Bar(0f, -0.08f, 0.18f, 0.05f),
    ];

    private static readonly Glyph[] CarPicture = [Bar(0f, -0.02f, 0.56f, 0.16f), Bar(-0.02f, 0.11f, 0.3f, 0.12f), Dot(-0.16f, -0.12f, 0.07f), Dot(0.16f, -0.12f, 0.07f)];

    private static readonly Glyph[] BoatPicture =
    [
        Shape(new(-0.3f, -0.06f), new(0.3f, -0.06f), new(0.2f, -0.18f), new(-0.2f, -0.18f)),
        Shape(new(0.02f, -0.02f), new(0.22f, -0.02f), new(0.02f, 0.3f)),
        Bar(-0.01f, 0.1f, 0.03f, 0.34f),
    ];

    private static readonly Glyph[] LiftPicture = [Bar(0f, -0.12f, 0.3f, 0.2f), Shape(new(-0.17f, 0.04f), new(0.17f, 0.04f), new(0f, 0.3f))];

    private static readonly Glyph[] AnimalPicture = [Dot(0f, 0.04f, 0.17f), Dot(-0.2f, 0.1f, 0.11f), Dot(0.2f, 0.1f, 0.11f), Bar(0f, -0.17f, 0.08f, 0.24f)];

    private static readonly Glyph[] TrainPicture =
    [
        Bar(-0.04f, -0.02f, 0.44f, 0.16f), Bar(-0.16f, 0.12f, 0.16f, 0.16f), Bar(0.1f, 0.11f, 0.05f, 0.12f),
        Dot(-0.14f, -0.13f, 0.06f), Dot(0.08f, -0.13f, 0.06f), Shape(new(0.18f, -0.1f), new(0.3f, -0.16f), new(0.18f, 0.06f)),
    ];

    private static readonly Dictionary<Template, Texture> Pictures = [];

    public static readonly Template Swing = For("RadarIconSwing", Color.FromHex("#ff7eb6"), SwingPicture);
    public static readonly Template Car = For("RadarIconCar", Color.FromHex("#ff5a4e"), CarPicture);
    public static readonly Template Boat = For("RadarIconBoat", Color.FromHex("#38a8ff"), BoatPicture);
    public static readonly Template Lift = For("RadarIconLift", Color.FromHex("#4cc9c0"), LiftPicture);
    public static readonly Template Animal = For("RadarIconAnimal", Color.FromHex("#c08040"), AnimalPicture);
    public static readonly Template Train = For("RadarIconTrain", Color.FromHex("#9b6dff"), TrainPicture);

    /// <summary>The flat picture of a radar icon (the minimap's markers): the same badge and white drawing.</summary>
    public static Texture PictureOf(Template icon) => Pictures[icon];

    private static Template For(string name, Color badge, Glyph[] picture)
    {
        var mesh = new Lazy<Mesh>(() =>
        {
            var icon = new MeshBuilder(name);
            var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
            icon.Append(Shapes.Cylinder(0.5f, 0.04f, 24, Ink), upright);
            icon.Append(Shapes.Cylinder(0.44f, 0.04f, 24, badge), upright * Matrix4x4.CreateTranslation(0f, 0f, -0.02f));
            var glyph = new MeshBuilder(name + " picture");
            foreach (var piece in picture) piece.AddTo(glyph);
            icon.Append(glyph.Build(), Matrix4x4.CreateTranslation(0f, 0f, -0.06f));
            return icon.Build();
        });
        var template = new Template(name, engine =>
        {
            var blip = new SceneObject(engine, name) { Layer = engine.Layers.IndexOf(ParkLayers.Invisible) };
            blip.Placement.LocalScale = new Vector3(Size);
            blip.AddComponent(new MeshRenderer { Mesh = mesh.Value, Material = Flat, CastShadows = false });
            return blip;
        });
        IconShape[] flat = [IconShape.Circle(0.5f, 0.5f, 1f, Ink), IconShape.Circle(0.5f, 0.5f, 0.88f, badge), .. picture.Select(piece => piece.Flat())];
        Pictures[template] = IconPainter.Paint(name + " picture", Color.Clear, flat, 64);
        return template;
    }

    private static Glyph Bar(float x, float y, float width, float height, float turn = 0f) => new(GlyphKind.Bar, x, y, width, height, turn, []);

    private static Glyph Dot(float x, float y, float radius) => new(GlyphKind.Dot, x, y, 2f * radius, 2f * radius, 0f, []);

    private static Glyph Shape(params Vector2[] corners) => new(GlyphKind.Shape, 0f, 0f, 0f, 0f, 0f, corners);

    private enum GlyphKind
    {
        Bar,
        Dot,
        Shape,
    }

    // One white piece of an icon's drawing, x right and y up from the badge's middle, the badge 1 across.
    private sealed record Glyph(GlyphKind Kind, float X, float Y, float Width, float Height, float Turn, Vector2[] Corners)
    {
        public void AddTo(MeshBuilder glyph)
        {
            switch (Kind)
            {
                case GlyphKind.Bar:
                    glyph.Append(Shapes.Box(Width, Height, 0.03f, Ink), Matrix4x4.CreateRotationZ(Turn) * Matrix4x4.CreateTranslation(X, Y, 0f));
                    break;
                case GlyphKind.Dot:
                    glyph.Append(Shapes.Cylinder(Width / 2f, 0.03f, 16, Ink), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(X, Y, 0f));
                    break;
                default:
                    glyph.Append(Shapes.Extrude(Corners, 0.03f, Ink), Matrix4x4.Identity);
                    break;
            }
        }

        // The same piece in a picture's square: y grows downwards there, so turns go the other way.
        public IconShape Flat() => Kind switch
        {
            GlyphKind.Bar => IconShape.Box(0.5f + X, 0.5f - Y, Width, Height, Ink, -Turn),
            GlyphKind.Dot => IconShape.Circle(0.5f + X, 0.5f - Y, Width, Ink),
            _ => IconShape.Polygon([.. Corners.Select(c => new Vector2(0.5f + c.X, 0.5f - c.Y))], Ink),
        };
    }
}
