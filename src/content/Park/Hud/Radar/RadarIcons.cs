// The radar icons, drawn by our own code: a round coloured badge with a white drawing on it, painted
// into a picture on a square upright in the x-y plane facing -z, so that the radar's turn of 90 degrees
// about x lays it flat facing up with its top to the north. An entrance's sign shows the same icon in
// relief. Each is one object with one renderer: the radar switches that object's layer to show or hide
// it. Each fairground ride has a picture of its own, so that a child who cannot read still finds the
// one it wants.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Park.Hud.Radar.RadarGlyph;

namespace SunnyPark.Content.Park.Hud.Radar;

public static class RadarIcons
{
    /// <summary>Metres across an icon on the radar.</summary>
    public const float Size = 8f;

    private static readonly Color Rim = Color.White;
    // Every icon's picture lies on the same square.
    private static readonly Lazy<Mesh> SquareMesh = new(Square);

    private static readonly RadarGlyph[] SwingPicture =
    [
        Bar(-0.16f, 0f, 0.05f, 0.62f, -0.3f), Bar(0.16f, 0f, 0.05f, 0.62f, 0.3f), Bar(0f, 0.28f, 0.3f, 0.05f),
        Bar(-0.06f, 0.1f, 0.02f, 0.36f), Bar(0.06f, 0.1f, 0.02f, 0.36f), Bar(0f, -0.08f, 0.18f, 0.05f),
    ];

    private static readonly RadarGlyph[] CarPicture = [Bar(0f, -0.02f, 0.56f, 0.16f), Bar(-0.02f, 0.11f, 0.3f, 0.12f), Dot(-0.16f, -0.12f, 0.07f), Dot(0.16f, -0.12f, 0.07f)];

    private static readonly RadarGlyph[] BoatPicture =
    [
        Shape(new(-0.3f, -0.06f), new(0.3f, -0.06f), new(0.2f, -0.18f), new(-0.2f, -0.18f)),
        Shape(new(0.02f, -0.02f), new(0.22f, -0.02f), new(0.02f, 0.3f)),
        Bar(-0.01f, 0.1f, 0.03f, 0.34f),
    ];

    private static readonly RadarGlyph[] LiftPicture = [Bar(0f, -0.12f, 0.3f, 0.2f), Shape(new(-0.17f, 0.04f), new(0.17f, 0.04f), new(0f, 0.3f))];

    private static readonly RadarGlyph[] AnimalPicture = [Dot(0f, 0.04f, 0.17f), Dot(-0.2f, 0.1f, 0.11f), Dot(0.2f, 0.1f, 0.11f), Bar(0f, -0.17f, 0.08f, 0.24f)];

    private static readonly RadarGlyph[] TrainPicture =
    [
        Bar(-0.04f, -0.02f, 0.44f, 0.16f), Bar(-0.16f, 0.12f, 0.16f, 0.16f), Bar(0.1f, 0.11f, 0.05f, 0.12f),
        Dot(-0.14f, -0.13f, 0.06f), Dot(0.08f, -0.13f, 0.06f), Shape(new(0.18f, -0.1f), new(0.3f, -0.16f), new(0.18f, 0.06f)),
    ];

    // A wheel with cabins round its rim on two legs.
    private static readonly RadarGlyph[] BigWheelPicture =
    [
        Line(0f, 0.05f, -0.17f, -0.31f, 0.05f), Line(0f, 0.05f, 0.17f, -0.31f, 0.05f),
        Ring(0f, 0.05f, 0.23f, 0.045f), Bar(0f, 0.05f, 0.46f, 0.03f), Bar(0f, 0.05f, 0.03f, 0.46f), Dot(0f, 0.05f, 0.05f),
        .. Around(0f, 0.05f, 0.23f, 6, 0.06f, MathF.PI / 6f),
    ];

    // A teacup with its handle on a saucer.
    private static readonly RadarGlyph[] CupsPicture =
    [
        Ring(0.2f, 0.04f, 0.09f, 0.05f),
        Shape(new(-0.27f, 0.16f), new(0.21f, 0.16f), new(0.15f, -0.08f), new(0.06f, -0.15f), new(-0.12f, -0.15f), new(-0.21f, -0.08f)),
        Bar(-0.03f, -0.2f, 0.5f, 0.06f),
    ];

    // From above: a hub with four arms, a cluster of cars at each arm's end.
    private static readonly RadarGlyph[] BreakdancerPicture =
    [
        Bar(0f, 0f, 0.44f, 0.05f, MathF.PI / 4f), Bar(0f, 0f, 0.44f, 0.05f, -MathF.PI / 4f), Dot(0f, 0f, 0.08f),
        .. Cluster(0.16f, 0.16f), .. Cluster(-0.16f, 0.16f), .. Cluster(0.16f, -0.16f), .. Cluster(-0.16f, -0.16f),
    ];

    // A round head on a stand with four arms that hold a car each.
    private static readonly RadarGlyph[] OctopusPicture =
    [
        Dot(0f, 0.15f, 0.15f), Bar(0f, 0f, 0.26f, 0.08f),
        Line(0f, 0f, -0.26f, -0.1f, 0.055f), Line(0f, 0f, 0.26f, -0.1f, 0.055f), Line(0f, 0f, -0.12f, -0.26f, 0.055f), Line(0f, 0f, 0.12f, -0.26f, 0.055f),
        Dot(-0.26f, -0.12f, 0.065f), Dot(0.26f, -0.12f, 0.065f), Dot(-0.12f, -0.28f, 0.065f), Dot(0.12f, -0.28f, 0.065f),
    ];

    // A tall tower with a beam across its top: a star of seats at one end, the weight at the other.
    private static readonly RadarGlyph[] TopscanPicture =
    [
        Shape(new(-0.09f, -0.32f), new(0.09f, -0.32f), new(0.03f, 0.02f), new(-0.03f, 0.02f)),
        Line(-0.22f, -0.06f, 0.14f, 0.14f, 0.05f), Bar(-0.22f, -0.06f, 0.1f, 0.1f, 0.5f), Dot(0f, 0.02f, 0.05f),
        Dot(0.14f, 0.14f, 0.045f), .. Around(0.14f, 0.14f, 0.11f, 6, 0.045f, 0f),
    ];

    // Two towers with a long bench of riders held between them.
    private static readonly RadarGlyph[] TopspinPicture =
    [
        Bar(-0.25f, -0.06f, 0.06f, 0.46f), Bar(0.25f, -0.06f, 0.06f, 0.46f), Bar(0f, -0.3f, 0.64f, 0.05f),
        Dot(-0.25f, 0.17f, 0.055f), Dot(0.25f, 0.17f, 0.055f), Line(-0.25f, 0.17f, -0.17f, 0.02f, 0.04f), Line(0.25f, 0.17f, 0.17f, 0.02f, 0.04f),
        Bar(0f, 0.02f, 0.4f, 0.08f), Dot(-0.13f, 0.12f, 0.045f), Dot(-0.045f, 0.12f, 0.045f), Dot(0.045f, 0.12f, 0.045f), Dot(0.13f, 0.12f, 0.045f),
    ];

    // A pendulum swung out to the side from its stand, a disc of seats at its end.
    private static readonly RadarGlyph[] FrisbeePicture =
    [
        Line(0f, 0.28f, -0.22f, -0.3f, 0.045f), Line(0f, 0.28f, 0.22f, -0.3f, 0.045f),
        Line(0f, 0.28f, 0.17f, -0.06f, 0.075f), Dot(0f, 0.28f, 0.05f),
        Shape(new(0.03f, -0.05f), new(0.09f, -0.15f), new(0.19f, -0.2f), new(0.3f, -0.15f), new(0.33f, -0.06f), new(0.28f, 0.01f)),
    ];

    // A carousel: a pointed roof on poles over a round floor, a horse on each pole.
    private static readonly RadarGlyph[] SteamCarouselPicture =
    [
        Shape(new(-0.32f, 0.1f), new(0.32f, 0.1f), new(0f, 0.32f)), Bar(0f, 0.09f, 0.6f, 0.06f), Dot(0f, 0.33f, 0.04f),
        Bar(-0.21f, -0.07f, 0.035f, 0.3f), Bar(0f, -0.07f, 0.035f, 0.3f), Bar(0.21f, -0.07f, 0.035f, 0.3f),
        Bar(-0.21f, -0.04f, 0.11f, 0.07f), Bar(0f, -0.12f, 0.11f, 0.07f), Bar(0.21f, -0.04f, 0.11f, 0.07f),
        Bar(0f, -0.24f, 0.62f, 0.06f),
    ];

    private static readonly Dictionary<Template, Texture> Pictures = [];
    private static readonly Dictionary<Template, Lazy<Mesh>> Signs = [];

    public static readonly Template Swing = For("RadarIconSwing", Color.FromHex("#ff7eb6"), SwingPicture);
    public static readonly Template Car = For("RadarIconCar", Color.FromHex("#ff5a4e"), CarPicture);
    public static readonly Template Boat = For("RadarIconBoat", Color.FromHex("#38a8ff"), BoatPicture);
    public static readonly Template Lift = For("RadarIconLift", Color.FromHex("#4cc9c0"), LiftPicture);
    public static readonly Template Animal = For("RadarIconAnimal", Color.FromHex("#c08040"), AnimalPicture);
    public static readonly Template Train = For("RadarIconTrain", Color.FromHex("#9b6dff"), TrainPicture);
    public static readonly Template BigWheel = For("RadarIconBigWheel", Color.FromHex("#ff8c1a"), BigWheelPicture);
    public static readonly Template Cups = For("RadarIconCups", Color.FromHex("#3d5afe"), CupsPicture);
    public static readonly Template Breakdancer = For("RadarIconBreakdancer", Color.FromHex("#d63cc8"), BreakdancerPicture);
    public static readonly Template Octopus = For("RadarIconOctopus", Color.FromHex("#1e8e4e"), OctopusPicture);
    public static readonly Template Topscan = For("RadarIconTopscan", Color.FromHex("#d08c00"), TopscanPicture);
    public static readonly Template Topspin = For("RadarIconTopspin", Color.FromHex("#8e2a5e"), TopspinPicture);
    public static readonly Template Frisbee = For("RadarIconFrisbee", Color.FromHex("#c62828"), FrisbeePicture);
    public static readonly Template SteamCarousel = For("RadarIconSteamCarousel", Color.FromHex("#34495e"), SteamCarouselPicture);

    /// <summary>The flat picture of a radar icon (the minimap's markers): the same badge and white drawing.</summary>
    public static Texture PictureOf(Template icon) => Pictures[icon];

    /// <summary>The icon in relief, 1 across and upright like the radar's square, for an entrance's sign.</summary>
    public static Mesh SignOf(Template icon) => Signs[icon].Value;

    // Dots evenly round a circle, the first at the given angle from the right.
    private static IEnumerable<RadarGlyph> Around(float x, float y, float radius, int count, float dotRadius, float first) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(first + i * MathF.Tau / count);
            return Dot(x + radius * cos, y + radius * sin, dotRadius);
        });

    // A breakdancer's cross of four cars.
    private static IEnumerable<RadarGlyph> Cluster(float x, float y) => Around(x, y, 0.065f, 4, 0.045f, MathF.PI / 4f);

    private static Template For(string name, Color badge, RadarGlyph[] picture)
    {
        IconShape[] flat = [IconShape.Circle(0.5f, 0.5f, 1f, Rim), IconShape.Circle(0.5f, 0.5f, 0.88f, badge), .. picture.Select(piece => piece.Flat())];
        // Transparent white round the badge, so that the picture's smaller copies fade its rim out without darkening it.
        var texture = IconPainter.Paint(name + " picture", Rim with { A = 0 }, flat, 64);
        // Some twenty pixels across on the radar: one picture on a square draws what hundreds of triangles did.
        var material = new Material(name) { Unlit = true, Transparent = true, MainTexture = texture };
        var template = new Template(name, engine =>
        {
            var blip = new SceneObject(engine, name) { Layer = engine.Layers.IndexOf(ParkLayers.Invisible) };
            blip.Placement.LocalScale = new Vector3(Size);
            blip.AddComponent(new MeshRenderer { Mesh = SquareMesh.Value, Material = material, CastShadows = false });
            return blip;
        });
        Pictures[template] = texture;
        Signs[template] = new Lazy<Mesh>(() => Badge(name, badge, picture));
        return template;
    }

    // The badge and its drawing in relief, for a sign seen close by.
    private static Mesh Badge(string name, Color badge, RadarGlyph[] picture)
    {
        var icon = new MeshBuilder(name);
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        icon.Append(Shapes.Cylinder(0.5f, 0.04f, 24, Rim), upright);
        icon.Append(Shapes.Cylinder(0.44f, 0.04f, 24, badge), upright * Matrix4x4.CreateTranslation(0f, 0f, -0.02f));
        var glyph = new MeshBuilder(name + " picture");
        foreach (var piece in picture) piece.AddTo(glyph);
        icon.Append(glyph.Build(), Matrix4x4.CreateTranslation(0f, 0f, -0.06f));
        return icon.Build();
    }

    // A square of side 1 upright in the x-y plane facing -z, the picture's top at +y.
    private static Mesh Square()
    {
        var square = new MeshBuilder("radar icon");
        square.AddQuad(new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), new(-0.5f, -0.5f, 0f),
            Vector2.Zero, new(1f, 0f), Vector2.One, new(0f, 1f));
        return square.Build();
    }
}
