// A train on a closed track: the locomotive runs along the track at the speed value and each
// carriage follows at a fixed spacing behind the one before it. Every car sits on the track
// between its own front and back, so it leans into the bends the way the rails turn.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform.Kits.Paths;

public sealed class TrackFollower : Behaviour
{
    /// <summary>The closed track the train runs on.</summary>
    public PointPath Track { get; set; } = null!;

    public Placement Locomotive { get; set; } = null!;

    /// <summary>The carriages in order behind the locomotive.</summary>
    public Placement[] Carriages { get; set; } = [];

    /// <summary>Metres between the middles of two cars one behind the other.</summary>
    public float Spacing { get; set; } = 4f;

    /// <summary>The length of one car from its front to its back wheels.</summary>
    public float CarLength { get; set; } = 3f;

    /// <summary>Metres per second along the track; 0 holds the train where it is.</summary>
    public float Speed { get; set; }

    /// <summary>How far along the track the locomotive is.</summary>
    public float Distance { get; set; }

    protected override void OnFirstFrame() => PlaceCars();

    protected override void OnFrame()
    {
        if (Speed == 0f) return;
        Distance = Track.Wrap(Distance + Speed * Engine.Time.DeltaTime);
        PlaceCars();
    }

    /// <summary>Puts every car on the track at the train's distance.</summary>
    public void PlaceCars()
    {
        Place(Locomotive, Distance);
        for (int i = 0; i < Carriages.Length; i++) Place(Carriages[i], Distance - Spacing * (i + 1));
    }

    private void Place(Placement car, float distance)
    {
        var front = Track.PositionAt(distance + CarLength * 0.5f);
        var back = Track.PositionAt(distance - CarLength * 0.5f);
        var way = front - back;
        var rotation = way.LengthSquared() > 1e-8f ? Angles.LookRotation(way, Vectors.Up) : car.Rotation;
        car.SetPositionAndRotation(Track.PositionAt(distance), rotation);
    }
}
