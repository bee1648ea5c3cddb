using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;

namespace SunnyPark.Game.Park;

/// <summary>On a fairground ride the child can buy: its seats, its seat camera and its sound. It seats the
/// rider double on a free seat, and offers the exit only once the ride has gone round a full cycle.</summary>
public class FairRideScript : Behaviour
{
    /// <summary>Every seat of the ride, each carrying its <see cref="IKPoints"/>; the first free one is taken.</summary>
    public Placement[] seats = [];
    public SceneObject seatCamera = null!;
    public AudioSource rideSound = null!;
    /// <summary>Seconds of one full cycle of the ride's motion.</summary>
    public float cycleSeconds;

    private float ridden = -1f;
    private SceneObject? replacedRider;
    private bool seatView;

    public bool Riding => ridden >= 0f;

    /// <summary>The seat the rider double takes: the first one nobody sits on, or else the first seat,
    /// whose seated child then steps aside until the ride ends.</summary>
    public Placement TakeSeat()
    {
        foreach (var seat in seats)
        {
            if (SeatedChild(seat) is null) return seat;
        }
        replacedRider = SeatedChild(seats[0]);
        replacedRider?.SetActive(false);
        return seats[0];
    }

    public void StartRide(Placement seat)
    {
        ridden = 0f;
        seatView = false;
        seatCamera.Placement.SetParent(seat, keepWorldPlacement: false);
        seatCamera.SetActive(false);
        rideSound.Play();
    }

    public void StopRide()
    {
        ridden = -1f;
        seatCamera.SetActive(false);
        rideSound.Stop();
        replacedRider?.SetActive(true);
        replacedRider = null;
    }

    /// <summary>From the watcher's view to the seat's and back.</summary>
    public void SwitchView(SceneObject watcher)
    {
        seatView = !seatView;
        seatCamera.SetActive(seatView);
        watcher.SetActive(!seatView);
    }

    protected override void OnFrame()
    {
        if (!Riding) return;
        ridden += Engine.Time.DeltaTime;
        if (ridden >= cycleSeconds) GameManagerScript.instance!.ExitButton.SetActive(true);
    }

    private static SceneObject? SeatedChild(Placement seat)
    {
        foreach (var child in seat.Children)
        {
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<AudienceIKScript>() is not null) return child.SceneObject;
        }
        return null;
    }
}
