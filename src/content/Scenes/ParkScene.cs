// The park "Level1": the park manager with every field set, the walking camera rig, the start
// points, the rider double sets, the sound manager, the wallet display and the park's interface.
using System.Globalization;
using System.Numerics;
using SunnyPark.Content.Ads;
using SunnyPark.Content.Attractions;
using SunnyPark.Content.Attractions.Driving;
using SunnyPark.Content.Attractions.FairRides;
using SunnyPark.Content.Attractions.Fairground;
using SunnyPark.Content.Attractions.Swings;
using SunnyPark.Content.Attractions.WaterSlides;
using SunnyPark.Content.Characters;
using SunnyPark.Content.Park;
using SunnyPark.Content.Park.Hud;
using SunnyPark.Content.Park.Hud.Radar;
using SunnyPark.Content.Park.Props;
using SunnyPark.Content.Ui;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Kits.Cameras;
using SunnyPark.Platform.Kits.Joystick;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Scenes;

/// <summary>
/// Builds the park from the ground up: start points and camera, then rides, then interface, and
/// last the GameManagerScript that receives them all. The order follows the data, since each
/// builder takes what earlier ones returned: the radar needs the rides, and the manager needs the
/// radar, the panels and the start points. Buttons are bound after the manager exists, because
/// their handlers are its methods. Several objects, such as the balance text, the tube prices and
/// the train camera, are handed to two users that must share the same instance.
/// </summary>
public static class ParkScene
{
    public static void Build(Engine engine)
    {
        SunnySky.Apply(engine.Render);
        SunnySky.AddSun(engine);
        // Made before the camera, which takes its first direction from one of these points. The
        // manager later gets the same array as CharacterPositions.
        var startPoints = StartPoints(engine);
        var playerCam = WalkingCameraRig(engine, ChosenStart(engine, startPoints));
        var trainSecondCam = new SceneObject(engine, "TrainSecondCam");
        trainSecondCam.AddComponent(new Camera { FieldOfView = 60f, Far = 400f, Depth = 1f, CullingMask = ParkLayers.WorldMask(engine.Layers) });
        // The second camera starts switched off, so the walking camera alone gives the first view.
        // Both the rides and the manager receive this same object.
        trainSecondCam.SetActive(false);
        var parkRides = ParkRides.Build(engine, trainSecondCam);

        var riders = RiderDoubleSets.ForCast(engine);
        // Needs the tube zones that ParkRides returned, so the park rides have to be built before
        // the slides.
        var slide2Cube = WaterSlides.Build(engine, parkRides.TubeZones);
        var adCaller = AdCallers.Caller(engine, AdscallerGP.AdLocation.GameEnd).SceneObject;
        // Created inactive and passed to the manager as AdCallerObject, so the caller for the end
        // of a game is not active while the park loads.
        adCaller.SetActive(false);
        // The swings and the fair rides below are both built from this result, so it must come
        // before them.
        var fair = Fairground.Build(engine);
        SwingRides.Build(engine, fair);
        var fairRides = FairRideAttractions.Build(engine, fair.Gated);

        var canvas = UiKit.Canvas(engine, "ParkCanvas");
        var cash = CashBadge.Build(canvas);
        // The stick hangs under this group and the manager holds the group, so switching the group
        // off takes the walking controls away in one step. A new walking control belongs in here
        // too.
        var playerControls = UiKit.Group(canvas, "PlayerControls", new Vector2(1280f, 720f), Vector2.Zero);
        new SceneObject(engine, "WalkingStick", playerControls.Placement).AddComponent(new OnScreenJoystick());
        var pauseButton = UiKit.Button(canvas, "PauseButton", "II", new Vector2(96f, 96f), new Vector2(-24f, 18f), Palette.Calm, UiKit.TopRight, 44f);
        var boyButton = UiKit.Button(canvas, "ChangeToBoyButton", "Boy", new Vector2(120f, 72f), new Vector2(-144f, 30f), Palette.Info, UiKit.TopRight, 32f);
        var girlButton = UiKit.Button(canvas, "ChangeToGirlButton", "Girl", new Vector2(120f, 72f), new Vector2(-276f, 30f), Palette.Fun, UiKit.TopRight, 32f);
        // Dialogs on a canvas of their own above the bar, so their shade dims and stops all of it.
        var dialogs = UiKit.Canvas(engine, "ParkDialogsCanvas", sortOrder: 10);
        var rides = RidePanels.Build(canvas, dialogs);
        PhotoButton.Build(canvas);
        var tubePanel = TubePanel.Build(dialogs, TubeTemplates.Prices);
        var pause = PauseDialog.Build(dialogs);
        // Placed under the pause dialog's root, so this caller is active only while the dialog is.
        AdCallers.Caller(engine, AdscallerGP.AdLocation.Pause, pause.Root.Placement, "PauseAdCaller");
        // The arrow keys walk here; Esc pauses and resumes.
        foreach (var hud in new[] { pauseButton, boyButton, girlButton }) hud.Navigable = false;
        pauseButton.Cancel = pause.Resume.Cancel = true;
        // The count comes from the same template array that the manager gets as aiCars, and the
        // spawns made here become its aiSpawnPositions. Adding a car template therefore changes
        // both sides together.
        var driving = DrivingRides.Build(engine, rides.CarControls, BumperCarTemplates.All.Length);
        // The anchors are gathered from three sets of rides, so this must stay below the building
        // of all of them. The result goes to the minimap further down.
        var radar = RadarView.Build(engine, RadarAnchors.Build(engine, parkRides, driving, fairRides));

        Sounds(engine);
        var coins = new SceneObject(engine, "CoinManager");
        // The initialiser runs before AddComponent is called, so the audio source is already on
        // the object and all three fields are set when the script is attached.
        coins.AddComponent(new CoinManagerScript
        {
            coinText = cash,
            audioSource = coins.AddComponent(new AudioSource()),
            coinSound = ParkSounds.Coin,
        });

        // All the fields are filled in before the component is attached, so the manager never sits
        // on its object half set. The MinimapPanel call among them also runs at that point and
        // adds its panel to the canvas.
        var manager = new SceneObject(engine, "GameManager").AddComponent(new GameManagerScript
        {
            Environment = EnvironmentTemplate.Park,
            TubeSelectionPanel = tubePanel.Root,
            PauseDial = pause.Root,
            PlayerCam = playerCam,
            CarControls = rides.CarControls,
            PlayerContols = playerControls,
            TicketBoxDialouge = rides.TicketBox,
            ExitButton = rides.ExitButton,
            Slide2Cube = slide2Cube,
            BeachBallsTemplate = BeachBallsTemplate.Balls,
            TrainSecondCam = trainSecondCam,
            TrainSecondCamButton = rides.TrainCameraButton,
            AdCallerObject = adCaller,
            happyAnimController = ChildControllers.Happy,
            DrivingAnimController = ChildControllers.Driving,
            IdleAnimController = ChildControllers.Idle,
            ObjectiveText = rides.ObjectiveText,
            PriceText = rides.PriceText,
            cashText = cash,
            Characters = WalkingChildTemplate.Cast,
            FakeCharacters = riders,
            aiCars = BumperCarTemplates.All,
            aiSpawnPositions = driving.Bumper.Spawns,
            Tubes = TubeTemplates.All,
            CharacterPositions = startPoints,
            SwingCharacters = SwingChildTemplates.All,
            TubePrices = TubeTemplates.Prices,
            coinParticle = CoinBurstTemplate.Burst,
            minimapController = MinimapPanel.Build(canvas, radar),
        });
        // The panel was built with the prices alone; its link to the manager can only be made now.
        // The manager's TubePrices is the same array, so the panel and the manager work from one
        // list.
        tubePanel.Bind(manager);
        pauseButton.Bind("GameManagerScript.PauseGame", manager.PauseGame);
        pause.Resume.Bind("GameManagerScript.Resume", manager.Resume);
        pause.Home.Bind("GameManagerScript.HomeClicked", manager.HomeClicked);
        pause.Restart.Bind("GameManagerScript.RestartClicked", manager.RestartClicked);
        FreeCashButton.Build(canvas).Bind("GameManagerScript.ShowRewardedAd", manager.ShowRewardedAd);
        // The number in the text label repeats the argument of the call but does not control it;
        // change both together. The girl's button does the same with 1.
        boyButton.Bind("GameManagerScript.ChangeCharacter(0)", () => manager.ChangeCharacter(0));
        girlButton.Bind("GameManagerScript.ChangeCharacter(1)", () => manager.ChangeCharacter(1));
        RideBindings.Wire(manager, rides);
        new SceneObject(engine, "PlayMinutes").AddComponent(new PlayMinutes());
        RestPicture.Build(canvas);
    }

    /// <summary>The walking camera: it orbits the walking character's camera target (which the
    /// character points it at when created); the park manager puts it on the character at start.</summary>
    private static SceneObject WalkingCameraRig(Engine engine, Placement start)
    {
        // Only the yaw comes from the start point. The tilt of 16 degrees is fixed and lies
        // between the orbit's vertical limits of 5 and 60.
        var rig = new SceneObject(engine, "PlayerCam");
        // Behind the child, looking the way its start point faces (the orbit takes its first angles from here).
        rig.Placement.Rotation = Angles.ToRotation(16f, start.EulerAngles.Y, 0f);
        rig.AddComponent(new Camera { FieldOfView = 60f, Far = 400f, CullingMask = ParkLayers.WorldMask(engine.Layers) });
        // The starting distance of 6.5 lies inside the allowed 2.5 to 12; keep it so when changing
        // either end.
        var orbit = rig.AddComponent(new MyCameraRotator
        {
            distance = 6.5f,
            xSpeed = 60f,
            ySpeed = 60f,
            yMinLimit = 5f,
            yMaxLimit = 60f,
            xMinLimit = -360f,
            xMaxLimit = 360f,
            distanceMin = 2.5f,
            distanceMax = 12f,
        });
        // The lambda reads orbit.target each time it is called. The target is not set yet at this
        // point, so passing its present value would leave ClearSight without the character that
        // arrives later.
        rig.AddComponent(new ClearSight { Focus = () => orbit.target });
        return rig;
    }

    /// <summary>The start point of every mode number, on the path in front of its area.</summary>
    private static Placement[] StartPoints(Engine engine)
    {
        var group = new SceneObject(engine, "StartPoints");
        // Sized by the number of areas but filled by mode number, so the modes must be exactly 0
        // to Length - 1, once each. A number beyond that throws, and a repeated one overwrites a
        // point and leaves another slot null.
        var points = new Placement[ParkLayout.Areas.Length];
        foreach (var area in ParkLayout.Areas)
        {
            var point = new SceneObject(engine, "StartPoint" + area.ModeNo.ToString(CultureInfo.InvariantCulture), group.Placement);
            // The area's start is a flat map point: its Y becomes the world's Z, and the height is
            // always 0.
            point.Placement.SetPositionAndRotation(new Vector3(area.Start.X, 0f, area.Start.Y), Angles.ToRotation(0f, area.StartYaw, 0f));
            points[area.ModeNo] = point.Placement;
        }
        return points;
    }

    /// <summary>The start point the park manager will choose: the stored mode's, or the entrance's for any other number.</summary>
    private static Placement ChosenStart(Engine engine, Placement[] points)
    {
        int mode = engine.Preferences.GetInt(PrefKeys.ModeNo);
        // With 14 points, a stored 13 gives the last one, while 14 or -1 gives the entrance. This
        // has to match the manager's own choice, or the camera would begin by looking the wrong
        // way for the child's start.
        return points[mode >= 0 && mode < points.Length ? mode : ModeSelectinScript.EntranceMode];
    }

    private static void Sounds(Engine engine)
    {
        // A quiet bed of music under everything, which no ride stops.
        var music = new SceneObject(engine, "ParkMusic");
        music.AddComponent(new AudioSource { Clip = ParkSounds.Music, Loop = true, PlayOnActivate = true, Volume = 0.5f, Bus = AudioBus.Music });

        var root = new SceneObject(engine, "SoundManager");
        // Gives each sound an object and source of its own under the manager's object, so they can
        // play at once and be stopped separately. Looping ones suit sounds that last as long as a
        // ride; the others are single bursts.
        AudioSource Source(string name, AudioClip? clip, bool loop)
        {
            var obj = new SceneObject(engine, name, root.Placement);
            return obj.AddComponent(new AudioSource { Clip = clip, Loop = loop });
        }
        // Adds the occasional call to the object that already carries the loop, then returns the
        // loop itself, so the result can go straight into a SoundManager field. Here only the
        // elephant and the train have one.
        AudioSource WithCalls(AudioSource loop, AudioClip call, float volume)
        {
            loop.SceneObject.AddComponent(new OccasionalSound { Clip = call, Volume = volume });
            return loop;
        }
        root.AddComponent(new SoundManager
        {
            ElephantSound = WithCalls(Source("ElephantSound", ParkSounds.Elephant, loop: true), ParkSounds.ElephantToot, 0.6f),
            HorseSound = Source("HorseSound", ParkSounds.Horse, loop: true),
            SlidSound = Source("SlidSound", ParkSounds.Slide, loop: true),
            SlideEndSound = Source("SlideEndSound", ParkSounds.SlideEnd, loop: false),
            SwimmingSound = Source("SwimmingSound", ParkSounds.Swimming, loop: true),
            AudienceSound = Source("AudienceSound", ParkSounds.Audience, loop: true),
            yahooosound = Source("yahooosound", ParkSounds.Yahoo, loop: false),
            LiftSound = Source("LiftSound", ParkSounds.Lift, loop: true),
            TrainSound = WithCalls(Source("TrainSound", ParkSounds.Train, loop: true), ParkSounds.TrainWhistle, 0.9f),
            SwingSound = Source("SwingSound", ParkSounds.Swing, loop: true),
            CarSound = Source("CarSound", ParkSounds.Car, loop: true),
            BumperCarSound = Source("BumperCarSound", ParkSounds.BumperCar, loop: true),
            CheerSound = Source("CheerSound", ParkSounds.Cheer, loop: false),
            SplashSound = Source("SplashSound", ParkSounds.Splash, loop: false),
        });
    }
}
