/*
 * Walks the child through trigger volumes in the park and checks how the game reacts to entering
 * and leaving them. The first test builds two ticket zones with the Zone helper, the second uses
 * the park's own bumper hall approach, and the third lays out water volumes. Each opens the park
 * with no cash, moves with WalkUntil until a condition holds, and ends by checking that no
 * exception was raised. The current offer lives in static fields of GameManagerScript, which is
 * why the tests read it there.
 */
using System.Numerics;
using SunnyPark.Content.Attractions;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class ZoneTests
{
    /// <summary>
    /// Each zone gets a parent object of its own that also serves as its camera, so the test can
    /// tell from the current camera which zone made the offer.
    /// </summary>
    private static DataScript Zone(Engine engine, string name, Vector3 centre, int price)
    {
        var parent = new SceneObject(engine, name + "Site");
        var zone = AttractionPieces.Volume(parent, name, centre, new Vector3(3f, 2f, 3f));
        return zone.AddComponent(new DataScript
        {
            curentObjectName = name,
            price = price,
            CameraObj = parent,
            _sceneObject = parent,
            PlayerExitPosition = parent.Placement,
            FakeCharacterPosition = parent.Placement,
            ObjeciveText = "Ride " + name,
        });
    }

    [Fact]
    public void A_second_zone_replaces_the_offer_and_leaving_either_hides_the_ticket_box()
    {
        var engine = ParkWalk.Open(13, cash: 0);
        var manager = GameManagerScript.instance!;
        var from = GameManagerScript.SelectedCharacter!.Placement.Position;
        // The centres are 2 apart and the volumes 3 deep, so they overlap: walking forward, the
        // child enters the second before it has left the first.
        var first = Zone(engine, "First", from + new Vector3(0f, 1f, 4f), 11);
        var second = Zone(engine, "Second", from + new Vector3(0f, 1f, 6f), 22);

        Assert.True(engine.WalkUntil(from + new Vector3(0f, 0f, 8f), () => manager.PriceText.Text == "-22"));
        Assert.Equal("Ride Second", manager.ObjectiveText.Text);
        Assert.True(manager.TicketBoxDialouge.ActiveSelf);
        // Out of the first while still in the second.
        Assert.True(engine.WalkUntil(from + new Vector3(0f, 0f, 8f), () => !manager.TicketBoxDialouge.ActiveSelf));
        // Leaving a zone hides the box but does not clear the offer, so the price of the second
        // zone is still set.
        Assert.Equal(22, GameManagerScript.price);

        // Back into the first: offered again.
        Assert.True(engine.WalkUntil(from, () => manager.PriceText.Text == "-11"));
        Assert.Same(first.CameraObj, GameManagerScript.CameraObj);
        Assert.NotSame(second.CameraObj, GameManagerScript.CameraObj);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Coming_up_to_the_bumper_hall_switches_its_lights_on_for_good()
    {
        var engine = ParkWalk.Open(10, cash: 0);
        var zone = engine.Object("HallApproach/ArenaPosition");
        var lights = zone.GetComponent<ArenaPosition>()!.AreanArea;
        Assert.False(lights.ActiveSelf);
        Assert.True(engine.WalkUntil(zone.Placement.Position, () => lights.ActiveSelf));
        // Walking away again leaves them on.
        engine.WalkUntil(GameManagerScript.instance!.CharacterPositions[10].Position, () => false, 120);
        // The condition of the walk above is never true, so it runs to its limit of 120 and its
        // result is ignored. Only the lights matter here.
        Assert.True(lights.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Water_is_entered_once_however_many_enter_volumes_follow_and_leaving_always_stops_the_sounds()
    {
        var engine = ParkWalk.Open(13, cash: 0);
        var child = GameManagerScript.SelectedCharacter!;
        var swimming = child.GetComponent<Swimming>()!;
        // Both tags start as null, and the volumes built below carry their tags as plain text.
        Assert.Null(swimming.EnterTag);
        Assert.Null(swimming.ExitTag);
        int entered = 0, left = 0;
        swimming.EnteredWater += () => entered++;
        swimming.LeftWater += () => left++;
        var from = child.Placement.Position;
        var site = new SceneObject(engine, "WaterSite");
        // The child meets the exit volume first, before it has been in water, and then two enter
        // volumes in a row. The exit must still raise LeftWater, and the second enter volume must
        // not raise EnteredWater again.
        AttractionPieces.Volume(site, "ExitFirst", from + new Vector3(0f, 1f, 1.5f), new Vector3(3f, 2f, 0.5f), "ExitWater");
        AttractionPieces.Volume(site, "EnterA", from + new Vector3(0f, 1f, 3f), new Vector3(3f, 2f, 0.5f), "enterWater");
        AttractionPieces.Volume(site, "EnterB", from + new Vector3(0f, 1f, 4.5f), new Vector3(3f, 2f, 0.5f), "enterWater");

        // Waiting for the first entry alone would stop before EnterB at 4.5. The extra condition
        // takes the child past 5, so both enter volumes have been crossed when the counts are
        // read.
        Assert.True(engine.WalkUntil(from + new Vector3(0f, 0f, 6f), () => entered > 0 && child.Placement.Position.Z > from.Z + 5f, 900));
        Assert.Equal(1, entered);
        Assert.Equal(1, left);
        Assert.Equal(1, engine.Log.Entries.Count(e => e.Text == "InWater"));
        Assert.Equal(1, engine.Log.Entries.Count(e => e.Text == "Exit Water"));
        Assert.Equal(0, engine.Exceptions());
    }
}
