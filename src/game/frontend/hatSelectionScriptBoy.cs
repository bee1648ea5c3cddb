using System.Collections;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Game.Frontend;

/// <summary>Keeps the walking character's chosen skin model, then rebuilds its animation and switches its walking on.</summary>
public class hatSelectionScriptBoy : Behaviour
{
    public static int selectedCharacter_Num;
    public static SceneObject? SelectedCharacter;

    public SceneObject[] Characters = [];
    public AnimationController? controller;
    public RigDescription? avatar;
    public AnimationPlayer? anim;
    public ThirdPersonController? thirdPersonController;
    public ThirdPersonInput? thirdPersonInput;
    public HeadTracking? headTrack;

    /// <summary>Switches the character's animation component on; bound to nothing by the game itself.</summary>
    public void EnableAnimator() => SkinKeeping.EnableAnimation(this);

    protected override void OnCreated()
    {
        int n = SkinKeeping.ReadAndDestroyOthers(this, Characters);
        selectedCharacter_Num = n;
        SelectedCharacter = Characters[n];
        SkinKeeping.Wear(this, SelectedCharacter);
        StartSequence(uthaLay());
    }

    /// <summary>Next frame, once the other skins are gone: a fresh animation component, then walking.</summary>
    public IEnumerator uthaLay()
    {
        yield return Wait.Seconds(0f);
        anim = SkinKeeping.RebuildAnimation(this, controller, avatar);
        thirdPersonController!.Enabled = true;
        thirdPersonInput!.Enabled = true;
        headTrack!.Enabled = true;
    }
}
