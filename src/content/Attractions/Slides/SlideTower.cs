// "Slide 1", "Slide 2" and "Slide 3": a tower on each slide pad, its lift on the south face and
// its deck on top, where the tube panel opens. The slides themselves start from the deck's north edge.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Park;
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

    /// <summary>The tower of slide 1, 2 or 3 with its lift, deck and zones; the tube-selector zone
    /// is returned for the slide to fill in its path, forces and cameras.</summary>
    public static (AttractionParts Parts, TubeSelectorScript TubeZone) Build(Engine engine, int slideNo)
    {
        var area = ParkLayout.Areas[slideNo];
        string number = slideNo.ToString(CultureInfo.InvariantCulture);
        var tower = new SceneObject(engine, "SlideTower" + number);
        var centre = new Vector3(area.Centre.X, 0f, area.Centre.Y + 1f);
        tower.Placement.Position = centre;
        Body(tower, Colours[slideNo - 1]);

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
            _gameObject = lift.SceneObject,
            PlayerExitPosition = exitPoint,
            FakeCharacterPosition = SlideLift.Seat(lift),
            ObjeciveText = "Ride the lift up to slide " + number + "!",
        });
        var parts = new AttractionParts(zone, lift.LiftCam, lift.SceneObject, SlideLift.Seat(lift), exitPoint, Marker(tower, "LiftRadarAnchor", liftFoot));
        return (parts, tubes);
    }

    private static void Body(SceneObject tower, Color colour)
    {
        float half = Footprint / 2f;
        Piece(tower, "Column", Shapes.Box(Footprint - 0.6f, DeckHeight, Footprint - 0.6f, colour, 0.15f), new Vector3(0f, DeckHeight / 2f, 0.3f));
        Piece(tower, "Deck", Shapes.Box(Footprint, 0.3f, Footprint, Color.FromHex("#fff4d6"), 0.06f), new Vector3(0f, DeckHeight - 0.15f, 0f));
        Piece(tower, "Canopy", Shapes.Cone(3.4f, 1.6f, 12, colour), new Vector3(0f, DeckHeight + 2.6f, 0f));
        foreach (float x in new[] { -half + 0.2f, half - 0.2f })
        foreach (float z in new[] { -half + 0.2f, half - 0.2f })
            Piece(tower, "CanopyPost", Shapes.Cylinder(0.08f, 2.6f, 8, Color.FromHex("#ffffff")), new Vector3(x, DeckHeight, z), castShadows: false);
        // The lift shaft's guide rails up the south face.
        foreach (float x in new[] { -SlideLift.Width / 2f - 0.15f, SlideLift.Width / 2f + 0.15f })
            Piece(tower, "LiftRail", Shapes.Box(0.15f, DeckHeight + 2.8f, 0.15f, Color.FromHex("#9aa0b0")), new Vector3(x, (DeckHeight + 2.8f) / 2f, -half - 0.2f), castShadows: false);

        Solid(tower, "ColumnCollider", new Vector3(0f, DeckHeight / 2f, 0.3f), new Vector3(Footprint - 0.6f, DeckHeight, Footprint - 0.6f));
        Solid(tower, "DeckCollider", new Vector3(0f, DeckHeight - 0.15f, 0f), new Vector3(Footprint, 0.3f, Footprint));
        // Railings keep children on the deck; the north side leaves a gap where the slides begin.
        Rail(tower, "WestRail", new Vector3(-half, DeckHeight + 0.5f, 0f), new Vector3(0.1f, 1f, Footprint));
        Rail(tower, "EastRail", new Vector3(half, DeckHeight + 0.5f, 0f), new Vector3(0.1f, 1f, Footprint));
        Rail(tower, "SouthRail", new Vector3(0f, DeckHeight + 0.5f, -half), new Vector3(Footprint, 1f, 0.1f));
        Rail(tower, "NorthRailWest", new Vector3(-half + 0.8f, DeckHeight + 0.5f, half), new Vector3(1.6f, 1f, 0.1f));
        Rail(tower, "NorthRailEast", new Vector3(half - 0.8f, DeckHeight + 0.5f, half), new Vector3(1.6f, 1f, 0.1f));
    }

    private static void Rail(SceneObject tower, string name, Vector3 localCentre, Vector3 size)
    {
        Piece(tower, name, Shapes.Box(size, Color.FromHex("#ffffff"), 0.02f), localCentre, castShadows: false);
        Solid(tower, name + "Collider", localCentre, size);
    }
}
