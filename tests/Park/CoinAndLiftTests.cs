/*
 * Plays the park through ParkWalk to check coins and lifts over time. The coin tests place coins
 * on the child and follow pay, hiding and return, with the picker moved, hidden or destroyed and
 * with the game paused. The lift tests call LiftScript at awkward moments, such as twice, on the
 * way or after the child has left, and check that it still ends at the bottom. The child and the
 * manager are static fields of GameManagerScript, so the engine must be opened before they are
 * read.
 */
using System.Numerics;
using SunnyPark.Platform.Maths;
using SunnyPark.Content.Attractions.Coins;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

/// <summary>
/// Tests in one collection do not run in parallel, which these need because they share the game's
/// static fields.
/// </summary>
[Collection(GameSingletons.Name)]
public class CoinAndLiftTests
{
    private static int Bursts(Engine engine) => engine.Objects.FindAll<MeshRenderer>().Count(r => r.SceneObject.Name == "CoinBurst(Clone)");

    /// <summary>
    /// A coin counts as shown only if it can be both seen and touched.
    /// </summary>
    private static bool Shown(SceneObject coin) => coin.GetComponent<MeshRenderer>()!.Enabled && coin.GetComponent<BoxCollider>()!.Enabled;

    [Theory]
    [InlineData("stays")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void Coins_in_one_frame_each_pay_one_and_come_back_whatever_becomes_of_the_picker(string picker)
    {
        var engine = ParkWalk.Open(13, cash: 5);
        var child = GameManagerScript.SelectedCharacter!;
        var spot = child.Placement.Position + new Vector3(0f, 0.9f, 0f);
        var first = ParkCoins.Coin(engine.Object("Coins"), spot);
        // Only 0.1 from the first, so the child touches both coins in the same frames.
        var second = ParkCoins.Coin(engine.Object("Coins"), spot + new Vector3(0.1f, 0f, 0f));
        engine.Frames(3);
        // Starts at 5 and gains one for each coin, so 7 shows that neither was missed or paid
        // twice.
        Assert.Equal(7, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.False(Shown(first) || Shown(second));
        Assert.Equal(2, engine.Log.Entries.Count(e => e.Text == "COIN"));
        Assert.Equal(2, engine.Analytics.Events.Count(e => e.Event == PlayEvents.Coin));
        Assert.Equal(2, Bursts(engine));
        // Every burst draws the one sparkle mesh: a pickup builds and uploads nothing new.
        Assert.Single(engine.Objects.FindAll<MeshRenderer>().Where(r => r.SceneObject.Name == "CoinBurst(Clone)").Select(r => r.Mesh).Distinct());

        // A picker that stays walks on; one still touching a coin when it comes back picks it again.
        if (picker == "stays") child.Placement.Position += new Vector3(4f, 0f, 0f);
        if (picker == "hidden") child.SetActive(false);
        if (picker == "destroyed") engine.Destroy(child);
        // Nothing more is paid while the coins are hidden.
        engine.Seconds(1.5f);
        Assert.Equal(7, engine.Preferences.GetInt(PrefKeys.Cash));
        engine.Seconds(0.6f);
        // About 2.1 seconds after the pickup both coins are back and the bursts are gone, even
        // with the picker destroyed, so the return cannot hang on the picker.
        Assert.True(Shown(first) && Shown(second));
        Assert.Equal(0, Bursts(engine));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_paused_park_holds_a_picked_coin_hidden()
    {
        var engine = ParkWalk.Open(13, cash: 0);
        var coin = ParkCoins.Coin(engine.Object("Coins"), GameManagerScript.SelectedCharacter!.Placement.Position + Vectors.Up);
        engine.Frames(3);
        GameManagerScript.instance!.PauseGame();
        // Much longer than the 2.1 seconds that bring a coin back in a running park, so a coin
        // still hidden shows that the wait stands still during a pause.
        engine.Seconds(5f);
        Assert.False(Shown(coin));
        // Moves the child away first, or the returning coin would be picked again and look hidden.
        GameManagerScript.SelectedCharacter!.Placement.Position += new Vector3(4f, 0f, 0f);
        GameManagerScript.instance.Resume();
        engine.Seconds(2.1f);
        Assert.True(Shown(coin));
    }

    [Fact]
    public void A_lift_starts_a_trip_only_from_the_other_stop()
    {
        var engine = ParkWalk.Open(2, cash: 0);
        var lift = engine.Object("SlideTower2/Lift2").GetComponent<LiftScript>()!;
        var back = lift.BackDoor.GetComponent<Platform.Animation.AnimationPlayer>()!;
        float bottom = lift.Placement.Position.Y;
        int here = engine.Log.Entries.Count(e => e.Text == "HERE");

        lift.LiftDown();
        lift.LiftDown();
        // Longer than one trip, so a trip wrongly started would have had time to show.
        engine.Seconds(lift.time + 0.5f);
        Assert.Equal(bottom, lift.Placement.Position.Y, 3);
        // A refused call still logs its line, so the two calls add two entries though the lift
        // stays put.
        Assert.Equal(here + 2, engine.Log.Entries.Count(e => e.Text == "HERE"));
        Assert.False(back.GetBool("Openbackdoor"));

        // Up, with a second call on the way that changes nothing; the arrival sends it down once.
        engine.WalkIntoZone(engine.Object("SlideTower2/LiftZone"));
        lift.LiftUPFunction();
        engine.Seconds(lift.time / 2f);
        lift.LiftUPFunction();
        lift.LiftDown();
        // AtTop turns true when the climb starts and false when the descent starts, so this waits
        // for the lift to arrive and turn round.
        Assert.True(engine.RunUntil(() => !lift.AtTop, 600));
        // The lift must turn near its full height; had a call on the way reversed it, it would be
        // far lower.
        Assert.InRange(lift.Placement.Position.Y, bottom + lift.UpAmount - 0.1f, bottom + lift.UpAmount + 0.01f);
        lift.LiftDown();
        // Twice the trip time covers the descent with room to spare, so the extra LiftDown must
        // not have upset it.
        engine.Seconds(lift.time * 2f + 0.5f);
        Assert.Equal(bottom, lift.Placement.Position.Y, 2);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_ticket_bought_while_the_lift_comes_down_takes_the_rider_up_once_it_is_back()
    {
        var engine = ParkWalk.Open(3, cash: 100);
        var lift = engine.Object("SlideTower3/Lift3").GetComponent<LiftScript>()!;
        float bottom = lift.Placement.Position.Y;
        engine.WalkIntoZone(engine.Object("SlideTower3/LiftZone"));
        lift.LiftUPFunction();
        // Waits until the first trip is on its way down, the moment when the ticket is bought.
        Assert.True(engine.RunUntil(() => lift.IsMoving && !lift.AtTop, 600));

        engine.Press("CashTicketButton");
        Assert.True(engine.RunUntil(() => lift.AtTop, 600), "the ticket trip never started");
        // The climb must begin from the bottom, which shows that the ticket trip waited for the
        // lift instead of turning it in mid-air.
        Assert.InRange(lift.Placement.Position.Y, bottom - 0.01f, bottom + 0.1f);
        // The child being active again is taken as the sign that the ride is over.
        Assert.True(engine.RunUntil(() => GameManagerScript.SelectedCharacter!.ActiveSelf, 600), "the rider never reached the top");
        Assert.Equal(0, engine.Exceptions());
    }
    [Fact]
    public void A_lift_that_arrives_after_the_child_came_into_another_zone_still_goes_down_and_frees_the_child()
    {
        var engine = ParkWalk.Open(1, cash: 0);
        var lift = engine.Object("SlideTower1/Lift1").GetComponent<LiftScript>()!;
        float bottom = lift.Placement.Position.Y;
        engine.WalkIntoZone(engine.Object("SlideTower1/LiftZone"));
        lift.LiftUPFunction();
        // Set down in the elephant's zone on the way up, as a dragged window or a stray walk could.
        var elephant = engine.Objects.FindAll<AnimalScript>().First(a => a.AnimalName == "Elephant");
        GameManagerScript.SelectedCharacter!.Placement.Position = elephant.Placement.Position;
        // Waits until the elephant's zone has replaced the lift's as the current object, so the
        // lift arrives with another zone in charge.
        Assert.True(engine.RunUntil(() => GameManagerScript.currentObject == elephant._sceneObject, 60));

        // Covers the way up and the way down with a second to spare.
        engine.Seconds(lift.time * 2f + 1f);
        Assert.Equal(bottom, lift.Placement.Position.Y, 2);
        // The controls must come back too, or the child would stand in the park unable to move.
        Assert.True(GameManagerScript.instance!.PlayerContols.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }
}
