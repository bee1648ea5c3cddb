using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Persistence;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Frontend;

/// <summary>Whatever a selection screen leaves to wear, the mode selection shows that child alone in that
/// outfit, and the park creates the same child in the same outfit.</summary>
[Collection(GameSingletons.Name)]
public class WornOutfitTests
{
    // A skin bought on an earlier visit, and a pick left from one (the stale key the preview once read).
    private static void EarlierVisit(Preferences prefs)
    {
        prefs.SetInt("BoyTexture3", 1);
        prefs.SetInt("GirlTexture2", 1);
        prefs.SetInt(PrefKeys.SelectedHatBoy, 1);
        prefs.SetInt(PrefKeys.SelectedHatGirl, 4);
    }

    public static TheoryData<string, string[], int, int> Paths => new()
    {
        // classic screen: the boy and the girl, as opened, owned from before, bought now, not owned then bought
        { "classic", [], 0, 0 },
        { "classic", ["BoyButton", "Skin3"], 0, 3 },
        { "classic", ["Skin1", "BuyButton"], 0, 1 },
        { "classic", ["GirlButton"], 1, 0 },
        { "classic", ["GirlButton", "Skin2"], 1, 2 },
        { "classic", ["GirlButton", "Skin4", "BuyButton"], 1, 4 },
        { "classic", ["Skin3", "GirlButton", "Skin2", "BoyButton"], 0, 3 },
        // kid screen: the boy as opened (the earlier green pick must not come back), his owned and bought
        // skins, and every other kid in a skin of its own
        { "kids", [], 0, 0 },
        { "kids", ["BoyButton", "Skin3"], 0, 3 },
        { "kids", ["Skin2", "BuyButtonBoy"], 0, 2 },
        { "kids", ["GirlButton"], 1, 0 },
        { "kids", ["GirlButton", "Skin4"], 1, 4 },
        { "kids", ["KaiButton", "Skin1"], 2, 1 },
        { "kids", ["RosaButton", "Skin3"], 3, 3 },
        { "kids", ["TomoButton", "Skin2"], 4, 2 },
        { "kids", ["TomoButton", "Skin2", "BoyButton"], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_preview_and_the_park_wear_what_the_selection_left(string screen, string[] presses, int child, int skin)
    {
        var engine = TestEngine.Create();
        GameCatalog.Register(engine, selection: screen);
        EarlierVisit(engine.Preferences);
        engine.Scenes.LoadNow("CharcterSelection");
        engine.Frames(1);
        foreach (var button in presses) engine.Press(button);
        GoOn(engine, "ModeSelection");

        var shown = engine.Objects.FindAll<WornOutfitPreview>().Single().Children.Where(c => c.ActiveSelf).ToArray();
        var model = Assert.Single(Assert.Single(shown).GetComponentsInChildren<CharacterData>()).SceneObject;
        Assert.Equal($"{ChildCast.All[child].Name}Skin{skin}", model.Name);

        var previewed = Outfit(model);

        GoOn(engine, "Level1");
        Assert.Equal(previewed, Outfit(hatSelectionScriptBoy.SelectedCharacter!));
        Assert.Equal(previewed, Outfit(Game.Park.GameManagerScript.FakeCharacter!));
        Assert.Equal(0, engine.Exceptions());
    }

    private static void GoOn(Engine engine, string scene)
    {
        engine.Press("NextButton");
        engine.Seconds(4.1f);
        Assert.Equal(scene, engine.Scenes.CurrentName);
        engine.Frames(2);
    }

    // What a child looks like: every mesh with its paint, in model order.
    private static (Mesh?, Material?)[] Outfit(SceneObject model) =>
        [.. model.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(r => (r.Mesh, r.Material))];
}
