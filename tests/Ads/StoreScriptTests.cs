/*
 * Drives the DeveloperStore scene in a running engine and checks what its erase key and offer
 * buttons leave in the preferences, the label and the log. Both tests begin with Open, which seeds
 * a balance of 500 and a count of 7 for offer 1, so a later zero or missing key is a visible
 * change. Each test then acts, steps frames so the scene can react, and asserts.
 */
using SunnyPark.Game.Ads;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Ads;

[Collection(GameSingletons.Name)]
public class StoreScriptTests
{
    private static Engine Open(bool developer)
    {
        var engine = GameRun.Start("DeveloperStore", prefs =>
        {
            prefs.SetInt(PrefKeys.Cash, 500);
            prefs.SetInt(PrefKeys.Video(1), 7);
        });
        engine.Device.DeveloperMode = developer;
        engine.Frames(1);
        return engine;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_E_key_erases_every_stored_key_only_with_developer_tools_on(bool developer)
    {
        var engine = Open(developer);
        Assert.Equal("7", engine.LabelText("DeveloperStoreCanvas/VideoCountText"));
        engine.Input.SetKey(Key.E, true);
        engine.Frames(2);
        // GetInt gives 0 once the key is gone, so the balance reads 0 with the tools on and 500
        // without; HasKey below tells an erased key from a stored zero.
        Assert.Equal(developer ? 0 : 500, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(!developer, engine.Preferences.HasKey(PrefKeys.Video(1)));
        Assert.Equal(developer ? 1 : 0, engine.Log.Entries.Count(e => e.Text == "Delete All Data"));
    }

    [Fact]
    public void Offer_presses_count_by_the_pressed_buttons_name_and_pay_nothing()
    {
        var engine = Open(developer: false);
        engine.Press("2");
        engine.Frames(1);
        // The label showed the 7 of offer 1 until now. Pressing button 2 switches it to that
        // offer's own count, 0 + 1 = 1.
        Assert.Equal("1", engine.LabelText("DeveloperStoreCanvas/VideoCountText"));
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.Video(2)));
        engine.Press("2");
        engine.Press("2");
        engine.Frames(1);
        // Three of three: the count starts again and the offer keeps the number it needed.
        Assert.Equal("0", engine.LabelText("DeveloperStoreCanvas/VideoCountText"));
        Assert.Equal(3, engine.Preferences.GetInt(PrefKeys.Video(2)));
        Assert.Single(engine.Log.Entries, e => e.Text == "Award USER: ");
        Assert.Equal(500, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Exceptions());
    }
}
