/*
 * Checks the scripts that read a stored number and show the matching object from an array, for a
 * single list of hats and for separate hair, shirt and trousers. The tests store preferences
 * first, build inactive items under a model, attach the script and step one frame, which is when
 * the choice takes effect. The two hat pickers also publish their choice in static fields; Statics
 * picks the right pair by class name, so the same theories run against both classes. Because those
 * fields are shared, the class belongs to a collection whose classes do not run in parallel.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection(Frontend.GameSingletons.Name)]
public class SkinPickerTests
{
    /// <summary>
    /// Items start inactive, so one found active later was switched on by the test or by the script
    /// under test.
    /// </summary>
    private static SceneObject[] Items(Engine engine, Placement parent, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var item = new SceneObject(engine, name + i, parent);
            item.SetActive(false);
            return item;
        })];

    private static bool[] Shown(SceneObject[] items) => [.. items.Select(i => i.ActiveSelf)];

    public static TheoryData<string, string> Pickers => new()
    {
        { nameof(SelectionScriptBoy), PrefKeys.SelectedHatBoy },
        { nameof(hatSelectionScriptGirl), PrefKeys.SelectedHatGirl },
    };

    /// <summary>
    /// Returns functions and not values, so each call reads the static field as it stands at that
    /// moment.
    /// </summary>
    private static (Func<int> Number, Func<SceneObject?> Hat) Statics(string picker) => picker == nameof(SelectionScriptBoy)
        ? (() => SelectionScriptBoy.selectedHatNum, () => SelectionScriptBoy.SelectedHat)
        : (() => hatSelectionScriptGirl.selectedHatNum, () => hatSelectionScriptGirl.SelectedHat);

    /// <summary>
    /// Runs the store callback before the picker exists, then switches hat 0 on as the starting
    /// look. The hats are assigned after AddComponent, which is early enough because the picker
    /// does not act until the first frame.
    /// </summary>
    private static (Engine, SceneObject[]) Picker(string picker, Action<Engine> store)
    {
        SceneObject[] hats = [];
        var engine = TestEngine.WithScene(e =>
        {
            store(e);
            var model = new SceneObject(e, "Model");
            hats = Items(e, model.Placement, "hat", 4);
            hats[0].SetActive(true);
            if (picker == nameof(SelectionScriptBoy)) model.AddComponent<SelectionScriptBoy>().CharactersHats = hats;
            else model.AddComponent<hatSelectionScriptGirl>().CharactersHats = hats;
        });
        return (engine, hats);
    }

    [Theory]
    [MemberData(nameof(Pickers))]
    public void A_skin_picker_shows_the_stored_skin_and_leaves_the_others_as_they_were(string picker, string key)
    {
        var (engine, hats) = Picker(picker, e => e.Preferences.SetInt(key, 2));
        Assert.Equal([true, false, false, false], Shown(hats));
        engine.Frames(1);
        // Hat 0 stays on beside hat 2: the picker switches its choice on but switches nothing off.
        Assert.Equal([true, false, true, false], Shown(hats));
        var (number, hat) = Statics(picker);
        Assert.Equal(2, number());
        Assert.Same(hats[2], hat());
        Assert.Equal(0, engine.Exceptions());
    }

    [Theory]
    [MemberData(nameof(Pickers))]
    public void A_stored_number_outside_the_skins_or_of_another_type_shows_skin_zero_with_a_warning(string picker, string key)
    {
        // Two different bad values are tried: 4 is one past the last index of the four hats, and
        // the text "2" would be in range as a number but has the wrong type.
        foreach (var store in new Action<Engine>[] { e => e.Preferences.SetInt(key, 4), e => e.Preferences.SetString(key, "2") })
        {
            var (engine, hats) = Picker(picker, store);
            // Picker leaves hat 0 on, so it is switched off here; otherwise finding it active
            // would prove nothing.
            hats[0].SetActive(false);
            engine.Frames(1);
            Assert.Equal([true, false, false, false], Shown(hats));
            Assert.Equal(0, Statics(picker).Number());
            Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(key));
            Assert.Equal(0, engine.Exceptions());
        }
    }

    [Fact]
    public void A_boy_skin_picked_but_not_bought_is_shown_all_the_same()
    {
        var (engine, hats) = Picker(nameof(SelectionScriptBoy), e =>
        {
            e.Preferences.SetInt(PrefKeys.SelectedHatBoy, 3);
            // The entry for skin 3 is stored as 0, meaning not bought, and the picker must show
            // the skin regardless.
            e.Preferences.SetInt(PrefKeys.BoyTexture(3), 0);
        });
        engine.Frames(1);
        Assert.True(hats[3].ActiveSelf);
    }

    /// <summary>
    /// The columns are boy, hair, shirt and trousers. The last row uses three different numbers, so
    /// a mix-up between the girl's keys would light a wrong index.
    /// </summary>
    public static TheoryData<bool, int, int, int> Outfits => new()
    {
        { true, 0, 0, 0 },
        { true, 2, 1, 2 },
        { false, 0, 0, 0 },
        { false, 1, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void An_outfit_piece_picker_shows_the_stored_hair_shirt_and_trousers(bool boy, int hair, int shirt, int trousers)
    {
        SceneObject[] hairs = [], shirts = [], pants = [];
        var engine = TestEngine.WithScene(e =>
        {
            // Zeros are not stored: the selection screens never write these keys.
            if (hair + shirt + trousers > 0)
            {
                e.Preferences.SetInt(boy ? PrefKeys.SelectedHatHairBoy : PrefKeys.SelectedHatHairGirl, hair);
                e.Preferences.SetInt(boy ? PrefKeys.SelectedHatShirtBoy : PrefKeys.SelectedHatShirtGirl, shirt);
                e.Preferences.SetInt(boy ? PrefKeys.SelectedHatPantBoy : PrefKeys.SelectedHatPantGirl, trousers);
            }
            var model = new SceneObject(e, "Model");
            (hairs, shirts, pants) = (Items(e, model.Placement, "hair", 3), Items(e, model.Placement, "shirt", 3), Items(e, model.Placement, "pant", 3));
            if (boy)
            {
                var p = model.AddComponent<SkinSelectionBoy>();
                (p.CharactersHair, p.CharactersShirt, p.CharactersPant) = (hairs, shirts, pants);
            }
            else
            {
                var p = model.AddComponent<SkinSelectionGirl>();
                (p.CharactersHair, p.CharactersShirt, p.CharactersPant) = (hairs, shirts, pants);
            }
        });
        engine.Frames(1);
        // Pairs each item with its index and keeps the active ones, so off, on, off becomes [1].
        // Comparing with a one-element list also fails if a second item is active.
        Assert.Equal([hair], hairs.Select((h, i) => (h, i)).Where(x => x.h.ActiveSelf).Select(x => x.i));
        Assert.Equal([shirt], shirts.Select((h, i) => (h, i)).Where(x => x.h.ActiveSelf).Select(x => x.i));
        Assert.Equal([trousers], pants.Select((h, i) => (h, i)).Where(x => x.h.ActiveSelf).Select(x => x.i));
    }
}
