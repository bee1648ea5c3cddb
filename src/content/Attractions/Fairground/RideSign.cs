// A ride's sign by the path: a bright board on two posts with a chaser strip, a twirling star on
// top and a lamp that breathes.
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

internal static class RideSign
{
    private static readonly Lazy<Mesh>[] Boards = [.. Bright.Select(c => new Lazy<Mesh>(() => Board(c)))];
    private static readonly Lazy<Mesh> Star = new(() => Shapes.Star(5, 0.5f, 0.15f, Yellow));
    // Gusts: the star turns one way, speeds up, slows and turns back a little, again and again.
    private static readonly AnimationCurve Twirl = new(new CurveKey(0f, 1f), new CurveKey(2f, 3f), new CurveKey(4f, -0.5f), new CurveKey(6f, 1f))
    {
        PostWrap = CurveWrap.Loop,
    };

    /// <summary>A sign standing at a spot of the park, its face turned by the yaw towards the path.</summary>
    public static SceneObject Add(Engine engine, string name, Vector2 spot, float yaw, int colour)
    {
        var sign = new SceneObject(engine, name);
        sign.Placement.SetPositionAndRotation(new Vector3(spot.X, 0f, spot.Y), Angles.ToRotation(0f, yaw, 0f));
        sign.AddComponent(new MeshRenderer { Mesh = Boards[colour % Boards.Length].Value, Material = ParkMaterials.Painted });
        Marquee.Strip(sign, "Chaser", new Vector3(0f, 2.35f, -0.09f), 2.6f, 0.28f);
        var star = new SceneObject(engine, "TwirlingStar", sign.Placement);
        star.Placement.LocalPosition = new Vector3(0f, 3.55f, 0f);
        star.AddComponent(new MeshRenderer { Mesh = Star.Value, Material = ParkMaterials.Painted, CastShadows = false });
        star.AddComponent(new Rotator { curve = Twirl, speed = 1.5f });
        PulsingLamp.Add(sign, "Lamp", new Vector3(1.55f, 3.1f, 0f), Color.FromHex("#ffd080"), 0.1f * colour);
        return sign;
    }

    private static Mesh Board(Color color)
    {
        var b = new MeshBuilder("ride sign");
        foreach (float x in new[] { -1.4f, 1.4f }) b.Append(Shapes.Cylinder(0.09f, 3f, 8, Color.White), At(x, 1.5f, 0f));
        b.Append(Shapes.Box(3f, 1.5f, 0.15f, color, 0.06f), At(0f, 2.2f, 0f));
        b.Append(Shapes.Cylinder(0.07f, 0.4f, 6, Color.White), At(0f, 3.15f, 0f));
        b.Append(Shapes.Sphere(0.3f, 8, 4, Color.White), At(-0.6f, 1.95f, -0.1f));
        b.Append(Shapes.Heart(0.1f, Pink), Matrix4x4.CreateScale(0.5f) * At(0.6f, 1.95f, -0.1f));
        return b.Build();
    }
}
