/*
 * Pins the names of the camera, keyboard, player mover and radar classes through NamePin's
 * reflection lookups. Names are compared with case and spelling exact, so a tidied spelling counts
 * as a missing name.
 */
namespace SunnyPark.Tests.Names;

public class CameraNamePins
{
    private const string Ns = "SunnyPark.Game.Camera.";

    [Fact]
    public void Cameras_keep_their_names()
    {
        NamePin.Fields(Ns + "MyCameraRotator", "target", "distance", "xSpeed", "ySpeed", "yMinLimit", "yMaxLimit",
            "xMinLimit", "xMaxLimit", "distanceMin", "distanceMax", "rigidbody", "x", "y");
        NamePin.Operations(Ns + "MyCameraRotator", "ClampAngle");
        NamePin.Fields(Ns + "SmoothFollow", "target", "distance", "height", "heightDamping", "rotationDamping", "heightRatio");
        NamePin.Fields(Ns + "CameraController", "player", "offset", "angle");
        // Only the existence of these two classes is checked. The lower-case names are deliberate
        // input, since the type lookup is case-sensitive.
        NamePin.Class(Ns + "camerarotate");
        NamePin.Class(Ns + "camerazoom");
    }

    [Fact]
    public void The_keyboard_controller_keeps_its_names() =>
        NamePin.Fields(Ns + "charactermove", "anim", "rigid", "trans", "jumpforce", "gr");

    /// <summary>
    /// PlayerController is in the Park namespace, so the Ns prefix cannot be used.
    /// </summary>
    [Fact]
    public void The_player_mover_keeps_its_names() => NamePin.Fields("SunnyPark.Game.Park.PlayerController", "rb");

    [Fact]
    public void The_radar_keeps_its_names()
    {
        NamePin.Fields(Ns + "RadarScript", "trackedObjects", "radarIconSwing", "radarIconCar", "radarIconBoat", "radarIconLift",
            "radarIconAnimal", "radarIconTrain", "radarParent", "switchDistance", "Arrow", "radarObjecs", "borderObjects", "helpTransform", "instance");
        // creatRadarObjects, like radarObjecs above, must keep this spelling to be found.
        NamePin.Operations(Ns + "RadarScript", "creatRadarObjects", "ChangeTrackedObjects");
    }
}
