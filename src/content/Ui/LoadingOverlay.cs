// The loading screen the screens show while the next scene is awaited: a screen of its own over the
// whole window, with the park's train, its big wheel and balloons moving; hidden until then.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Content.Ui;

/// <summary>
/// Builds the loading screen once, back to front, and leaves it hidden. Build makes the still parts
/// in place and collects the placements of the moving ones, then hands these to a LoadingPicture,
/// which sets their positions on every frame while the overlay is active. The centres and radii are
/// used for both, so the drawn track and wheel match the paths of the cars and cabins.
/// </summary>
public static class LoadingOverlay
{
    private static readonly Vector2 TrackCentre = new(-170f, 10f);
    private const float TrackRadius = 170f;
    private static readonly Vector2 WheelCentre = new(320f, -30f);
    private const float WheelRadius = 150f;
    private static readonly Color[] CabinColours = [Color.Red, Color.Yellow, Color.Sky, Color.Lime, Color.Pink, Color.Orange, Color.Purple, Color.Mint];
    private static readonly Color[] BalloonColours = [Color.Red, Color.Sky, Color.Yellow, Color.Pink, Color.Lime];

    public static SceneObject Build(SceneObject canvas)
    {
        var overlay = UiKit.Fill(canvas, "Loading", Color.FromHex("#9ad9ff"));
        UiKit.Panel(overlay, "Grass", new Vector2(1280f, 250f), Vector2.Zero, Color.FromHex("#7ccf5a"), UiKit.Bottom, 0f);

        // The number of colours sets the number of balloons, and each needs its own entry in
        // BalloonColumns below.
        var balloons = new Placement[BalloonColours.Length];
        for (int i = 0; i < balloons.Length; i++) balloons[i] = Balloon(overlay, i, BalloonColours[i]);

        var wheel = UiKit.Group(overlay, "BigWheel", new Vector2(2f * WheelRadius), WheelCentre);
        UiKit.Panel(wheel, "Stand", new Vector2(22f, 230f), new Vector2(0f, 110f), Color.FromHex("#8a5cd6"), roundness: 0.3f);
        wheel.AddComponent(new Image { Color = Color.FromHex("#8a5cd6"), Shape = ImageShape.Ring, RingThickness = 0.06f });
        UiKit.Circle(wheel, "Hub", 40f, Vector2.Zero, Palette.Sunny);
        var cabins = new Placement[CabinColours.Length];
        // Cabins are children of the overlay, not of the wheel, because LoadingPicture adds
        // WheelCentre to their positions itself. Eight colours put them 45 degrees apart.
        for (int i = 0; i < cabins.Length; i++) cabins[i] = UiKit.Circle(overlay, "Cabin" + i, 48f, WheelCentre, CabinColours[i]).Placement;

        // 24 wider than the cars' circle, so the ring's outer edge lies 12 beyond the line their
        // centres follow.
        var track = UiKit.Group(overlay, "Track", new Vector2(2f * TrackRadius + 24f), TrackCentre);
        track.AddComponent(new Image { Color = Color.FromHex("#8a6a50"), Shape = ImageShape.Ring, RingThickness = 0.1f });
        // The order is the order on the track: each car follows the one before by 0.42 radians,
        // about 71 units at this radius, so the engine must come first.
        var cars = new[]
        {
            Car(overlay, "Engine", Color.Red, new Vector2(84f, 58f)),
            Car(overlay, "Wagon1", Color.Yellow, new Vector2(68f, 48f)),
            Car(overlay, "Wagon2", Color.Sky, new Vector2(68f, 48f)),
            Car(overlay, "Wagon3", Color.Lime, new Vector2(68f, 48f)),
        };

        UiKit.Text(overlay, "LoadingText", "Loading...", new Vector2(600f, 90f), new Vector2(0f, -40f), 64f, anchor: UiKit.Bottom);
        overlay.AddComponent(new LoadingPicture
        {
            TrackCentre = TrackCentre,
            TrackRadius = TrackRadius,
            TrainCars = cars,
            WheelCentre = WheelCentre,
            WheelRadius = WheelRadius,
            Cabins = cabins,
            Balloons = balloons,
            BalloonColumns = [-560f, -330f, 60f, 560f, 120f],
        });
        // LoadingPicture starts its clock from zero when activated, so the animation begins afresh
        // when the overlay is shown.
        overlay.SetActive(false);
        return overlay;
    }

    /// <summary>
    /// The start at the track's centre is only provisional, as LoadingPicture moves the car onto
    /// the ring. The window is its child and travels with it.
    /// </summary>
    private static Placement Car(SceneObject overlay, string name, Color colour, Vector2 size)
    {
        var car = UiKit.Panel(overlay, name, size, TrackCentre, colour, roundness: 0.3f);
        car.Border = colour.Darker(0.3f);
        UiKit.Circle(car.SceneObject, "Window", size.Y * 0.45f, Vector2.Zero, Color.White);
        return car.Placement;
    }

    private static Placement Balloon(SceneObject overlay, int i, Color colour)
    {
        // This position is replaced at the first placing too. The string hangs from the balloon as
        // its child, from 31 to 85 below the centre, so it meets the edge at 32.
        var balloon = UiKit.Circle(overlay, "Balloon" + i, 64f, new Vector2(0f, 400f), colour);
        UiKit.Panel(balloon.SceneObject, "String", new Vector2(3f, 54f), new Vector2(0f, 58f), Color.White, roundness: 0f);
        return balloon.Placement;
    }
}
