// The tour's slides: up each tower with a lift ticket, a different tube from the panel on each
// slide, down into the pool and out over the nearest rim.
using System.Collections;
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Content.Tour;

public static class SlideTour
{
    public static IEnumerable<IEnumerator> Steps(TourDriver tour)
    {
        yield return TopUp(tour.Engine);
        for (int slide = 1; slide <= 3; slide++)
        {
            yield return RideTour.LiftWithTicket(tour, slide);
            if (tour.Engine.Tour.Finished) yield break;
            yield return Slide(tour, slide, tube: slide - 1);
        }
    }

    // As finished free-Cash videos pay, so the lifts, the banana and the fish can be bought on a fresh data folder.
    private static IEnumerator TopUp(Engine engine)
    {
        engine.Tour.Step = "top up the Cash for the slides";
        GameManagerScript.instance!.AddCoins(400);
        yield return null;
    }

    private static IEnumerator Slide(TourDriver tour, int slide, int tube)
    {
        var engine = tour.Engine;
        yield return tour.Press("TubeButton" + tube.ToString(System.Globalization.CultureInfo.InvariantCulture), $"pick tube {tube} on slide {slide}");
        var child = GameManagerScript.SelectedCharacter!;
        engine.Tour.Step = $"slide down slide {slide}";
        yield return RideTour.Until(engine, () => child.ActiveSelf, $"the child did not come off slide {slide}");
        if (engine.Tour.Finished) yield break;
        var swimming = child.GetComponent<Swimming>()!;
        if (!swimming.IsSwimming)
        {
            engine.Tour.Fail($"the child came off slide {slide} out of the water, at {child.Placement.Position}");
            yield break;
        }
        engine.Tour.Step = $"swim out of the pool after slide {slide}";
        yield return RideTour.WalkUntil(engine, NearestRim(child.Placement.Position), () => !swimming.IsSwimming, "the pool's rim");
        yield return Wait.Seconds(0.5f);
    }

    // A point a little beyond the pool's edge nearest to where the child swims.
    private static Vector3 NearestRim(Vector3 at)
    {
        var half = ParkLayout.PoolSize / 2f;
        var offset = new Vector2(at.X, at.Z) - ParkLayout.PoolCentre;
        var gaps = new[] { half.X - offset.X, half.X + offset.X, half.Y - offset.Y, half.Y + offset.Y };
        int side = Array.IndexOf(gaps, gaps.Min());
        var way = side switch { 0 => Vector3.UnitX, 1 => -Vector3.UnitX, 2 => Vector3.UnitZ, _ => -Vector3.UnitZ };
        return at + way * (gaps[side] + 2f);
    }
}
