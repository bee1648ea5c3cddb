using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Game.Rides;

/// <summary>Keeps its object facing the rider double.</summary>
public class SimpleLookAt : Behaviour
{
    protected override void OnFrame()
    {
        var rider = GameManagerScript.FakeCharacter;
        // Before the park made its rider double there is nothing to watch.
        if (rider is null || rider.IsDestroyed) return;
        Placement.LookAt(rider.Placement.Position, Vectors.Up);
    }
}
