/*
 * Exercises the kids form of the character selection screen: what opening it stores, how skins are
 * picked, locked and bought, how the choice reaches the park, and which setting brings up this
 * screen or the classic one. Most tests go through Open, then press buttons by name and read the
 * outcome from preferences, active objects and log lines. The last test builds a bare scene by
 * hand instead, because it needs a kid whose number differs from its index.
 */
using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Scenes;
using SunnyPark.Content.Selection;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Persistence;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>
/// CharacterSelectionScript.instance and GameManagerScript.SelectedCharacter are static, so two
/// engines running at once would overwrite each other's values.
/// </summary>
[Collection(GameSingletons.Name)]
public class KidSelectionTests
{
    /// <summary>
    /// Stored preferences go in after registration and before the scene loads, so the screen finds
    /// them when it opens. Opening then overwrites several of them, the balance included, so a test
    /// that needs another balance has to set it after this returns.
    /// </summary>
    private static (Engine Engine, CharacterSelectionScript Screen) Open(Action<Preferences>? stored = null)
    {
        var engine = TestEngine.Create();
        GameCatalog.Register(engine, selection: "kids");
        stored?.Invoke(engine.Preferences);
        engine.Scenes.LoadNow("CharcterSelection");
        engine.Frames(1);
        return (engine, engine.The<CharacterSelectionScript>());
    }

    [Fact]
    public void Opening_owns_every_kid_skin_sets_the_balance_and_shows_the_boy_as_he_is_owned()
    {
        // These values are chosen to differ from what opening must leave behind: 42 becomes 10000,
        // and character 3 and skin 4 both become 0. BoyTexture3 is the exception that must
        // survive, which is why lock 3 is off below, together with lock 0, while locks 1, 2 and 4
        // stay on.
        var (engine, screen) = Open(prefs =>
        {
            prefs.SetInt(PrefKeys.Cash, 42);
            prefs.SetInt(PrefKeys.SelectedCharacter, 3);
            prefs.SetInt(PrefKeys.SelectedKidSkin, 4);
            prefs.SetInt("BoyTexture3", 1);
        });
        var prefs = engine.Preferences;
        Assert.Same(screen, CharacterSelectionScript.instance);
        Assert.Equal(10000, prefs.GetInt(PrefKeys.Cash));
        Assert.Equal(" 10000", screen.cashText.Text);
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedCharacter));
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(1, prefs.GetInt("character0status"));
        Assert.Equal(1, prefs.GetInt("character1status"));
        // Index 0 is the boy, so his KidSkin keys are marked as owned too. That does not unlock
        // his skins, whose ownership is kept under the separate BoyTexture keys; this is why the
        // lock check below skips index 0.
        for (int kid = 0; kid < 5; kid++)
        {
            for (int skin = 0; skin < 5; skin++) Assert.Equal(1, prefs.GetInt(PrefKeys.KidSkin(kid, skin)));
        }
        Assert.All(screen.Kids.Skip(1), kid => Assert.All(kid.KidTextureLocks, l => Assert.False(l.ActiveSelf)));
        // The boy's own skins keep their locks until bought, the bought fourth one too.
        Assert.Equal([false, true, true, false, true], screen.BoyTextureLocks.Select(l => l.ActiveSelf));
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.False(screen.KidBuyButton.ActiveSelf);
        Assert.True(screen.NextButton.ActiveSelf);
        Assert.True(screen.Boy.ActiveSelf);
    }

    [Theory]
    [InlineData("GirlButton", 1, 4)]
    [InlineData("KaiButton", 2, 0)]
    [InlineData("RosaButton", 3, 2)]
    [InlineData("TomoButton", 4, 3)]
    public void A_kid_and_its_skin_are_picked_unlocked_and_logged(string kidButton, int kid, int skin)
    {
        var (engine, screen) = Open();
        var prefs = engine.Preferences;
        // The boy does not own skin 3, so this leaves him in a skin that is only being previewed.
        // If that choice leaked into the kid picked next, SelectedKidSkin would be 3 instead of 0.
        engine.Press("Skin3");
        engine.Press(kidButton);
        Assert.False(screen.Boy.ActiveSelf);
        Assert.False(screen.BoyTexturePanel.ActiveSelf);
        Assert.True(screen.Kids[kid].Kid.ActiveSelf);
        Assert.True(screen.Kids[kid].KidTexturePanel.ActiveSelf);
        Assert.Equal(kid, prefs.GetInt(PrefKeys.SelectedCharacter));
        // The boy's unpaid skin 3 is not what the kid wears.
        Assert.Equal(0, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.True(screen.Kids[kid].KidSkins[0].ActiveSelf);
        Assert.True(screen.NextButton.ActiveSelf);

        // The same button names act on whoever is selected: Skin3 above changed the boy, and this
        // press changes the kid.
        engine.Press("Skin" + skin);
        Assert.Equal(skin, prefs.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(skin, screen.CurrentKidNum);
        // Exactly one of the five skin objects may be active. For skin 2 the expected list is
        // false, false, true, false, false.
        Assert.Equal(Enumerable.Range(0, 5).Select(j => j == skin), screen.Kids[kid].KidSkins.Select(s => s.ActiveSelf));
        Assert.True(engine.Log.Contains(LogLevel.Info, $"Kid Number : {kid} N0 : {skin}"));
        Assert.True(engine.Log.Contains(LogLevel.Info, "Status : 1"));
        Assert.True(engine.Log.Contains(LogLevel.Info, "Skin Unlocked"));
        Assert.True(screen.SelectButton.ActiveSelf);
        Assert.True(screen.NextButton.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kid_skin_for_exactly_the_balance_is_bought_and_one_below_is_refused(bool exact)
    {
        var (engine, screen) = Open();
        var prefs = engine.Preferences;
        int price = SelectionParts.SkinPrices[4];
        engine.Press("KaiButton");
        // Opening left every kid skin owned, so ownership of this one is withdrawn here, after
        // Open and before the press that reads it.
        prefs.SetInt("Kid2Skin4", 0);
        engine.Press("Skin4");
        Assert.True(engine.Log.Contains(LogLevel.Info, "Locked"));
        Assert.True(screen.KidBuyButton.ActiveSelf);
        Assert.False(screen.SelectButton.ActiveSelf);
        Assert.False(screen.NextButton.ActiveSelf);

        // The two balances sit on either side of the rule that the price must be covered, not
        // exceeded. With exactly the price, the purchase leaves 0. With one less, nothing is
        // spent, the skin stays unowned and the store panel opens.
        prefs.SetInt(PrefKeys.Cash, exact ? price : price - 1);
        engine.Press("KidBuyButton");
        Assert.True(engine.Log.Contains(LogLevel.Info, "Show Price : " + price));
        Assert.Equal(exact ? 0 : price - 1, prefs.GetInt(PrefKeys.Cash));
        Assert.Equal(exact ? 1 : 0, prefs.GetInt("Kid2Skin4"));
        Assert.Equal(!exact, screen.StorePanel.ActiveSelf);
        Assert.Equal(!exact, engine.Log.Contains(LogLevel.Info, "go to Store"));
        Assert.Equal(exact, screen.NextButton.ActiveSelf);
        Assert.Equal(!exact, screen.KidBuyButton.ActiveSelf);
        // After a purchase the label holds the bare number, without the leading space that opening
        // writes in " 10000".
        if (exact) Assert.Equal("0", screen.cashText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boy_skin_for_exactly_the_balance_is_bought_and_one_below_is_refused(bool exact)
    {
        var (engine, screen) = Open();
        var prefs = engine.Preferences;
        int price = SelectionParts.SkinPrices[2];
        // Pressing a skin that is not owned already stores it in SelectedHatBoy, before any
        // payment. What holds the player back is that NextButton is switched off until the skin is
        // bought.
        engine.Press("Skin2");
        Assert.True(screen.BuyButtonBoy.ActiveSelf);
        Assert.False(screen.NextButton.ActiveSelf);
        Assert.Equal(2, prefs.GetInt(PrefKeys.SelectedHatBoy));
        prefs.SetInt(PrefKeys.Cash, exact ? price : price - 1);
        engine.Press("BuyButtonBoy");
        Assert.Equal(exact ? 0 : price - 1, prefs.GetInt(PrefKeys.Cash));
        Assert.Equal(exact ? 1 : 0, prefs.GetInt("BoyTexture2"));
        Assert.Equal(!exact, screen.BoyTextureLocks[2].ActiveSelf);
        Assert.Equal(!exact, screen.StorePanel.ActiveSelf);
        Assert.Equal(!exact, engine.Log.Contains(LogLevel.Info, "go to Store"));
        Assert.Equal(exact, screen.NextButton.ActiveSelf);
        // LastBoyTexture follows the purchase and not the preview: a refused purchase leaves it at
        // 0, although SelectedHatBoy was set to 2 by the press alone.
        Assert.Equal(exact ? 2 : 0, prefs.GetInt(PrefKeys.LastBoyTexture));
    }

    [Fact]
    public void The_boy_after_a_kid_is_shown_in_the_skin_he_had_and_that_skin_is_stored()
    {
        var (engine, screen) = Open();
        // Skin 1 is put on but not bought. Coming back to the boy must therefore restore both the
        // skin and its unpaid state, which is why NextButton is off at the end.
        engine.Press("Skin1");
        engine.Press("TomoButton");
        engine.Press("Skin4");
        engine.Press("BoyButton");
        Assert.True(screen.Boy.ActiveSelf);
        Assert.False(screen.Kids[4].Kid.ActiveSelf);
        Assert.True(screen.BoyHats[1].ActiveSelf);
        // SelectedKidSkin is one key shared by all the characters. It held 4 for the previous kid,
        // so returning to the boy has to write his own 1 over it, or he would be stored with the
        // other kid's skin.
        Assert.Equal(1, engine.Preferences.GetInt(PrefKeys.SelectedKidSkin));
        Assert.Equal(0, engine.Preferences.GetInt(PrefKeys.SelectedCharacter));
        Assert.Equal(KidSelectionScene.BoyPrice[0].ToString(), screen.CharacterPriceText.Text);
        Assert.False(screen.NextButton.ActiveSelf);
    }

    [Theory]
    [InlineData("BoyButton", 0, 2)]
    [InlineData("GirlButton", 1, 3)]
    [InlineData("KaiButton", 2, 1)]
    [InlineData("RosaButton", 3, 4)]
    [InlineData("TomoButton", 4, 2)]
    public void Each_kid_enters_the_park_as_itself_in_the_skin_shown(string kidButton, int kid, int skin)
    {
        var (engine, _) = Open();
        engine.Press(kidButton);
        engine.Press("Skin" + skin);
        // Opening grants the kids' skins but not the boy's, so he has to pay for skin 2. Without
        // the purchase NextButton stays inactive and the press below would fail.
        if (kid == 0) engine.Press("BuyButtonBoy");
        engine.Press("NextButton");
        engine.Seconds(4.1f);
        Assert.Equal("ModeSelection", engine.Scenes.CurrentName);
        // The park is loaded directly in the same engine, which keeps the stored choice and skips
        // the mode screen's own wait.
        engine.Scenes.LoadNow("Level1");
        engine.Frames(3);
        string name = ChildCast.All[kid].Name;
        var walking = GameManagerScript.SelectedCharacter!;
        Assert.Equal($"Walking{name}(Clone)", walking.Name);
        // Destroyed outfits are dropped before the names are compared. A single remaining name
        // therefore proves that the other outfits were removed, not merely hidden.
        var outfits = walking.Placement.Find("Outfits")!.Children.Select(c => c.SceneObject).Where(o => !o.IsDestroyed).ToArray();
        Assert.Equal([$"Walking{name}Skin{skin}"], outfits.Select(o => o.Name));
        Assert.True(outfits[0].ActiveSelf);
        Assert.Equal($"Rider{name}Skin{skin}", GameManagerScript.FakeCharacter!.Name);
        Assert.Equal(0, engine.Exceptions());
    }

    /// <summary>
    /// A choice given for the run outranks the stored setting, and null means that none was given.
    /// With neither, the classic screen is shown. The stored 7 lies outside 0 to 1, so it falls
    /// back to 0, the classic screen, and is the one row that must log a warning.
    /// </summary>
    [Theory]
    [InlineData(null, null, "classic")]
    [InlineData(SelectionScreens.Classic, null, "classic")]
    [InlineData(SelectionScreens.Kids, null, "kids")]
    [InlineData(SelectionScreens.Kids, "classic", "classic")]
    [InlineData(SelectionScreens.Classic, "kids", "kids")]
    [InlineData(7, null, "classic")]
    public void The_setting_chooses_the_screen_and_a_run_may_choose_otherwise(int? stored, string? forRun, string shown)
    {
        var engine = TestEngine.Create();
        GameCatalog.Register(engine, selection: forRun);
        if (stored is { } value) engine.Preferences.SetInt(PrefKeys.SelectionScreen, value);
        engine.Scenes.LoadNow("CharcterSelection");
        engine.Frames(1);
        Assert.Equal(shown == "kids", engine.Objects.FindFirst<CharacterSelectionScript>() is not null);
        Assert.Equal(shown == "classic", engine.Objects.FindFirst<CharacterSelectionScriptNew>() is not null);
        Assert.Equal(stored == 7, engine.Log.Contains(LogLevel.Warning, "stored \"SelectionScreen\" is 7, outside 0 to 1; using 0"));
    }

    [Fact]
    public void The_settings_panel_stores_the_choice_and_marks_it()
    {
        var engine = GameRun.Start("MainMenu");
        engine.Frames(1);
        engine.Press("SettingsButton");
        engine.Frames(1);
        var settings = engine.The<SettingScript>();
        // The marks are in the order classic, kids, so with nothing stored the first one is on.
        Assert.Equal([true, false], settings.SelectionMarks.Select(m => m.ActiveSelf));
        engine.Press("AllFriendsButton");
        Assert.Equal(SelectionScreens.Kids, engine.Preferences.GetInt(PrefKeys.SelectionScreen));
        Assert.Equal([false, true], settings.SelectionMarks.Select(m => m.ActiveSelf));
        // Going on to the next scene shows that the stored choice takes effect there, beyond
        // changing the marks in the panel.
        engine.Press("PlayButton");
        engine.Seconds(4.1f);
        Assert.NotNull(engine.Objects.FindFirst<CharacterSelectionScript>());
    }

    [Fact]
    public void A_kid_numbered_apart_from_its_index_is_owned_under_its_index_and_read_and_bought_under_its_number()
    {
        // Assigned inside the scene callback, so it may be used only after WithScene has returned.
        CharacterSelectionScript screen = null!;
        var engine = TestEngine.WithScene(e =>
        {
            SceneObject O(string name) => new(e, name);
            SceneObject[] Five(string name) => Enumerable.Range(0, 5).Select(i => O(name + i)).ToArray();
            Platform.Ui.Label L(string name) => O(name).AddComponent(new Platform.Ui.Label());
            // Index 3 gets number 7 while the others have a number equal to their index. With
            // equal values, a key built from the index could not be told from one built from the
            // number.
            var kids = Enumerable.Range(0, 5).Select(i => new KidsData
            {
                name = "Kid" + i, Kid = O("Kid" + i), KidSkins = Five($"Kid{i}Skin"), KidTextureLocks = Five($"Kid{i}Lock"),
                KidTexturePanel = O("Kid" + i + "Panel"), KidTexturePrices = [0, 10, 20, 30, 40], KidNumber = i == 3 ? 7 : i,
            }).ToArray();
            screen = O("Screen").AddComponent(new CharacterSelectionScript
            {
                KidBuyButton = O("KidBuy"), cashText = L("Cash"), CharacterPriceText = L("Price"), SelectButton = O("Select"), NextButton = O("Next"),
                Loading = O("Loading"), StorePanel = O("Store"), Boy = O("Boy"), Kids = kids, BoyTextureLocks = Five("BoyLock"),
                BoyTexturePrices = [0, 1, 2, 3, 4], BoyHats = Five("BoyHat"), BoyTexturePanel = O("BoyPanel"), BuyButtonBoy = O("BoyBuy"), CharacterPrice = [5],
            });
        });
        // This test steps no frames itself, so the start-up results must be in place once
        // WithScene returns. Ownership was written as Kid3Skin2, by index, and nothing exists
        // under Kid7.
        var prefs = engine.Preferences;
        Assert.Equal(1, prefs.GetInt("Kid3Skin2"));
        Assert.False(prefs.HasKey("Kid7Skin0"));
        Assert.All(screen.Kids[3].KidTextureLocks, l => Assert.False(l.ActiveSelf));

        // SelectKid takes the index, 3, but the skin press looks up Kid7Skin2. Opening never wrote
        // that key, so the status reads 0 and the skin counts as locked, even though its lock
        // object is off.
        screen.SelectKid(3);
        screen.SelectKidTextures(2);
        Assert.True(engine.Log.Contains(LogLevel.Info, "Kid Number : 7 N0 : 2"));
        Assert.True(engine.Log.Contains(LogLevel.Info, "Status : 0"));
        Assert.True(engine.Log.Contains(LogLevel.Info, "Locked"));
        Assert.True(screen.KidBuyButton.ActiveSelf);
        Assert.False(screen.NextButton.ActiveSelf);
        // The price is entry 2 of this kid's own KidTexturePrices, 20, where the boy's list has 2
        // at the same place. It comes off the 10000 set on opening, and ownership is stored under
        // the number 7.
        screen.BuyKidTextures();
        Assert.Equal(1, prefs.GetInt("Kid7Skin2"));
        Assert.Equal(10000 - 20, prefs.GetInt(PrefKeys.Cash));
        Assert.True(screen.NextButton.ActiveSelf);
        Assert.Equal(0, engine.Exceptions());
    }
}
