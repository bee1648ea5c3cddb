/*
 * Carries one tube ride from seating to the throw at the end. OnCreated parents the shared rider
 * double to the seat and schedules StartSliding, which sets the path follower moving; OnFrame then
 * steers and, on slide 2, adjusts the camera. The end volume or the end of the path leads to
 * EndSlide, and Exit lets only the first of them through. GameManagerScript must have
 * FakeCharacter and TubeTransform set before the tube is created, and SelectedTube, TubeExitPoint
 * and TubeCameraOnExit before the slide ends.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>On each tube: seats the rider double, slides down the slide's path steering a little,
/// picks up coins and throws the child into the pool at the slide's end.</summary>
public class SlideScript : Behaviour
{
    public const string SkatingStartTag = "skatingStart";
    public const string SkatingEndTag = "skatingEnd";
    public const string SlideEndTag = "SlideEnd";
    public const string BananaTube = "BananaTubeNew2";
    public const string FishTube = "fishnew";
    /// <summary>
    /// SeatFor matches the whole name, suffix included: "fishnew(Clone)" gives scale 0.3 and
    /// driving, while plain "fishnew" falls through to 3.5 and not driving.
    /// </summary>
    private const string CloneSuffix = "(Clone)";
    private const float SteeringLimit = 0.1f;
    private const float RoofReach = 1f;
    private const float CameraHeightUnderRoof = 0.3f;
    private const float CameraHeightInOpen = 0.45f;

    public Placement PlayerPos = null!;
    private RigidBody rb = null!;
    public SceneObject TubeController = null!;
    private RayHit hit;
    public SmoothFollow? sm;
    /// <summary>
    /// Set once by EndSlide and never cleared; it keeps a second end signal from throwing the rider
    /// again.
    /// </summary>
    private bool Exit;
    private SceneObject character = null!;

    /// <summary>The rider double's scale in the seat and whether it drives, by the tube's name as created.</summary>
    public static (float Scale, bool Driving) SeatFor(string instanceName) => instanceName switch
    {
        BananaTube + CloneSuffix => (2.5f, true),
        FishTube + CloneSuffix => (0.3f, true),
        _ => (3.5f, false),
    };

    protected override void OnCreated()
    {
        var sounds = SoundManager.instance!;
        sounds.StopAllSounds();
        sounds.PlaySfx(sounds.SlidSound);
        sounds.PlaySfx(sounds.yahooosound);

        rb = GetComponent<RigidBody>()!;
        character = GameManagerScript.FakeCharacter!;
        character.SetActive(true);
        // Parented first, because the local position, rotation and scale set afterwards are
        // relative to the seat.
        character.Placement.SetParent(PlayerPos);
        character.Placement.LocalPosition = Vector3.Zero;
        character.Placement.LocalRotation = Quaternion.Identity;

        Placement.LocalRotation = GameManagerScript.TubeTransform!.LocalRotation;
        Engine.Log.Info("Tube Name : " + Name);
        var (scale, driving) = SeatFor(Name);
        if (driving)
        {
            Engine.Log.Info("Banana Tube Selected");
            GameManagerScript.instance!.DrivingAnimFun();
        }
        character.Placement.LocalScale = new Vector3(scale);
        Rider().SetBool("tubeSit", true);

        if (GameManagerScript._SlideNo == 2)
        {
            // Found only for slide 2; OnFrame uses sm under the same test, so _SlideNo must not
            // turn to 2 in the middle of a ride.
            sm = Engine.Objects.FindFirst<SmoothFollow>()!;
            sm.Enabled = true;
            sm.target = Placement.GetChild(0);
            GameManagerScript.instance!.GenerateBechBalls();
        }
        CallLater(nameof(StartSliding), 2f);
    }

    public void StartSliding() => GetComponent<PathFollower>()!.StartMoving();

    protected override void OnFrame()
    {
        float h = Engine.Input.GetAxisRaw(AxisNames.Horizontal);
        var steer = TubeController.Placement.LocalPosition;
        // Shifts the controller sideways within its parent, not the path follower's own object. At
        // X 0.09, full right input over 0.02 s gives 0.11, which is clamped to 0.1.
        steer.X = Math.Clamp(steer.X + h * Engine.Time.DeltaTime, -SteeringLimit, SteeringLimit);
        TubeController.Placement.LocalPosition = steer;

        // A tube whose path ran out before the end volume (content not quite exact) still ends the slide.
        if (!Exit && GetComponent<PathFollower>() is { ReachedEnd: true }) EndSlide();
        // Exit is tested again because EndSlide may have just run above; going on would hide
        // Slide2Cube right after ActiveSlide2Cube was called.
        if (Exit || GameManagerScript._SlideNo != 2) return;
        // Looks for a roof within 1 unit along the tube's own up axis, so the ray tilts with the
        // tube; a hit lowers the camera from 0.45 to 0.3.
        bool underRoof = Engine.Physics.Raycast(Placement.Position, Placement.Up, RoofReach, out hit);
        sm!.height = underRoof ? CameraHeightUnderRoof : CameraHeightInOpen;
        GameManagerScript.instance!.Slide2Cube.SetActive(false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Tag)
        {
            case CoinPickup.Tag:
                CoinPickup.Take(other.SceneObject, GameManagerScript.instance!.coinParticle, other.Placement.Position, 1f);
                break;
            case SkatingStartTag:
                Rider().SetBool("skate", true);
                break;
            case SkatingEndTag:
                Rider().SetBool("skate", false);
                break;
            // The path's end may already have ended the slide; another pass would add a second
            // rigid body and push the rider twice.
            case SlideEndTag when !Exit:
                EndSlide();
                break;
        }
    }

    private void EndSlide()
    {
        Engine.Log.Info("Exit");
        Exit = true;
        rb.Velocity = Vector3.Zero;
        character.GetComponent<IKScript>()!.Enabled = false;
        var manager = GameManagerScript.instance!;
        if (GameManagerScript._SlideNo == 2)
        {
            manager.ActiveSlide2Cube();
            Engine.Log.Info("Active Cube Again");
        }
        Rider().SetBool("swim", true);
        GameManagerScript.SelectedTube!.GetComponent<PathFollower>()!.Path = null;
        // The double leaves the tube's hierarchy before the tube is destroyed below, then gets a
        // body of its own so that the two forces can throw it.
        character.Placement.SetParent(null);
        var body = character.AddComponent(new RigidBody());
        var exit = GameManagerScript.TubeExitPoint!;
        body.AddForce(exit.Forward * GameManagerScript.TubeForwardForce);
        body.AddForce(exit.Up * GameManagerScript.TubeDownForce);
        GameManagerScript.TubeCameraOnExit!.SetActive(true);
        manager.ActivePlayerAfterSlide();
        Engine.Destroy(SceneObject);
    }

    private AnimationPlayer Rider() => character.GetComponent<AnimationPlayer>()!;
}
