/*
 * Pins the names of the menu, selection, sound and settings classes, and the main part of the park
 * manager, by handing string lists to NamePin. Each list stands for one class and is checked on
 * its own. NamePin looks for fields on the class itself and not on its bases, so moving a pinned
 * field up into a shared base class fails the test even though the game would still compile.
 */
namespace SunnyPark.Tests.Names;

public class FrontendNamePins
{
    private const string Front = "SunnyPark.Game.Frontend.";
    private const string Park = "SunnyPark.Game.Park.";

    [Fact]
    public void Scene_flow_classes_keep_their_names()
    {
        // Private fields count as well as public ones, so narrowing a field's access does not
        // break a pin.
        NamePin.Fields(Front + "PrivacyPolicy", "ppPanel", "switchScene");
        NamePin.Operations(Front + "PrivacyPolicy", "PrivacyPolicyAccepted", "PP");
        NamePin.Fields(Front + "SceneSwitch_GP", "time");
        NamePin.Operations(Front + "SceneSwitch_GP", "Switch");
        NamePin.Fields(Front + "MainMenuScript", "ExitDialouge", "loading", "cashText", "instance");
        NamePin.Operations(Front + "MainMenuScript", "PlayClicked", "LoadNextLevel", "LikeClicked", "MoreAppsClicked",
            "ShowExitdialouge", "ConfirmExit", "AddCashOnRewardedVideo");
        // The class name is pinned as ModeSelectinScript; correcting its spelling would make the
        // class lookup fail before any field is tried.
        NamePin.Fields(Front + "ModeSelectinScript", "glowImg", "Loading", "scrollRect");
        NamePin.Operations(Front + "ModeSelectinScript", "SelectMode", "ChangeScrollRectPosLeft", "ChangeScrollRectPosRight",
            "NextClicked", "LoadNextLevel", "BackClicked");
    }

    [Fact]
    public void Character_selection_keeps_its_names()
    {
        // Boy and girl variants are separate fields here, and the casing differs between boyCh_no
        // and GirlCh_no. Both forms have to stay.
        NamePin.Fields(Front + "CharacterSelectionScriptNew", "cashText", "CharacterPriceText", "SelectButton", "Loading", "StorePanel",
            "Boy", "Girl", "BoyTextureLocks", "GirlTextureLocks", "BoyTexturePrices", "GirlTexturePrices", "BoyHats", "GirlHats",
            "BoyTexturePanel", "GirlTexturePanel", "BuyButtonBoy", "BuyButtonGirl", "boyCh_no", "GirlCh_no", "CharacterPrice",
            "characterbuyButton", "characterNo", "instance");
        NamePin.Operations(Front + "CharacterSelectionScriptNew", "SelectBoy", "SelectGirl", "BuyCharacter", "SelectBoyTextures",
            "BuyTexturesBoy", "SelectGirlTextures", "BuyTexturesGirl", "NextClicked", "BackButtonClicked", "LoadNextLevel", "HideAllCharacters");
    }

    [Fact]
    public void Kid_selection_keeps_its_names()
    {
        // This class shares many names with CharacterSelectionScriptNew, but has Kids and
        // CurrentKidNum where the other has the Girl fields. A change to one list does not carry
        // over to the other.
        NamePin.Fields(Front + "CharacterSelectionScript", "KidBuyButton", "cashText", "CharacterPriceText", "SelectButton", "Loading",
            "StorePanel", "Boy", "Kids", "BoyTextureLocks", "BoyTexturePrices", "BoyHats", "BoyTexturePanel", "BuyButtonBoy", "boyCh_no",
            "CharacterPrice", "characterNo", "CurrentKidNum", "instance");
        NamePin.Operations(Front + "CharacterSelectionScript", "SelectKid", "SelectKidTextures", "BuyKidTextures", "SelectBoy",
            "SelectBoyTextures", "BuyTexturesBoy", "NextClicked", "BackButtonClicked", "LoadNextLevel", "HideAllCharacters", "HideAllSkins");
    }

    [Fact]
    public void Sound_manager_and_settings_keep_their_names()
    {
        // SlidSound and SlideEndSound are two separate names, and the first is not a slip in this
        // list.
        NamePin.Fields(Front + "SoundManager", "ElephantSound", "HorseSound", "SlidSound", "SlideEndSound", "SwimmingSound",
            "AudienceSound", "yahooosound", "LiftSound", "TrainSound", "instance");
        NamePin.Operations(Front + "SoundManager", "StopAllSounds", "PlaySfx");
        NamePin.Fields(Front + "SettingScript", "QualityText", "qualityNo");
        NamePin.Operations(Front + "SettingScript", "SetGameQualityToHigh", "SetGameQualityToLow", "SetSound");
    }

    [Fact]
    public void Park_manager_keeps_its_names()
    {
        // Static and instance fields can stand in one list because the lookup searches both:
        // instance and SelectedCharacter are reached through the class, PlayerContols through an
        // object.
        NamePin.Fields(Park + "GameManagerScript",
            "Environment", "TubeSelectionPanel", "PauseDial", "PlayerCam", "CarControls", "PlayerContols", "TicketBoxDialouge",
            "ExitButton", "Slide2Cube", "BeachBallsTemplate", "TrainSecondCam", "TrainSecondCamButton", "AdCallerObject",
            "happyAnimController", "DrivingAnimController", "IdleAnimController", "ObjectiveText", "PriceText", "cashText",
            "Characters", "FakeCharacters", "aiCars", "aiSpawnPositions", "Tubes", "CharacterPositions", "SwingCharacters",
            "TubePrices", "coinParticle", "minimapController",
            "CurrentObjectName", "allAiCars", "TrainCamStatus",
            "instance", "SelectedCharacter", "FakeCharacter", "selectedCharacterNum", "CameraObj", "currentObject", "price",
            "PlayerExitPosition", "PlayerSittingPos", "slidePath", "TubeTransform", "Slidespeed", "TubeForwardForce",
            "TubeDownForce", "_SlideNo", "TubeCameraOnExit", "TubeExitPoint", "SelectedTube", "TubeNoForVideoAd", "beachballObj");
        // The manager's ticket, tube and rewarded video methods are pinned in the ride, slide and
        // ad tests, so a rename in this class can fail in several places.
        NamePin.Operations(Park + "GameManagerScript", "PauseGame", "Resume", "HomeClicked", "RestartClicked", "ChangeCharacter",
            "AddCoins", "HideAdCaller", "happyAnimFun", "DrivingAnimFun", "IdleStanding");
    }
}
