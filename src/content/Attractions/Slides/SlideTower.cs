// "Slide 1", "Slide 2" and "Slide 3": a tower on each slide pad, its lift on the south face and
// its deck on top, where the tube panel opens. The slides themselves start from the deck's north edge.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Slides;

public static class SlideTower
{
    public const int Price = 20;
    public const float DeckHeight = 6f;
    private const float Footprint = 5f;
    private static readonly Color[] Colours = [Color.FromHex("#ff7a59"), Color.FromHex("#8fd35f"), Color.FromHex("#b58bff")];
    private static readonly Lazy<Mesh>[] BodyMeshes = [.. Colours.Select(c => new Lazy<Mesh>(() => BodyMesh(c)))];

    /// <summary>The tower of slide 1, 2 or 3 with its lift, deck and zones; the tube-selector zone
    /// is returned for the slide to fill in its path, forces and cameras.</summary>
    public static (AttractionParts Parts, TubeSelectorScript TubeZone) Build(Engine engine, int slideNo)
    {
        var area = ParkLayout.Areas[slideNo];
        string number = slideNo.ToString(CultureInfo.InvariantCulture);
        var tower = new SceneObject(engine, "SlideTower" + number);
        var centre = new Vector3(area.Centre.X, 0f, area.Centre.Y + 1f);
        tower.Placement.Position = centre;
        Body(tower, slideNo);

        var liftFoot = centre + new Vector3(0f, 0.16f, -Footprint / 2f - SlideLift.Width / 2f - 0.1f);
        var lift = SlideLift.Build(tower, "Lift" + number, liftFoot, DeckHeight - 0.16f);

        var deckTop = centre + new Vector3(0f, DeckHeight, 0f);
        var exitPoint = Marker(tower, "SlideTopPoint", deckTop + new Vector3(0f, 0.1f, -1f));
        var tubeZone = Volume(tower, "TubeSelectorZone", deckTop + new Vector3(0f, 1f, 0.2f), new Vector3(3.6f, 2f, 3.6f));
        var tubes = tubeZone.AddComponent(new TubeSelectorScript
        {
            tubeTransform = Marker(tower, "TubeStart", deckTop + new Vector3(0f, WaterSlides.ChuteMeshes.RideHeight, Footprint / 2f - 0.6f)),
            SlideNo = slideNo,
        });

        // Round the cabin at the bottom and the path in front of it.
        var zone = Volume(tower, "LiftZone", liftFoot + new Vector3(0f, 1f, -0.6f), new Vector3(3.2f, 2f, SlideLift.Width + 2.2f));
        zone.AddComponent(new DataScript
        {
            curentObjectName = "Slide " + number,
            price = Price,
            CameraObj = lift.LiftCam,
            _sceneObject = lift.SceneObject,
            PlayerExitPosition = exitPoint,
            FakeCharacterPosition = SlideLift.Seat(lift),
            ObjeciveText = "Ride the lift up to slide " + number + "!",
        });
        Entrance.Mark(zone, area.StartYaw, new EntranceLooks(Color.FromHex("#8fd3ff"), Color.FromHex("#4cc9c0"), RadarIcons.Lift));
        var parts = new AttractionParts(zone, lift.LiftCam, lift.SceneObject, SlideLift.Seat(lift), exitPoint, Marker(tower, "LiftRadarAnchor", liftFoot));
        return (parts, tubes);
    }

    // Everything of a tower that stands still is one mesh; the railings and the column also collide.
    private static void Body(SceneObject tower, int slideNo)
    {
        Piece(tower, "TowerBody", BodyMeshes[slideNo - 1].Value, Vector3.Zero);
        Solid(tower, "ColumnCollider", new Vector3(0f, DeckHeight / 2f, 0.3f), new Vector3(Footprint - 0.6f, DeckHeight, Footprint - 0.6f));
        Solid(tower, "DeckCollider", new Vector3(0f, DeckHeight - 0.15f, 0f), new Vector3(Footprint, 0.3f, Footprint));
        foreach (var (name, centre, size) in Rails()) Solid(tower, name, centre, size);
    }

    private static Mesh BodyMesh(Color colour)
    {
        float half = Footprint / 2f;
        var b = new MeshBuilder("slide tower");
        // The column stops under the deck: a top face level with the deck's would flicker through it.
        b.Append(Shapes.Box(Footprint - 0.6f, DeckHeight - 0.3f, Footprint - 0.6f, colour, 0.15f), Matrix4x4.CreateTranslation(0f, (DeckHeight - 0.3f) / 2f, 0.3f));
        b.Append(Shapes.Box(Footprint, 0.3f, Footprint, Color.FromHex("#fff4d6"), 0.06f), Matrix4x4.CreateTranslation(0f, DeckHeight - 0.15f, 0f));
        b.Append(Shapes.Cone(3.4f, 1.6f, 12, colour), Matrix4x4.CreateTranslation(0f, DeckHeight + 2.6f, 0f));
        foreach (float x in new[] { -half + 0.2f, half - 0.2f })
        foreach (float z in new[] { -half + 0.2f, half - 0.2f })
            b.Append(Shapes.Cylinder(0.08f, 2.6f, 8, Color.FromHex("#ffffff")), Matrix4x4.CreateTranslation(x, DeckHeight, z));
        // The lift shaft's guide rails up the south face.
        foreach (float x in new[] { -SlideLift.Width / 2f - 0.15f, SlideLift.Width / 2f + 0.15f })
            b.Append(Shapes.Box(0.15f, DeckHeight + 2.8f, 0.15f, Color.FromHex("#9aa0b0")), Matrix4x4.CreateTranslation(x, (DeckHeight + 2.8f) / 2f, -half - 0.2f));
        foreach (var (_, centre, size) in Rails()) b.Append(Shapes.Box(size, Color.FromHex("#ffffff"), 0.02f), Matrix4x4.CreateTranslation(centre));
        return b.Build();
    }

    // Railings keep children on the deck; the north side leaves a gap where the slides begin.
    private static (string Name, Vector3 Centre, Vector3 Size)[] Rails()
    {
        float half = Footprint / 2f, y = DeckHeight + 0.5f;
        return
        [
            ("WestRail", new Vector3(-half, y, 0f), new Vector3(0.1f, 1f, Footprint)),
            ("EastRail", new Vector3(half, y, 0f), new Vector3(0.1f, 1f, Footprint)),
            ("SouthRail", new Vector3(0f, y, -half), new Vector3(Footprint, 1f, 0.1f)),
            ("NorthRailWest", new Vector3(-half + 0.8f, y, half), new Vector3(1.6f, 1f, 0.1f)),
            ("NorthRailEast", new Vector3(half - 0.8f, y, half), new Vector3(1.6f, 1f, 0.1f)),
        ];
    }
}
