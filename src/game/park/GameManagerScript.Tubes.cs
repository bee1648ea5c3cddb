// The park manager's part in the water slide: buying or earning a tube, launching it at the slide
// top, and after the slide's end putting the walking child in the pool and tidying slide 2.
using System.Collections;
using System.Numerics;
using SunnyPark.Game.Ads;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Paths;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Timing;

namespace SunnyPark.Game.Park;

public partial class GameManagerScript
{
    private const float RiderScale = 1.6f;

    public void SelectTube(int no)
    {
        if (no == 0) LaunchTube(no);
        else Wallet.TryBuy(Engine, TubePrices[no], cashText, () => LaunchTube(no));
    }

    public void SelectTubeOnVideo(int no)
    {
        // Stored before the request because the reward comes later, when RewardUserOnVideoComplete
        // reads the number back.
        TubeNoForVideoAd = no;
        RewardedVideoResult.Request(Engine, 3, HandleShowResult);
    }

    public void RideOnTube_WatchVideo(int no) => LaunchTube(no);

    // The number waited out a whole video; one that picks no tube rides the free ring.
    public void RewardUserOnVideoComplete() =>
        RideOnTube_WatchVideo(StoredNumber.Checked(Engine, nameof(TubeNoForVideoAd), TubeNoForVideoAd, Tubes.Length));

    public void ActivePlayerAfterSlide() => StartSequence(ActivePlayer());

    public void ActiveSlide2Cube() => StartSequence(ActiveSide2CubeAgain());

    public void GenerateBechBalls() => beachballObj = Engine.CreateCopy(BeachBallsTemplate);

    private void LaunchTube(int no)
    {
        var template = Tubes[no];
        SelectedTube = Engine.CreateCopy(template, TubeTransform!.Position, TubeTransform.Rotation);
        SelectedTube.Name = template.Name;
        SelectedCharacter!.SetActive(false);
        var follower = SelectedTube.GetComponent<PathFollower>()!;
        follower.Path = slidePath;
        follower.Speed = Slidespeed;
        PlayerCam.SetActive(false);
        TubeSelectionPanel.SetActive(false);
        // The stick steers nothing on the way down.
        PlayerContols.SetActive(false);
    }

    private IEnumerator ActivePlayer()
    {
        SoundManager.instance!.StopAllSounds();
        yield return Wait.Seconds(0.8f);
        var rider = FakeCharacter!;
        rider.Placement.LocalScale = new Vector3(RiderScale);
        Engine.Time.TimeScale = 1f;
        TubeCameraOnExit!.SetActive(false);
        var walker = SelectedCharacter!;
        walker.Placement.Position = rider.Placement.LocalPosition;
        walker.Placement.Rotation = Angles.ToRotation(0f, _SlideNo == 3 ? 90f : -90f, 0f);
        walker.SetActive(true);
        PlayerCam.SetActive(true);
        PlayerContols.SetActive(true);
        walker.GetComponent<Swimming>()!.EnterWater();
        SoundManager.instance.PlaySfx(SoundManager.instance.SplashSound);
        rider.SetActive(false);
        Engine.Destroy(rider.GetComponent<RigidBody>()!);
    }

    /// <summary>
    /// Three seconds after the call, shows the cube again and removes the balls, so
    /// GenerateBechBalls must have filled beachballObj by then.
    /// </summary>
    private IEnumerator ActiveSide2CubeAgain()
    {
        yield return Wait.Seconds(3f);
        Slide2Cube.SetActive(true);
        Engine.Destroy(beachballObj!);
    }
}
