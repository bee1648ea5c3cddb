// The park's fairground: the nine rides, the big wheel and the spinning cups on their pads, a sign
// by the path for each, chaser lights on the entrance arch, a weather vane and the watching owl.
using System.Numerics;
using SunnyPark.Content.Attractions.FairRides;
using SunnyPark.Content.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Attractions.Fairground.RideKit;

namespace SunnyPark.Content.Attractions.Fairground;

/// <summary>What the attractions built on the fairground need: the swing carousel's gondolas, the swing boat's arm,
/// and the roots of the rides with a gate, by attraction name.</summary>
public sealed record FairgroundRides(SceneObject Flyaway, Placement[] FlyawayGondolas, SceneObject SwingBoat, Placement SwingBoatArm, SceneObject BumperHall,
    IReadOnlyDictionary<string, SceneObject> Gated);

public static class Fairground
{
    private static readonly Lazy<Mesh> Vane = new(() =>
    {
        var b = new MeshBuilder("weather vane");
        Beam(b, new Vector3(0f, 0f, -0.9f), new Vector3(0f, 0f, 0.9f), 0.04f, Yellow, 5);
        b.Append(Shapes.Cone(0.18f, 0.4f, 4, Red), Matrix4x4.CreateRotationX(MathF.PI / 2f) * At(0f, 0f, 1f));
        b.Append(Shapes.Box(0.04f, 0.5f, 0.6f, Blue), At(0f, 0.1f, -0.8f));
        b.Append(Shapes.Sphere(0.1f, 5, 2, Yellow), Matrix4x4.Identity);
        return b.Build();
    });

    // A breeze: the vane drifts one way, then swings back, and the loop repeats.
    private static readonly AnimationCurve Breeze = new(new CurveKey(0f, 0.2f), new CurveKey(3f, 1.2f), new CurveKey(5f, -0.8f), new CurveKey(8f, 0.2f))
    {
        PostWrap = CurveWrap.Loop,
    };

    public static FairgroundRides Build(Engine engine)
    {
        static Vector2 Gate(string name) => FairRideEntrances.GateOf(name);
        var gated = new Dictionary<string, SceneObject>
        {
            ["Breakdancer"] = BreakdancerRide.Build(engine, ParkLayout.Breakdancer, 0f, Gate("Breakdancer")),
            ["Octopus"] = OctopusRide.Build(engine, ParkLayout.Octopus, 30f, Gate("Octopus")),
            ["Topscan"] = TopscanRide.Build(engine, ParkLayout.Topscan, 0f, Gate("Topscan")),
            // Turned so the arm loops over along the south path.
            ["Topspin"] = TopspinRide.Build(engine, ParkLayout.Topspin, 90f, Gate("Topspin")),
            ["Frisbee"] = FrisbeeRide.Build(engine, ParkLayout.Frisbee, 90f, Gate("Frisbee")),
            ["Carousel"] = SteamCarouselRide.Build(engine, ParkLayout.SteamCarousel, 0f, Gate("Carousel")),
        };
        // The flyaway tilts towards its +z, here west, onto the open lawn away from the path.
        var (flyaway, gondolas) = FlyawayRide.Build(engine, ParkLayout.Areas[5].Centre, 270f);
        var (boat, arm) = SwingBoatRide.Build(engine, ParkLayout.Areas[4].Centre, 0f);
        var bumper = ParkLayout.Areas[10];
        var hall = BumperHall.Build(engine, bumper.Centre, bumper.PadSize);
        var vane = new SceneObject(engine, "WeatherVane", hall.Placement);
        vane.Placement.LocalPosition = new Vector3(bumper.PadSize.X / 2f, 5.6f, -bumper.PadSize.Y / 2f);
        vane.AddComponent(new MeshRenderer { Mesh = Vane.Value, Material = ParkMaterials.Painted, CastShadows = false });
        vane.AddComponent(new Rotator { curve = Breeze, speed = 1f });
        gated["BigWheel"] = BigWheel.Build(engine, ParkLayout.Areas[11].Centre, 300f, Gate("BigWheel"));
        gated["Cups"] = SpinningCups.Build(engine, ParkLayout.Areas[12].Centre, 0f, Gate("Cups"));
        Signs(engine);
        ArchLights(engine);
        Mascot.Build(engine, ParkLayout.Mascot);
        RideMusic(engine);
        return new FairgroundRides(flyaway, gondolas, boat, arm, hall, gated);
    }

    // Each ride's music where it stands: louder as the child comes closer, and from its side.
    private static void RideMusic(Engine engine)
    {
        (string Name, Vector2 Spot, AudioClip Clip)[] rides =
        [
            ("Breakdancer", ParkLayout.Breakdancer, ParkSounds.FairBeat),
            ("Octopus", ParkLayout.Octopus, ParkSounds.FairBeat),
            ("Topscan", ParkLayout.Topscan, ParkSounds.FairBeat),
            ("Topspin", ParkLayout.Topspin, ParkSounds.FairBeat),
            ("Frisbee", ParkLayout.Frisbee, ParkSounds.FairBeat),
            ("SteamCarousel", ParkLayout.SteamCarousel, ParkSounds.SwingCarousel),
            ("Flyaway", ParkLayout.Areas[5].Centre, ParkSounds.SwingCarousel),
            ("BigWheel", ParkLayout.Areas[11].Centre, ParkSounds.BigWheel),
            ("Cups", ParkLayout.Areas[12].Centre, ParkSounds.SwingCarousel),
        ];
        var group = new SceneObject(engine, "RideMusic");
        foreach (var (name, spot, clip) in rides)
        {
            var speaker = new SceneObject(engine, name + "Music", group.Placement);
            speaker.Placement.Position = new Vector3(spot.X, 2f, spot.Y);
            speaker.AddComponent(new AudioSource { Clip = clip, Loop = true, PlayOnActivate = true, Spatial = true, FullVolumeDistance = 6f, AudibleDistance = 35f });
        }
    }

    private static void Signs(Engine engine)
    {
        // Each beside its ride, facing the path a child comes along.
        (string Name, Vector2 Spot, float Yaw)[] signs =
        [
            ("BreakdancerSign", ParkLayout.Breakdancer + new Vector2(-7.5f, 7.5f), 225f),
            ("OctopusSign", ParkLayout.Octopus + new Vector2(-9f, 7f), 200f),
            ("TopscanSign", ParkLayout.Topscan + new Vector2(9f, 7f), 160f),
            ("TopspinSign", ParkLayout.Topspin + new Vector2(10f, -3.5f), 90f),
            ("FrisbeeSign", ParkLayout.Frisbee + new Vector2(-6f, -8f), 225f),
            ("SteamCarouselSign", ParkLayout.SteamCarousel + new Vector2(5f, -6.5f), 180f),
            ("FlyawaySign", ParkLayout.Areas[5].Centre + new Vector2(10.5f, 6f), 90f),
            ("SwingBoatSign", ParkLayout.Areas[4].Centre + new Vector2(9.5f, 4.5f), 90f),
            ("BumperHallSign", ParkLayout.Areas[10].Centre + new Vector2(-10.5f, 5f), 270f),
        ];
        for (int i = 0; i < signs.Length; i++) RideSign.Add(engine, signs[i].Name, signs[i].Spot, signs[i].Yaw, i);
    }

    // Chasers across both faces of the entrance arch, and a welcome flash that then goes out.
    private static void ArchLights(Engine engine)
    {
        var gate = ParkLayout.EntranceGate;
        var arch = new SceneObject(engine, "ArchLights");
        arch.Placement.Position = new Vector3(gate.X, 0f, gate.Y);
        var outside = Marquee.Strip(arch, "ChaserOutside", new Vector3(0f, 6.2f, -0.45f), 11.6f, 0.5f);
        Marquee.Strip(arch, "ChaserInside", new Vector3(0f, 6.2f, 0.45f), 11.6f, 0.5f);
        Marquee.Animate(outside);
        PulsingLamp.Flash(arch, "WelcomeFlash", new Vector3(0f, 7.4f, -1.2f), Color.FromHex("#fff0c0"));
    }
}
