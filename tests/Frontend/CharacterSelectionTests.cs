/*
 * Drives the character selection screen and checks both what it shows and what it stores in the
 * preferences, which hold the balance, the owned outfits and the picks. Each test starts a game,
 * nearly all through Open, which can plant stored values first, and then presses buttons by name
 * or calls the script directly. Ownership is a 1 under keys such as BoyTexture2 or
 * character1status. Opening the screen sets the balance to 100000 and grants both characters and
 * their first skins, so tests that need another balance set it afterwards.
 */
using SunnyPark.Content.Scenes;
using SunnyPark.Content.Selection;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>
/// The screen keeps itself in a static instance, so a second game running at the same time would
/// replace it.
/// </summary>
[Collection(GameSingletons.Name)]
public class CharacterSelectionTests
{
    private static (Engine Engine, CharacterSelectionScriptNew Screen) Open(Action<Preferences>? stored = null)
    {
        // The stored values are handed to the start because the screen reads and rewrites
        // preferences as it opens. The scene name is spelled the same way in Scenes.CurrentName,
        // so it can't be changed here alone.
        var engine = GameRun.Start("CharcterSelection", stored);
        engine.Frames(1);
        return (engine, engine.The<CharacterSelectionScriptNew>());
    }

    [Fact]
    public void Opening_sets_the_balance_ownership_and_picks()
    {
        var (engine, screen) = Open(prefs =>
        {
            // The planted values differ from those expected below, so the test shows that opening
            // overwrites them and doesn't just fill gaps.
            prefs.SetInt(PrefKeys.Cash, 42);
            prefs.SetInt(PrefKeys.SelectedCharacter, 1);
            prefs.SetInt(PrefKeys.LastBoyTexture, 3);
        });
        var prefs = engine.Preferences;
        Assert.Same(screen, CharacterSelectionScriptNew.instance);
        Assert.Equal(100000, prefs.GetInt(PrefKeys.Cash));
        // The text set at opening has a leading space, while the one written after a purchase has
        // none.
        Assert.Equal(" 100000", screen.cashText.Text);
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedCharacter));
        Assert.Equal(1, prefs.GetInt("character0status"));
        Assert.Equal(1, prefs.GetInt("character1status"));
        Assert.Equal(1, prefs.GetInt("BoyTexture0"));
        Assert.Equal(1, prefs.GetInt("GirlTexture0"));
        // With -1 as the fallback, a missing key can't pass for a stored 0.
        Assert.Equal(0, prefs.GetInt(PrefKeys.LastBoyTexture, -1));
        Assert.Equal(0, prefs.GetInt(PrefKeys.LastGirlTexture, -1));
        Assert.True(screen.BoyHats[0].ActiveSelf);
        Assert.False(screen.BoyTextureLocks[0].ActiveSelf);
        Assert.True(screen.BoyTextureLocks[1].ActiveSelf);
    }

    [Fact]
    public void Opening_resets_a_paused_time_scale()
    {
        // Starts in the menu because time has to be stopped before the selection screen opens.
        var engine = GameRun.Start("MainMenu");
        engine.Time.TimeScale = 0f;
        engine.Scenes.LoadNow("CharcterSelection");
        Assert.Equal(1f, engine.Time.TimeScale);
    }

    [Fact]
    public void Bought_skins_lose_their_locks_at_opening_the_fifth_one_too()
    {
        var (_, screen) = Open(prefs =>
        {
            // Skins count from 0, so BoyTexture4 is the fifth, and the lock arrays use the same
            // index.
            prefs.SetInt("BoyTexture3", 1);
            prefs.SetInt("BoyTexture4", 1);
            prefs.SetInt("GirlTexture2", 1);
        });
        Assert.False(screen.BoyTextureLocks[3].ActiveSelf);
        Assert.False(screen.BoyTextureLocks[4].ActiveSelf);
        Assert.False(screen.GirlTextureLocks[2].ActiveSelf);
        Assert.True(screen.GirlTextureLocks[3].ActiveSelf);
    }

    [Fact]
    public void An_unowned_boy_skin_is_picked_at_once_and_offered_for_sale_then_bought()
    {
        var (engine, screen) = Open();
        var prefs = engine.Preferences;
        // The boy is on display after opening, so the Skin buttons act on him. The pick is shown
        // and stored before it is paid for.
        engine.Press("Skin2");
        Assert.True(screen.BoyHats[2].ActiveSelf);
        Assert.False(screen.BoyHats[0].ActiveSelf);
        Assert.Equal(2, prefs.GetInt(PrefKeys.SelectedHatBoy));
        Assert.Equal(2, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedCharacter));
        Assert.True(screen.BuyButtonBoy.ActiveSelf);
        Assert.False(screen.SelectButton.ActiveSelf);

        engine.Press("BuyButton");
        // Taken from the price table itself, so the test holds when prices change.
        int price = SelectionParts.SkinPrices[2];
        Assert.Equal(100000 - price, prefs.GetInt(PrefKeys.Cash));
        Assert.Equal((100000 - price).ToString(), screen.cashText.Text);
        Assert.Equal(1, prefs.GetInt("BoyTexture2"));
        Assert.False(screen.BoyTextureLocks[2].ActiveSelf);
        Assert.False(screen.BuyButtonBoy.ActiveSelf);
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.Equal(2, prefs.GetInt(PrefKeys.LastBoyTexture));
    }

    [Fact]
    public void An_owned_skin_pick_shows_select_and_remembers_it()
    {
        var (engine, screen) = Open(prefs => prefs.SetInt("BoyTexture1", 1));
        engine.Press("Skin1");
        Assert.False(screen.BuyButtonBoy.ActiveSelf);
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.LastBoyTexture));
        Assert.Equal(1, screen.boyCh_no);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_that_costs_exactly_the_balance_leaves_0_and_one_more_is_refused(bool exact)
    {
        var (engine, screen) = Open();
        int price = SelectionParts.SkinPrices[4];
        screen.SelectBoyTextures(4);
        // Set after opening, which would reset it. The purchase must read the balance from the
        // preferences at this moment. With the exact price, 0 is left and the skin is owned; with
        // one less, the balance stays and the store panel opens.
        engine.Preferences.SetInt(PrefKeys.Cash, exact ? price : price - 1);
        screen.BuyTexturesBoy();
        Assert.Equal(exact ? 0 : price - 1, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(exact ? 1 : 0, engine.Preferences.GetInt("BoyTexture4"));
        Assert.Equal(!exact, screen.StorePanel.ActiveSelf);
        Assert.Equal(!exact, engine.Log.Contains(LogLevel.Info, "go to Store"));
    }

    [Fact]
    public void Refused_girl_skin_and_character_purchases_show_the_store_without_a_log_line()
    {
        var (engine, screen) = Open();
        engine.Press("GirlButton");
        engine.Press("Skin3");
        // A balance of 1 has both purchases below refused, and it must still be 1 afterwards.
        engine.Preferences.SetInt(PrefKeys.Cash, 1);
        engine.Press("BuyButton");
        screen.BuyCharacter();
        Assert.True(screen.StorePanel.ActiveSelf);
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(0, engine.Preferences.GetInt("GirlTexture3"));
        // The refusal of a boy skin does log this line, so the two paths differ on purpose in this
        // check.
        Assert.False(engine.Log.Contains(LogLevel.Info, "go to Store"));
    }

    [Fact]
    public void Picking_the_girl_hides_select_and_picking_the_boy_shows_it()
    {
        var (engine, screen) = Open();
        var prefs = engine.Preferences;
        engine.Press("GirlButton");
        Assert.True(screen.Girl.ActiveSelf);
        Assert.False(screen.Boy.ActiveSelf);
        Assert.True(screen.GirlTexturePanel.ActiveSelf);
        // Select is hidden although the girl is owned from the start. Picking her owned skin 0
        // below brings it back.
        Assert.False(screen.SelectButton.ActiveSelf);
        Assert.Equal(1, prefs.GetInt(PrefKeys.SelectedCharacter));
        Assert.Equal(1, screen.characterNo);
        Assert.Equal(CharacterSelectionScene.CharacterPrices[1].ToString(), screen.CharacterPriceText.Text);

        engine.Press("Skin0");
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.True(engine.Log.Contains(LogLevel.Info, "1"));

        engine.Press("BoyButton");
        Assert.True(screen.Boy.ActiveSelf);
        Assert.False(screen.Girl.ActiveSelf);
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedCharacter));
    }

    [Fact]
    public void Every_pick_leaves_the_skin_on_display_under_SelectedKidSkin()
    {
        var (engine, screen) = Open(prefs => prefs.SetInt(PrefKeys.SelectedKidSkin, 4));
        var prefs = engine.Preferences;
        engine.Press("Skin3");
        Assert.Equal(3, prefs.GetInt(PrefKeys.SelectedKidSkin));
        engine.Press("GirlButton");
        // A change of character also rewrites SelectedKidSkin, here with the skin the girl is
        // wearing.
        Assert.Equal(screen.GirlCh_no, prefs.GetInt(PrefKeys.SelectedKidSkin));
        engine.Press("Skin1");
        Assert.Equal(1, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(1, prefs.GetInt(PrefKeys.SelectedHatGirl));
        engine.Press("BoyButton");
        // Each character keeps a skin of its own under SelectedHatBoy or SelectedHatGirl, so the
        // boy returns in 3 although the girl last stored 1 in the shared key.
        Assert.Equal(3, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(3, prefs.GetInt(PrefKeys.SelectedHatBoy));
    }

    [Fact]
    public void Opening_stores_the_skin_on_display_so_a_stale_one_never_reaches_the_park()
    {
        var (engine, _) = Open(prefs => prefs.SetInt(PrefKeys.SelectedKidSkin, 4));
        // The planted 4 must give way to 0, the skin the boy wears at opening.
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.SelectedKidSkin));
    }

    [Fact]
    public void Next_is_there_exactly_while_the_outfit_on_display_is_owned()
    {
        var (engine, screen) = Open();
        var next = screen.NextButton;
        // The steps build on each other, so their order matters. The girl appears in her owned
        // skin 0, the boy comes back in the unpaid skin 2, and BuyButton then pays for that one,
        // which brings Next back.
        var steps = new (string Button, bool NextShown)[]
        {
            ("Skin2", false), ("GirlButton", true), ("Skin3", false), ("Skin0", true),
            ("BoyButton", false), ("BuyButton", true), ("Skin4", false), ("Skin1", false), ("Skin0", true),
        };
        Assert.True(next.ActiveSelf);
        // Runs on one screen throughout, and the message names the button after which Next was
        // wrong.
        foreach (var (button, shown) in steps)
        {
            engine.Press(button);
            Assert.True(shown == next.ActiveSelf, $"after {button}");
        }
    }

    [Fact]
    public void Going_on_with_an_outfit_not_owned_offers_it_for_sale_instead()
    {
        var (engine, screen) = Open();
        // Picking skin 2 alone would hide Select. Going to the girl and back is what shows it
        // again over an unpaid skin.
        engine.Press("Skin2");
        engine.Press("GirlButton");
        engine.Press("BoyButton");
        // Picking the boy shows Select whatever he wears; his skin 2 is not paid for.
        Assert.True(screen.SelectButton.ActiveSelf);
        engine.Press("SelectButton");
        Assert.False(screen.Loading.ActiveSelf);
        Assert.True(screen.BuyButtonBoy.ActiveSelf);
        // Longer than the four seconds the screen takes to move on, so a change of scene started
        // by mistake would show.
        engine.Seconds(5f);
        Assert.Equal("CharcterSelection", engine.Scenes.CurrentName);
    }

    [Fact]
    public void Buying_a_character_charges_its_price_although_both_are_owned()
    {
        var (engine, screen) = Open();
        // Makes 1 the current character, so the purchase is charged at CharacterPrices[1].
        screen.SelectGirl();
        screen.BuyCharacter();
        Assert.Equal(100000 - CharacterSelectionScene.CharacterPrices[1], engine.Preferences.GetInt(PrefKeys.Cash));
        Assert.Equal(1, engine.Preferences.GetInt("character1status"));
        Assert.False(screen.characterbuyButton.ActiveSelf);
        Assert.True(screen.SelectButton.ActiveSelf);
    }

    [Fact]
    public void A_skin_number_outside_the_arrays_ends_the_pick_after_hiding_the_skins()
    {
        var (engine, screen) = Open();
        // Guard.Run catches the exception and counts it, so the test can look at what was left
        // behind: the hats are already hidden, but SelectedHatBoy has not been written.
        engine.Guard.Run("test", () => screen.SelectBoyTextures(7));
        Assert.Equal(1, engine.Exceptions());
        Assert.All(screen.BoyHats, hat => Assert.False(hat.ActiveSelf));
        Assert.False(engine.Preferences.HasKey(PrefKeys.SelectedHatBoy));
        // The screen has to keep running with no hat shown.
        engine.Frames(2);
    }

    [Fact]
    public void Next_goes_to_mode_selection_after_four_seconds_and_back_to_the_menu_at_once()
    {
        var (engine, screen) = Open();
        engine.Press("NextButton");
        Assert.True(screen.Loading.ActiveSelf);
        // The two waits bracket the delay: nothing at 3.9 seconds, the new scene by 4.1.
        engine.Seconds(3.9f);
        Assert.Equal("CharcterSelection", engine.Scenes.CurrentName);
        engine.Seconds(0.2f);
        Assert.Equal("ModeSelection", engine.Scenes.CurrentName);

        // The first game has already left the screen, so Back needs a new one. A single frame is
        // enough, as this change has no delay.
        var (again, _) = Open();
        again.Press("BackButton");
        again.Frames(1);
        Assert.Equal("MainMenu", again.Scenes.CurrentName);
    }
}
