// The tour's walk past the fairground: east along the south path from the main path, between
// the topscan, the octopus and the breakdancer, checking the rides turn.
using System.Collections;
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Content.Tour;

public static class FairgroundTour
{
    private const float Near = 1.5f;

    public static IEnumerator WalkPast(Engine engine)
    {
        engine.Tour.Step = "walk past the fairground";
        // Where the main path meets the south path, facing east, as the walk from the entrance arrives.
        GameManagerScript.SelectedCharacter!.Placement.SetPositionAndRotation(new Vector3(0f, 0f, -40f), Angles.ToRotation(0f, 90f, 0f));
        yield return null;
        var rotor = engine.Objects.Find("Octopus/rotor")?.Placement;
        if (rotor is null)
        {
            engine.Tour.Fail("the park has no octopus");
            yield break;
        }
        var before = rotor.LocalRotation;
        var child = GameManagerScript.SelectedCharacter!.Placement;
        var end = new Vector3(24f, 0f, -40f);
        yield return RideTour.WalkUntil(engine, end, () => Vector2.Distance(new(child.Position.X, child.Position.Z), new(end.X, end.Z)) < Near, "the fairground path");
        if (engine.Tour.Finished) yield break;
        if (Quaternion.Dot(before, rotor.LocalRotation) > 0.9999f) engine.Tour.Fail("the fairground stands still");
    }
}
