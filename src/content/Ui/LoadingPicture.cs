// The moving picture of the loading screen: the park's train going round its track, the big wheel
// turning and balloons floating up. Everything follows game time, so it looks the same at any frame rate.
using System.Numerics;
using SunnyPark.Platform;

namespace SunnyPark.Content.Ui;

public sealed class LoadingPicture : Behaviour
{
    public const float TrainTurnsPerSecond = 0.25f;
    public const float WheelTurnsPerSecond = 0.1f;
    public const float BalloonRise = 90f;

    // Radians between the cars on the track and between the wheel's cabins.
    private const float CarGap = 0.42f;

    public Vector2 TrackCentre { get; init; }
    public float TrackRadius { get; init; }
    public Placement[] TrainCars { get; init; } = [];
    public Vector2 WheelCentre { get; init; }
    public float WheelRadius { get; init; }
    public Placement[] Cabins { get; init; } = [];
    public Placement[] Balloons { get; init; } = [];

    /// <summary>The x of each balloon's way up.</summary>
    public float[] BalloonColumns { get; init; } = [];

    /// <summary>Balloons start again below the picture once they float off its top.</summary>
    public float BalloonTop { get; init; } = -420f;
    public float BalloonBottom { get; init; } = 420f;

    /// <summary>Seconds of game time the picture has been moving.</summary>
    public float Elapsed { get; private set; }

    protected override void OnActivated()
    {
        Elapsed = 0f;
        Place();
    }

    protected override void OnFrame()
    {
        Elapsed += Engine.Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        float train = Elapsed * TrainTurnsPerSecond * MathF.Tau;
        for (int i = 0; i < TrainCars.Length; i++) Put(TrainCars[i], TrackCentre + Round(train - i * CarGap) * TrackRadius);
        float wheel = Elapsed * WheelTurnsPerSecond * MathF.Tau;
        for (int i = 0; i < Cabins.Length; i++) Put(Cabins[i], WheelCentre + Round(wheel + i * MathF.Tau / Cabins.Length) * WheelRadius);
        float span = BalloonBottom - BalloonTop;
        for (int i = 0; i < Balloons.Length; i++)
        {
            float height = (Elapsed * BalloonRise + i * span / Balloons.Length) % span;
            float sway = MathF.Sin(Elapsed * 2f + i) * 12f;
            Put(Balloons[i], new Vector2(BalloonColumns[i] + sway, BalloonBottom - height));
        }
    }

    private static Vector2 Round(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(cos, sin);
    }

    private static void Put(Placement p, Vector2 at) => p.LocalPosition = new Vector3(at, 0f);
}
