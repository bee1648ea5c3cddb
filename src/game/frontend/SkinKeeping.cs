// The steps both skin keepers share. A keeper sits on a child of the character object (its parent),
// which carries the walking components and receives the rebuilt animation component.
using System.Globalization;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Walking;

namespace SunnyPark.Game.Frontend;

public static class SkinKeeping
{
    public const int SkinCount = 5;

    /// <summary>Reads the stored skin and destroys every other skin model (at the end of the frame).</summary>
    public static int ReadAndDestroyOthers(Behaviour keeper, SceneObject[] characters)
    {
        int n = WornOutfit.Skin(keeper.Engine, Math.Min(SkinCount, characters.Length));
        keeper.Engine.Log.Info("Selected Skin: " + n.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < SkinCount; i++)
        {
            if (i != n) keeper.Engine.Destroy(characters[i]);
        }
        return n;
    }

    /// <summary>Shows the kept skin and points the character's head tracking at the skin's look point.</summary>
    public static void Wear(Behaviour keeper, SceneObject skin)
    {
        skin.SetActive(true);
        var headTrack = Character(keeper).GetComponent<HeadTracking>()!;
        headTrack.HeadTarget = skin.GetComponent<CharacterData>()!.HeadTrackObj;
    }

    /// <summary>Gives the character an animation component (or takes the one it has) running the controller on the rig.</summary>
    public static AnimationPlayer RebuildAnimation(Behaviour keeper, AnimationController? controller, RigDescription? avatar)
    {
        var character = Character(keeper);
        character.AddComponent<AnimationPlayer>();
        var anim = character.GetComponent<AnimationPlayer>()!;
        anim.Enabled = true;
        anim.Controller = controller;
        anim.Rig = avatar;
        return anim;
    }

    public static void EnableAnimation(Behaviour keeper) => Character(keeper).GetComponent<AnimationPlayer>()!.Enabled = true;

    private static SceneObject Character(Behaviour keeper) => keeper.Placement.Parent!.SceneObject;
}
