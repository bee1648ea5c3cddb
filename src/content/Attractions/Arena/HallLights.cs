// Party lights in the bumper hall, switched on the first time a child comes up to the hall: a ring
// of coloured bulbs under the roof rim and two warm lamps over the floor.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.AttractionPieces;

namespace SunnyPark.Content.Attractions.Arena;

/// <summary>
/// Creates the hall's bulbs and lamps switched off, and the trigger zone whose ArenaPosition
/// component holds them. Build hangs everything that shines under one object, so a single SetActive
/// switches it all, and returns the component. Ring bakes the bulbs into one mesh around the hall's
/// centre, already at rim height.
/// </summary>
public static class HallLights
{
    private const float RimHeight = 4.7f;
    private static readonly Material Glow = new("hall bulbs") { Unlit = true };
    private static readonly Color[] Bulbs = [Color.FromHex("#ff5a4e"), Color.FromHex("#ffd23f"), Color.FromHex("#4cc94f"), Color.FromHex("#38a8ff"), Color.FromHex("#ff5fa8")];

    public static ArenaPosition Build(Engine engine)
    {
        var area = ParkLayout.Areas[10];
        var centre = new Vector3(area.Centre.X, 0f, area.Centre.Y);
        var lights = new SceneObject(engine, "HallLights");
        lights.Placement.Position = centre;
        // Half the pad less 0.4 keeps the bulbs just inside its edges.
        lights.AddComponent(new MeshRenderer { Mesh = Ring(area.PadSize / 2f - new Vector2(0.4f)), Material = Glow, CastShadows = false });
        foreach (float x in new[] { -area.PadSize.X / 4f, area.PadSize.X / 4f })
        {
            var lamp = new SceneObject(engine, "HallLamp", lights.Placement);
            // A quarter of the pad's width either side of the middle, so each lamp serves one half
            // of the floor, at 4.7 - 0.5 = 4.2 high.
            lamp.Placement.LocalPosition = new Vector3(x, RimHeight - 0.5f, 0f);
            lamp.AddComponent(new Light { Kind = LightKind.Point, Color = Color.FromHex("#ffe2a8"), Intensity = 1.4f, Range = 9f });
        }
        lights.SetActive(false);

        // On the way from the start point to the hall.
        var start = new Vector3(area.Start.X, 0f, area.Start.Y);
        // A separate object, because a zone under the lights would be inactive along with them.
        var site = new SceneObject(engine, "HallApproach");
        var zone = Volume(site, "ArenaPosition", start + new Vector3(1.2f, 1f, 0f), new Vector3(1.4f, 2f, 6f));
        return zone.AddComponent(new ArenaPosition { AreanArea = lights });
    }

    private static Mesh Ring(Vector2 half)
    {
        var b = new MeshBuilder("hall bulb ring");
        int i = 0;
        // One counter runs through both passes, so colours follow the order of placing. Bulbs
        // alternate between the two sides, so along one side the colour index moves by two: 0, 2,
        // 4, 1, 3.
        for (float x = -half.X; x <= half.X; x += 1.2f)
            foreach (float z in new[] { -half.Y, half.Y })
                b.Append(Shapes.Sphere(0.14f, 8, 4, Bulbs[i++ % Bulbs.Length]), Matrix4x4.CreateTranslation(x, RimHeight, z));
        // Starts one step in and stops short of the far end, because the first pass has already
        // placed bulbs along both of those edges.
        for (float z = -half.Y + 1.2f; z < half.Y; z += 1.2f)
            foreach (float x in new[] { -half.X, half.X })
                b.Append(Shapes.Sphere(0.14f, 8, 4, Bulbs[i++ % Bulbs.Length]), Matrix4x4.CreateTranslation(x, RimHeight, z));
        return b.Build();
    }
}
