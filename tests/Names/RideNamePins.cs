/*
 * Pins the field names of the ride animations and the small animators, one list per class, through
 * NamePin. Types and values are not looked at, so a field may change its type without failing
 * here.
 */
namespace SunnyPark.Tests.Names;

public class RideNamePins
{
    private const string Ns = "SunnyPark.Game.Rides.";

    [Fact]
    public void Multi_arm_rides_keep_their_names()
    {
        // The numbered fields are pinned one by one, so folding gondel_sin1 to gondel_sin3 into an
        // array would fail the test.
        NamePin.Fields(Ns + "RideBreakdancer", "teller", "kreuze", "gondeln", "teller_rotation", "kreuz_rotation", "gondel_start_rot",
            "gondel_sin1", "gondel_sin2", "gondel_sin3", "gondel_add1", "gondel_add2", "gondel_add3");
        NamePin.Fields(Ns + "RideOctopus", "dreharm", "arm", "kreuz", "dreharm_rot", "arm_rot", "kreuz_rot", "arm_sin");
        NamePin.Fields(Ns + "RideTopscan", "arm", "kreuz", "gondeln", "arm_rot", "kreuz_rot", "gondel_sin");
        // This class has arme, where the rides above and below have arm; the two spellings are not
        // interchangeable.
        NamePin.Fields(Ns + "RideTopspin", "arme", "gondel", "arm_rot", "gondel_sin", "arm_mode", "arm_timer", "arm_direction");
    }

    [Fact]
    public void Carousels_and_the_swing_boat_keep_their_names()
    {
        NamePin.Fields(Ns + "RideFlyaway", "arm", "teller", "gondeln", "arm_rot", "teller_rot", "gondel_rot", "arm_mode", "arm_timer");
        NamePin.Fields(Ns + "RideFrisbee", "arm", "gondel", "arm_sin", "arm_rot", "gondel_rot");
        NamePin.Fields(Ns + "RideSchiffschaukel", "gondelarm", "gondelarm_sin");
        NamePin.Fields(Ns + "RideDampfkarussell", "teller", "teller_rot");
        NamePin.Fields(Ns + "RideAutoscooter", "wagen", "wagen_rot");
    }

    [Fact]
    public void Small_animators_keep_their_names()
    {
        NamePin.Fields(Ns + "Rotator", "curve", "speed", "time");
        NamePin.Fields(Ns + "RotateSample", "rotationAngle", "time", "TotalRotation", "easeType", "loopType");
        NamePin.Fields(Ns + "LightAnimator", "speed", "material", "textures", "frameTime");
        // LightAnimation and LightAnimator are different classes with no pinned field in common,
        // so take care which one a change is meant for.
        NamePin.Fields(Ns + "LightAnimation", "lightIntenseCurve", "m_DefaultIntensity", "disableOnAnimEnd", "m_LoopAnimation", "lightIntenseAnimTime");
        NamePin.Fields(Ns + "TrainWheelsScript", "Wheels", "speed");
        // With no names to check, these two lines only require that the classes exist.
        NamePin.Class(Ns + "TCS_ProjectorRotation");
        NamePin.Class(Ns + "SimpleLookAt");
    }
}
