// The coins of the walking rides: along the paths, beside the train track, on the slide decks and
// round the animals' pads. Each coin carries its own keeper, which brings it back after a pick-up.
using System.Numerics;
using SunnyPark.Content.Attractions.Slides;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.Coins;

public static class ParkCoins
{
    public const float Height = 0.9f;

    private static readonly Color Gold = Color.FromHex("#ffc928");

    // Far coins drop the star and most of their rim: from about 11 m, then about 30 m away; past about
    // 60 m, a few pixels across, a coin is a flat hexagon facing both ways.
    private static readonly Lazy<Mesh> CoinMesh = new(() =>
    {
        var coin = CoinShape(18, star: true);
        coin.AddLevelOfDetail(CoinShape(10, star: true), 0.05f);
        coin.AddLevelOfDetail(CoinShape(6, star: false), 0.02f);
        coin.AddLevelOfDetail(FlatCoin(), 0.012f);
        return coin;
    });

    private static Mesh FlatCoin()
    {
        var b = new MeshBuilder("coin") { Color = Gold };
        var corners = new Vector3[6];
        for (int i = 0; i < corners.Length; i++) corners[i] = new Vector3(MathF.Cos(MathF.Tau * i / 6f), MathF.Sin(MathF.Tau * i / 6f), 0f) * 0.32f;
        for (int i = 1; i + 1 < corners.Length; i++)
        {
            b.AddTriangle(corners[0], corners[i], corners[i + 1]);
            b.AddTriangle(corners[0], corners[i + 1], corners[i]);
        }
        return b.Build();
    }

    private static Mesh CoinShape(int rim, bool star)
    {
        var b = new MeshBuilder("coin");
        b.Append(Shapes.Cylinder(0.32f, 0.08f, rim, Gold), Matrix4x4.CreateTranslation(0f, -0.04f, 0f) * Matrix4x4.CreateRotationX(MathF.PI / 2f));
        if (star) b.Append(Shapes.Star(5, 0.5f, 0.1f, Color.FromHex("#fff1a8")), Matrix4x4.CreateScale(0.32f));
        return b.Build();
    }

    public static SceneObject Build(Engine engine)
    {
        var root = new SceneObject(engine, "Coins");
        foreach (var spot in Spots()) Coin(root, spot);
        return root;
    }

    public static SceneObject Coin(SceneObject parent, Vector3 position)
    {
        var coin = new SceneObject(parent.Engine, "Coin", parent.Placement) { Tag = CoinPickup.Tag };
        coin.Placement.Position = position;
        coin.AddComponent(new MeshRenderer { Mesh = CoinMesh.Value, Material = ParkMaterials.Painted, CastShadows = false });
        coin.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 0.7f, 0.3f), IsTrigger = true });
        coin.AddComponent(new CoinReturn());
        return coin;
    }

    /// <summary>Where the coins stand, in front of every start point of these rides first.</summary>
    public static IEnumerable<Vector3> Spots()
    {
        // A short row on the way from each ride's start point to its zone.
        foreach (int mode in new[] { 0, 1, 2, 3, 6, 7 })
        {
            var area = ParkLayout.Areas[mode];
            var start = new Vector3(area.Start.X, Height, area.Start.Y);
            var ahead = new Vector3(area.Centre.X - area.Start.X, 0f, area.Centre.Y - area.Start.Y);
            ahead = Vector3.Normalize(ahead);
            var side = new Vector3(ahead.Z, 0f, -ahead.X);
            for (int i = 0; i < 3; i++) yield return start + side * 2.2f + ahead * (i * 1.2f - 1f);
        }
        // Along the main paths.
        foreach (var path in ParkLayout.Paths)
        {
            for (int i = 0; i + 1 < path.Length; i++)
            {
                var a = path[i];
                var b = path[i + 1];
                int count = Math.Max(1, (int)(Vector2.Distance(a, b) / 18f));
                for (int k = 1; k <= count; k++)
                {
                    var p = Vector2.Lerp(a, b, k / (count + 1f));
                    yield return new Vector3(p.X + 1.2f, Height, p.Y);
                }
            }
        }
        // Beside the train track, where a child can walk along it.
        for (int i = 0; i < 12; i++)
        {
            var rail = TrainLoop.At(MathF.Tau * (i + 0.5f) / 12f);
            var p = rail - Vector2.Normalize(rail) * 2.5f;
            yield return new Vector3(p.X, Height, p.Y);
        }
        // On each slide deck.
        for (int slide = 1; slide <= 3; slide++)
        {
            var c = ParkLayout.Areas[slide].Centre;
            yield return new Vector3(c.X + 1.4f, SlideTower.DeckHeight + Height, c.Y + 1f);
        }
        // Round the animals' pads, outside the path the animals walk.
        foreach (int mode in new[] { 6, 7 })
        {
            var area = ParkLayout.Areas[mode];
            foreach (var corner in new[] { new Vector2(-1f, -1f), new Vector2(1f, -1f) })
                yield return new Vector3(area.Centre.X + corner.X * (area.PadSize.X * 0.5f + 1f), Height, area.Centre.Y + corner.Y * (area.PadSize.Y * 0.5f + 1f));
        }
    }
}
