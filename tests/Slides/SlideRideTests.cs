/*
 * Plays a complete ride for each slide and tube: the child walks into the lift zone, pays, picks a
 * tube, slides, lands in the pool and swims out. The steps depend on each other, since each waits
 * for the state that the one before brings about. Along the way the test balances the cash against
 * the coins on the chute and checks where and how the child lands.
 */
using System.Numerics;
using SunnyPark.Content.Park;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Park;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Slides;

/// <summary>Whole rides in the real park: the lift up a tower, a tube from the panel, the slide, the pool and out.</summary>
[Collection(GameSingletons.Name)]
public class SlideRideTests
{
    /// <summary>
    /// Slides count from 1 and tubes from 0, which gives nine cases.
    /// </summary>
    public static TheoryData<int, int> EverySlideAndTube()
    {
        var cases = new TheoryData<int, int>();
        for (int slide = 1; slide <= 3; slide++)
            for (int tube = 0; tube <= 2; tube++) cases.Add(slide, tube);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EverySlideAndTube))]
    public void A_child_slides_into_the_pool_swims_and_climbs_out(int slide, int tube)
    {
        var engine = ParkWalk.Open(slide, cash: 1000);
        var manager = GameManagerScript.instance!;
        var child = GameManagerScript.SelectedCharacter!;
        engine.WalkIntoZone(engine.Object($"SlideTower{slide}/LiftZone"));
        engine.Press("CashTicketButton");
        Assert.True(engine.RunUntil(() => manager.TubeSelectionPanel.ActiveSelf, 600), "the lift did not bring the child to the tube panel");
        Assert.Equal(slide, GameManagerScript._SlideNo);
        // Counted before the tube is launched, because the ride picks the coins up.
        int coins = engine.Object($"WaterSlide{slide}/SlideCoins").Placement.ChildCount;
        engine.Press("TubeButton" + tube);
        Assert.False(child.ActiveSelf);
        // Covers all that was spent up to here, ticket and tube together, so the test needs no
        // price list. If 250 went and 12 coins hang on the chute, the final cash must be 1000 -
        // 250 + 12 = 762.
        int paid = 1000 - engine.Preferences.GetInt(PrefKeys.Cash);

        Assert.InRange(coins, 1, 20);
        var swimming = child.GetComponent<Swimming>()!;
        var rider = GameManagerScript.FakeCharacter!.GetComponent<AnimationPlayer>()!;
        bool skated = false;
        // The flag is gathered on each check because skating is over again before the child
        // returns; a look at the end alone would miss it.
        Assert.True(engine.RunUntil(() => { skated |= rider.GetBool("skate"); return child.ActiveSelf; }, maxFrames: 60 * 30), "the child never came back from the slide");
        // The skating stretch began and ended on the way.
        Assert.True(skated);
        Assert.False(rider.GetBool("skate"));
        Assert.True(swimming.IsSwimming);
        // Every coin down the chute was picked up once.
        Assert.Equal(1000 - paid + coins, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.True(manager.PlayerCam.ActiveSelf);
        // Slide 3 comes down in the pool's east half, facing east; the others face west.
        Assert.Equal(slide == 3 ? 90f : 270f, child.Placement.EulerAngles.Y, 0.5f);
        var landed = child.Placement.Position;
        var pool = ParkLayout.PoolCentre;
        Assert.InRange(landed.X, pool.X - ParkLayout.PoolSize.X / 2f, pool.X + ParkLayout.PoolSize.X / 2f);
        // The pool's flat Y is the world's Z.
        Assert.InRange(landed.Z, pool.Y - ParkLayout.PoolSize.Y / 2f, pool.Y + ParkLayout.PoolSize.Y / 2f);
        // The child must come back in the water itself, between the pool's floor and its surface.
        Assert.InRange(landed.Y, -ParkWater.PoolDepth, ParkWater.WaterLevel);

        // Straight ahead is a rim.
        engine.Input.SetAxis(AxisNames.Vertical, 1f);
        Assert.True(engine.RunUntil(() => !swimming.IsSwimming, maxFrames: 60 * 30), $"the child swam from {landed} to {child.Placement.Position} and never climbed out");
        engine.Input.SetAxis(AxisNames.Vertical, 0f);
        Assert.True(engine.Exceptions() == 0, engine.ExceptionText());
    }
}
