// A signpost beside each attraction's start point showing the same picture as its mode button,
// so a child who picked "the train" sees the train's sign where they start.
using System.Numerics;
using SunnyPark.Content.Ui;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Park;

public static class ParkSigns
{
    private static readonly Lazy<Mesh> Board = new(() => Shapes.Box(1.7f, 1.7f, 0.12f, bevel: 0.04f));
    private static readonly Lazy<IReadOnlyList<Mesh>> Posts = ParkPieces.Once(BuildPosts);
    private static readonly Lazy<Material[]> Pictures = new(() =>
        ParkLayout.Areas.Select(a => new Material("sign " + ModeIcons.Names[a.ModeNo]) { MainTexture = TurnedOver(ModeIcons.Of(a.ModeNo)) }).ToArray());

    public static void Build(SceneObject environment)
    {
        ParkPieces.AddAll(environment, "SignPosts", Posts.Value, ParkMaterials.Painted);
        foreach (var area in ParkLayout.Areas)
        {
            if (area.ModeNo == ParkLayout.EntranceMode) continue;
            var (position, yaw) = Spot(area);
            var board = ParkPieces.Add(environment, "Sign" + area.ModeNo, Board.Value, Pictures.Value[area.ModeNo]);
            board.Placement.LocalPosition = position + new Vector3(0f, 2.4f, 0f);
            board.Placement.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
        }
    }

    // The board's face towards the path maps its texture upside down and mirrored: a half turn puts the picture right.
    private static Texture TurnedOver(Texture picture)
    {
        var turned = new Texture(picture.Width, picture.Height, picture.Name + " sign");
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++) turned.SetPixel(x, y, picture.GetPixel(picture.Width - 1 - x, picture.Height - 1 - y));
        }
        return turned;
    }

    // Beside the start point, a little towards the attraction, facing the way the child arrives.
    private static (Vector3 Position, float Yaw) Spot(ParkArea area)
    {
        float yaw = area.StartYaw * MathF.PI / 180f;
        var ahead = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(ahead.Y, -ahead.X);
        var p = area.Start + ahead * 2f + right * 3f;
        return (new Vector3(p.X, 0f, p.Y), yaw);
    }

    private static MeshBuilder BuildPosts()
    {
        var posts = new MeshBuilder("sign posts");
        foreach (var area in ParkLayout.Areas)
        {
            if (area.ModeNo == ParkLayout.EntranceMode) continue;
            var (position, yaw) = Spot(area);
            var place = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(position);
            posts.Append(Shapes.Cylinder(0.08f, 1.6f, 8, Color.FromHex("#8a5a3a")), Matrix4x4.CreateTranslation(0f, 0.8f, 0.1f) * place);
            posts.Append(Shapes.Box(1.95f, 1.95f, 0.1f, Color.FromHex("#ffd23f"), 0.04f), Matrix4x4.CreateTranslation(0f, 2.4f, 0.08f) * place);
        }
        return posts;
    }
}
