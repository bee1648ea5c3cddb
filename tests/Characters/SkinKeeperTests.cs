/*
 * Checks hatSelectionScriptBoy and its twin hatSelectionScriptFakeBoy, which reduce a child's set
 * of skins to the stored one and then switch on its animation and walking. Tests store a skin
 * number, copy a template into an empty scene and step frames between assertions. The frame counts
 * matter: the choice is made during the copy, while the animation player and the enabled controls
 * come with the first frame. The chosen number and character sit in static fields that outlast an
 * engine, hence the shared collection, which keeps its classes from running in parallel.
 */
using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection(Frontend.GameSingletons.Name)]
public class SkinKeeperTests
{
    /// <summary>
    /// The preference has to be stored before CreateCopy, because the keeper reads it while the
    /// copy is being created. No frame is stepped here, so callers can look at the state between
    /// creation and the first frame.
    /// </summary>
    private static (Engine Engine, SceneObject Character, hatSelectionScriptBoy Keeper) Copy(Template template, int storedSkin)
    {
        var engine = TestEngine.Create();
        ParkLayers.Define(engine.Layers);
        engine.Preferences.SetInt(PrefKeys.SelectedKidSkin, storedSkin);
        engine.Scenes.Register("Test", _ => { });
        engine.Scenes.LoadNow("Test");
        var character = engine.CreateCopy(template);
        return (engine, character, character.GetComponentInChildren<hatSelectionScriptBoy>()!);
    }

    [Fact]
    public void The_keeper_keeps_the_stored_skin_and_switches_walking_on_one_frame_after_creation()
    {
        var (engine, character, keeper) = Copy(WalkingChildTemplate.Girl, 2);
        var skins = keeper.Characters;
        // These assertions run before any frame, so they cover what creation alone has done: the
        // skin is chosen and the head target set, but there is no animation player yet and walking
        // is still off.
        Assert.Equal("Selected Skin: 2", engine.Log.Entries.Last(e => e.Text.StartsWith("Selected Skin")).Text);
        Assert.Equal(2, hatSelectionScriptBoy.selectedCharacter_Num);
        Assert.Same(skins[2], hatSelectionScriptBoy.SelectedCharacter);
        Assert.True(skins[2].ActiveSelf);
        Assert.Same(skins[2].GetComponent<CharacterData>()!.HeadTrackObj, character.GetComponent<HeadTracking>()!.HeadTarget);
        Assert.Null(character.GetComponent<AnimationPlayer>());
        Assert.False(character.GetComponent<ThirdPersonController>()!.Enabled);

        engine.Frames(1);
        // The four other skins are destroyed and not merely hidden, so the array keeps five
        // entries of which only index 2 is still alive.
        Assert.Equal([false, false, true, false, false], skins.Select(s => !s.IsDestroyed));
        var anim = character.GetComponent<AnimationPlayer>()!;
        Assert.Same(anim, keeper.anim);
        Assert.True(anim.Enabled);
        Assert.Same(ChildControllers.Walking, anim.Controller);
        Assert.Same(ChildModel.Rig, anim.Rig);
        Assert.True(character.GetComponent<ThirdPersonController>()!.Enabled);
        Assert.True(character.GetComponent<ThirdPersonInput>()!.Enabled);
        Assert.True(character.GetComponent<HeadTracking>()!.Enabled);

        // The bone is looked up one frame after the player appeared. Finding the head below skin 2
        // shows that the player is bound to the kept skin's own skeleton.
        engine.Frames(1);
        Assert.True(anim.GetBone(Bone.Head)!.IsChildOf(skins[2].Placement), "the animation drives the kept skin");
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_stored_skin_outside_the_five_keeps_skin_zero_with_a_warning_and_the_child_still_walks()
    {
        // The valid numbers are 0 to 4, so 7 falls back to 0. The warning names both the key and
        // the rejected value, and the rest of the start-up goes on as usual.
        var (engine, character, keeper) = Copy(WalkingChildTemplate.Boy, 7);
        var skins = keeper.Characters;
        engine.Frames(3);
        Assert.Equal([true, false, false, false, false], skins.Select(s => !s.IsDestroyed));
        Assert.True(engine.Log.Contains(LogLevel.Warning, "\"SelectedKidSkin\" is 7, outside 0 to 4; using 0"));
        Assert.NotNull(character.GetComponent<AnimationPlayer>());
        Assert.True(character.GetComponent<ThirdPersonController>()!.Enabled);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Enable_animator_switches_the_characters_animation_back_on()
    {
        var (engine, character, keeper) = Copy(WalkingChildTemplate.Boy, 0);
        engine.Frames(1);
        var anim = character.GetComponent<AnimationPlayer>()!;
        // The player is switched off by hand first, so that only EnableAnimator can account for it
        // being on afterwards.
        anim.Enabled = false;
        keeper.EnableAnimator();
        Assert.True(anim.Enabled);
    }

    [Fact]
    public void The_twin_keeper_does_the_same_with_class_wide_fields_of_its_own()
    {
        // The value -1 is no valid skin number, so it works as a marker: if the twin wrote to this
        // class's static field, the later check for -1 would fail.
        hatSelectionScriptBoy.selectedCharacter_Num = -1;
        hatSelectionScriptBoy.SelectedCharacter = null;
        var twin = new Template("Twin", e =>
        {
            var root = new SceneObject(e, "Twin");
            // Walking starts disabled, so the enabled controller checked at the end must be the
            // twin's doing.
            var controller = WalkingKit.Equip(root, 1.2f, 0.28f, walkingEnabled: false);
            var outfits = new SceneObject(e, "Outfits", root.Placement);
            var skins = ChildCast.Boy.Skins.Select((look, i) => ChildModel.Build(e, "TwinSkin" + i, look, outfits.Placement)).ToArray();
            foreach (var skin in skins) skin.SetActive(false);
            // The keeper is added last, when the skins and the walking components it refers to
            // already exist on the template.
            outfits.AddComponent(new hatSelectionScriptFakeBoy
            {
                Characters = skins,
                controller = ChildControllers.Idle,
                avatar = ChildModel.Rig,
                thirdPersonController = controller,
                thirdPersonInput = root.GetComponent<ThirdPersonInput>(),
                headTrack = root.GetComponent<HeadTracking>(),
            });
            return root;
        });
        var engine = TestEngine.Create();
        engine.Preferences.SetInt(PrefKeys.SelectedKidSkin, 4);
        engine.Scenes.Register("Test", _ => { });
        engine.Scenes.LoadNow("Test");
        var character = engine.CreateCopy(twin);
        engine.Frames(1);
        Assert.Equal(4, hatSelectionScriptFakeBoy.selectedCharacter_Num);
        Assert.Equal("TwinSkin4", hatSelectionScriptFakeBoy.SelectedCharacter!.Name);
        Assert.Equal(-1, hatSelectionScriptBoy.selectedCharacter_Num);
        Assert.Same(ChildControllers.Idle, character.GetComponent<AnimationPlayer>()!.Controller);
        Assert.True(character.GetComponent<ThirdPersonController>()!.Enabled);
        Assert.Equal(0, engine.Exceptions());
    }
}
