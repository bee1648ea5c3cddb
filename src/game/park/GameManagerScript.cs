/*
 * Sets up a park session and holds the state that the attraction code shares, much of it in static
 * fields. OnCreated publishes the manager, creates the park and the walking child and switches on
 * the matching rider double; OnFirstFrame then puts child, camera and minimap at the chosen start
 * point. Attractions fill the static fields before a ride or tube start reads them. The pause menu
 * works through the engine's time scale and scene loads, and the rewarded videos requested here
 * report to HandleShowResult.
 */
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Ads;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Services.Ads;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Kits.Minimap;
using SunnyPark.Platform.Services.Analytics;
using SunnyPark.Platform.Ui;

namespace SunnyPark.Game.Park;

/// <summary>The park manager: creates the park and the player's character, places it at the chosen
/// start point, serves the pause menu and holds the play state the attractions share.</summary>
public partial class GameManagerScript : Behaviour
{
    public static GameManagerScript? instance;
    /// <summary>
    /// The walking child, created in OnCreated; a ticketed ride hides it and shows FakeCharacter in
    /// its place until the ride ends.
    /// </summary>
    public static SceneObject? SelectedCharacter;
    public static SceneObject? FakeCharacter;
    public static int selectedCharacterNum;
    /// <summary>
    /// This field, currentObject, price and the two placements below describe the last attraction
    /// passed to AssignReferences, and are null or zero until then.
    /// </summary>
    public static SceneObject? CameraObj;
    public static SceneObject? currentObject;
    public static int price;
    public static Placement? PlayerExitPosition;
    public static Placement? PlayerSittingPos;
    /// <summary>
    /// LaunchTube reads this path, TubeTransform and Slidespeed, so they have to be set for the
    /// chosen slide before a tube is picked.
    /// </summary>
    public static PointPath? slidePath;
    public static Placement? TubeTransform;
    public static int Slidespeed;
    public static int TubeForwardForce;
    public static int TubeDownForce;
    /// <summary>
    /// Decides which way the child faces in the pool: 90 degrees for slide 3, -90 for any other
    /// number.
    /// </summary>
    public static int _SlideNo;
    public static SceneObject? TubeCameraOnExit;
    public static Placement? TubeExitPoint;
    public static SceneObject? SelectedTube;
    public static int TubeNoForVideoAd;
    public static SceneObject? beachballObj;

    public Template Environment = null!;
    public SceneObject TubeSelectionPanel = null!;
    public SceneObject PauseDial = null!;
    public SceneObject PlayerCam = null!;
    public SceneObject CarControls = null!;
    public SceneObject PlayerContols = null!;
    public SceneObject TicketBoxDialouge = null!;
    public SceneObject ExitButton = null!;
    public SceneObject Slide2Cube = null!;
    public Template BeachBallsTemplate = null!;
    public SceneObject TrainSecondCam = null!;
    public SceneObject TrainSecondCamButton = null!;
    public SceneObject AdCallerObject = null!;
    public AnimationController happyAnimController = null!;
    public AnimationController DrivingAnimController = null!;
    public AnimationController IdleAnimController = null!;
    public Label ObjectiveText = null!;
    public Label PriceText = null!;
    public Label cashText = null!;
    /// <summary>
    /// Same order as FakeCharacters: one number picks both the walking child and its rider double.
    /// </summary>
    public Template[] Characters = [];
    public SceneObject[] FakeCharacters = [];
    public Template[] aiCars = [];
    public Placement[] aiSpawnPositions = [];
    public Template[] Tubes = [];
    public Placement[] CharacterPositions = [];
    public Template[] SwingCharacters = [];
    /// <summary>
    /// TubePrices[no] is the price of Tubes[no]; entry 0 is not read, as tube 0 launches without
    /// paying.
    /// </summary>
    public int[] TubePrices = [];
    public Template coinParticle = null!;
    public MinimapOverlay minimapController = null!;

    private string? CurrentObjectName;
#pragma warning disable CS0169, CS0414 // used by the bumper car ride
    private readonly List<SceneObject> allAiCars = [];
#pragma warning restore CS0169, CS0414
    private bool TrainCamStatus = true;

    protected override void OnCreated()
    {
        // Set before the park is created, so that scripts in it can already reach the manager.
        instance = this;
        Engine.CreateCopy(Environment);
        // The smaller length keeps the number usable for both arrays: with 3 walkers and 2 doubles
        // the bound is 2.
        int n = WornOutfit.Child(Engine, Math.Min(Characters.Length, FakeCharacters.Length));
        Engine.Log.Info("Selected Character: " + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        selectedCharacterNum = n;
        SelectedCharacter = Engine.CreateCopy(Characters[n]);
        // The outfit component in this set stores the worn skin in FakeCharacter when it starts.
        FakeCharacters[n].SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        int m = StoredNumber.Index(Engine, PrefKeys.ModeNo, CharacterPositions.Length, ModeSelectinScript.EntranceMode);
        var start = CharacterPositions[m];
        SelectedCharacter!.Placement.SetPositionAndRotation(start.Position, start.Rotation);
        PlayerCam.Placement.Position = SelectedCharacter.Placement.Position;
        // Always "Mode 1", whichever start point was chosen.
        Engine.Analytics.Progression(ProgressionStatus.Start, "Mode 1");
        minimapController.Tracked = SelectedCharacter.Placement;
    }

    public void PauseGame()
    {
        PauseDial.SetActive(true);
        Engine.Time.TimeScale = 0f;
    }

    public void Resume()
    {
        Engine.Time.TimeScale = 1f;
        PauseDial.SetActive(false);
    }

    public void HomeClicked()
    {
        // Set back before loading, since PauseGame left it at 0 and the manager of a newly loaded
        // park does not set it.
        Engine.Time.TimeScale = 1f;
        PauseDial.SetActive(false);
        Engine.Scenes.Load("MainMenu");
    }

    public void RestartClicked()
    {
        Engine.Time.TimeScale = 1f;
        PauseDial.SetActive(false);
        Engine.Scenes.Load("Level1");
    }

    /// <summary>
    /// The choice travels through the preferences: the reload creates a new manager, whose
    /// OnCreated picks the character again.
    /// </summary>
    public void ChangeCharacter(int no)
    {
        Engine.Preferences.SetInt(PrefKeys.SelectedCharacter, no);
        Engine.Scenes.Load("Level1");
    }

    public void AddCoins(int Coins) => CoinManagerScript.instance!.AddCoins(Coins);

    public void HideAdCaller() => AdCallerObject.SetActive(false);

    /// <summary>The free-Cash video: 100 Cash when watched to the end.</summary>
    public void ShowRewardedAd() => RewardedVideoResult.Request(Engine, 2, HandleShowResult);

    /// <summary>The ticket box's video: the offered ride, without Cash, when watched to the end.</summary>
    public void WatchVideoTicketBox() => RewardedVideoResult.Request(Engine, 4, HandleShowResult);

    /// <summary>The result of every rewarded video the park asks for.</summary>
    public void HandleShowResult(ShowResult result) => RewardedVideoResult.Handle(Engine, result);

    // Replacing the controller restarts the rider double's state machine.
    public void happyAnimFun() => RiderAnimation().Controller = happyAnimController;

    public void DrivingAnimFun() => RiderAnimation().Controller = DrivingAnimController;

    public void IdleStanding() => RiderAnimation().Controller = IdleAnimController;

    /// <summary>
    /// Needs FakeCharacter to be set, so the three methods above cannot run before the outfit
    /// component has started.
    /// </summary>
    private static AnimationPlayer RiderAnimation() => FakeCharacter!.GetComponent<AnimationPlayer>()!;
}
