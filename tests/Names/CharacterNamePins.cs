/*
 * Pins the names of the outfit and posing classes, which are spread over the Frontend and Camera
 * namespaces. Classes with the same set of fields share one list through a loop, and NamePin's
 * failure message names the class that broke.
 */
namespace SunnyPark.Tests.Names;

public class CharacterNamePins
{
    private const string Frontend = "SunnyPark.Game.Frontend.";
    private const string Camera = "SunnyPark.Game.Camera.";

    [Fact]
    public void Outfit_classes_keep_their_names()
    {
        // hatSelectionScriptGirl belongs to this group, while hatSelectionScriptBoy is checked
        // below against a quite different list; the similar names do not make them a pair.
        foreach (var picker in new[] { "SelectionScriptBoy", "hatSelectionScriptGirl" })
            NamePin.Fields(Frontend + picker, "CharactersHats", "selectedHatNum", "SelectedHat");
        foreach (var picker in new[] { "SkinSelectionBoy", "SkinSelectionGirl" })
            NamePin.Fields(Frontend + picker, "CharactersHair", "CharactersShirt", "CharactersPant");
        NamePin.Fields(Frontend + "SkinSelection", "CharactersSkins", "selectedHatNum", "SelectedHat");
        foreach (var keeper in new[] { "hatSelectionScriptBoy", "hatSelectionScriptFakeBoy" })
        {
            NamePin.Fields(Frontend + keeper, "Characters", "controller", "avatar", "anim", "thirdPersonController", "thirdPersonInput", "headTrack",
                "selectedCharacter_Num", "SelectedCharacter");
            NamePin.Operations(Frontend + keeper, "uthaLay", "EnableAnimator");
        }
    }

    [Fact]
    public void Posing_classes_keep_their_names()
    {
        foreach (var posing in new[] { "IKScript", "IKScriptYoungB_G", "AudienceIKScript" })
            NamePin.Fields(Camera + posing, "leftPoint", "rightPoint", "LeftFootPoint", "RightFootPoint", "animator", "ikActive");
        // Kept out of the loop because it must also have rot.
        NamePin.Fields(Camera + "IKScriptSelection", "leftPoint", "rightPoint", "LeftFootPoint", "RightFootPoint", "animator", "rot", "ikActive");
        NamePin.Fields(Camera + "IKPoints", "leftPoint", "rightPoint", "LeftFootPoint", "RightFootPoint");
        // These fields end in Hand and Foot, not Point as in IKPoints, so the two lists cannot be
        // merged.
        NamePin.Fields(Camera + "IKPointsYoungBoyGirl", "leftHand", "rightHand", "LeftFoot", "RightFoot");
    }
}
