// Sets the park's rides going as if each had a rider: the train on its loop with turning wheels,
// both animals on their paths, and every slide lift going up and down without end.
using SunnyPark.Game.Park;
using SunnyPark.Game.Rides;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Kits.Tweening;

namespace SunnyPark.Bench.Benchmarks;

public static class RunningRides
{
    public static void Start(Engine engine)
    {
        var train = engine.Objects.Find("Train")!;
        train.GetComponent<TrackFollower>()!.Speed = 5f;
        train.GetComponent<TrainWheelsScript>()!.Enabled = true;
        foreach (var animal in new[] { "Elephant", "Horse" }) engine.Objects.Find(animal)!.GetComponent<PathFollower>()!.StartMoving();
        foreach (var lift in engine.Objects.FindAll<LiftScript>())
            engine.Tweens.MoveBy(lift.SceneObject, "z", lift.UpAmount, new TweenSettings(lift.time, lift.easeType, LoopType.PingPong));
    }
}
