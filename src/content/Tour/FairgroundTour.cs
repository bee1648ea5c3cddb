// The tour's walk past the fairground: from the entrance up the main path and east along the
// south path, between the topscan, the octopus and the breakdancer, checking the rides turn.
using System.Collections;
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;

namespace SunnyPark.Content.Tour;

public static class FairgroundTour
{
    private const float Near = 1.5f;

    public static IEnumerator WalkPast(Engine engine)
    {
        engine.Tour.Step = "walk past the fairground";
        RideTour.GoToStart(ParkLayout.EntranceMode);
        yield return null;
        var rotor = engine.Objects.Find("Octopus/rotor")?.Placement;
        if (rotor is null)
        {
            engine.Tour.Fail("the park has no octopus");
            yield break;
        }
        var before = rotor.LocalRotation;
        var child = GameManagerScript.SelectedCharacter!.Placement;
        foreach (var spot in new[] { new Vector3(0f, 0f, -40f), new Vector3(24f, 0f, -40f) })
        {
            yield return RideTour.WalkUntil(engine, spot, () => Vector2.Distance(new(child.Position.X, child.Position.Z), new(spot.X, spot.Z)) < Near, "the fairground path");
            if (engine.Tour.Finished) yield break;
        }
        if (Quaternion.Dot(before, rotor.LocalRotation) > 0.9999f) engine.Tour.Fail("the fairground stands still");
    }
}
