// One water slide built from its course: the chute on its posts, the path the tubes follow, the
// volumes along it (skating stretch, the end over the water), the exit push and the splash view,
// the chute's solids, all handed to the tube-selector zone on its tower's deck, where the tubes start. Slide 2 also
// gets its roof.
using System.Numerics;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides;

public static class WaterSlide
{
    private const float FirstCoin = 4f;
    private const float CoinSpacing = 3.5f;

    private static readonly Color[] Colours = [Color.FromHex("#ff5a4e"), Color.FromHex("#38a8ff"), Color.FromHex("#4cc94f")];

    public static void Build(Engine engine, SlideCourse course, TubeSelectorScript zone, AudioClip splash)
    {
        string n = course.SlideNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var root = new SceneObject(engine, "WaterSlide" + n);
        var points = course.Sample(zone.tubeTransform.Position);

        var pathObject = new SceneObject(engine, "SlidePath" + n, root.Placement);
        var path = pathObject.AddComponent(new PointPath()).AddPoints(points);

        var colour = Colours[course.SlideNo - 1];
        Piece(root, "Chute", ChuteMeshes.Trough(points, colour.Lighter(0.25f), colour));
        Piece(root, "Posts", SlidePosts.Mesh(points));
        ChuteSolids.Build(root, points);
        if (course.Roof is { } roof) SlideRoof.Build(root, points, roof.From, roof.To, colour);

        Coins(root, path);
        Volume(root, path, SlideScript.SkatingStartTag, course.Skating.From);
        Volume(root, path, SlideScript.SkatingEndTag, course.Skating.To);
        Volume(root, path, SlideScript.SlideEndTag, path.Length - SlideCourse.EndBeforeLast);

        var exit = new SceneObject(engine, "ExitPoint" + n, root.Placement);
        exit.Placement.SetPositionAndRotation(points[^1], Level(path.DirectionAt(path.Length)));

        zone.pathManager = path;
        zone.speed = course.Speed;
        zone.F_force = course.ForwardForce;
        zone.Up_force = course.UpForce;
        zone.SlideNo = course.SlideNo;
        zone.FakeCamera = SplashView.Build(root, n, exit.Placement, splash);
        zone.ExitPoint = exit.Placement;
    }

    /// <summary>A heading along a direction, turned about the vertical only.</summary>
    public static Quaternion Level(Vector3 direction) => Angles.LookRotation(new Vector3(direction.X, 0f, direction.Z), Vectors.Up);

    private static void Piece(SceneObject root, string name, Mesh mesh) =>
        new SceneObject(root.Engine, name, root.Placement).AddComponent(new MeshRenderer { Mesh = mesh, Material = ParkMaterials.Painted });

    // A row of coins down the middle of the chute, facing the tubes coming down.
    private static void Coins(SceneObject root, PointPath path)
    {
        var coins = new SceneObject(root.Engine, "SlideCoins", root.Placement);
        for (float along = FirstCoin; along < path.Length - 3f; along += CoinSpacing)
        {
            var coin = ParkCoins.Coin(coins, path.PositionAt(along) + Vectors.Up * 0.15f);
            coin.Placement.Rotation = Level(path.DirectionAt(along));
        }
    }

    // A thin wall across the chute at a distance along the path, which the tube passes through.
    private static void Volume(SceneObject root, PointPath path, string tag, float distance)
    {
        var volume = new SceneObject(root.Engine, tag, root.Placement) { Tag = tag };
        volume.Placement.SetPositionAndRotation(path.PositionAt(distance), Level(path.DirectionAt(distance)));
        volume.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 2f, 0.4f), IsTrigger = true });
    }
}
