using SunnyPark.Content;
using SunnyPark.Content.Characters;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

[Collection("class-wide skin pickers")]
public class SkinKeeperTests
{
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
        Assert.Equal("Selected Skin: 2", engine.Log.Entries.Last(e => e.Text.StartsWith("Selected Skin")).Text);
        Assert.Equal(2, hatSelectionScriptBoy.selectedCharacter_Num);
        Assert.Same(skins[2], hatSelectionScriptBoy.SelectedCharacter);
        Assert.True(skins[2].ActiveSelf);
        Assert.Same(skins[2].GetComponent<CharacterData>()!.HeadTrackObj, character.GetComponent<HeadTracking>()!.HeadTarget);
        Assert.Null(character.GetComponent<AnimationPlayer>());
        Assert.False(character.GetComponent<ThirdPersonController>()!.Enabled);

        engine.Frames(1);
        Assert.Equal([false, false, true, false, false], skins.Select(s => !s.IsDestroyed));
        var anim = character.GetComponent<AnimationPlayer>()!;
        Assert.Same(anim, keeper.anim);
        Assert.True(anim.Enabled);
        Assert.Same(ChildControllers.Walking, anim.Controller);
        Assert.Same(ChildModel.Rig, anim.Rig);
        Assert.True(character.GetComponent<ThirdPersonController>()!.Enabled);
        Assert.True(character.GetComponent<ThirdPersonInput>()!.Enabled);
        Assert.True(character.GetComponent<HeadTracking>()!.Enabled);

        engine.Frames(1);
        Assert.True(anim.GetBone(Bone.Head)!.IsChildOf(skins[2].Placement), "the animation drives the kept skin");
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_stored_skin_outside_the_five_destroys_them_all_and_rebuilds_no_animation()
    {
        var (engine, character, keeper) = Copy(WalkingChildTemplate.Boy, 7);
        var skins = keeper.Characters;
        engine.Frames(3);
        Assert.All(skins, s => Assert.True(s.IsDestroyed));
        Assert.Null(character.GetComponent<AnimationPlayer>());
        Assert.False(character.GetComponent<ThirdPersonController>()!.Enabled);
        Assert.Equal(1, engine.Exceptions());
    }

    [Fact]
    public void Enable_animator_switches_the_characters_animation_back_on()
    {
        var (engine, character, keeper) = Copy(WalkingChildTemplate.Boy, 0);
        engine.Frames(1);
        var anim = character.GetComponent<AnimationPlayer>()!;
        anim.Enabled = false;
        keeper.EnableAnimator();
        Assert.True(anim.Enabled);
    }
}
