/*
 * Pins the tube slide's names through NamePin, including the park manager methods that belong to
 * the slide.
 */
namespace SunnyPark.Tests.Names;

public class SlideNamePins
{
    private const string Ns = "SunnyPark.Game.Park.";

    [Fact]
    public void The_tube_slide_keeps_its_names()
    {
        NamePin.Fields(Ns + "SlideScript", "PlayerPos", "rb", "TubeController", "hit", "sm", "Exit", "character");
        NamePin.Operations(Ns + "SlideScript", "StartSliding");
        NamePin.Fields(Ns + "IKPointForFish", "leftHand", "rightHand", "LeftFoot", "RightFoot");
        // ActiveSlide2Cube and ActiveSide2CubeAgain differ in Slide and Side, and both spellings
        // must stay.
        NamePin.Operations(Ns + "GameManagerScript", "SelectTube", "SelectTubeOnVideo", "RideOnTube_WatchVideo", "RewardUserOnVideoComplete",
            "ActivePlayerAfterSlide", "ActiveSlide2Cube", "GenerateBechBalls", "ActivePlayer", "ActiveSide2CubeAgain");
    }
}
