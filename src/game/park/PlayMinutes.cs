using SunnyPark.Game.State;
using SunnyPark.Platform;

namespace SunnyPark.Game.Park;

/// <summary>Records one minute of play in the analytics file for each minute of game time in the park,
/// so paused time is not counted; today's play in the grown-ups' corner adds them up.</summary>
public class PlayMinutes : Behaviour
{
    private const float Minute = 60f;

    private float seconds;

    protected override void OnFrame()
    {
        seconds += Engine.Time.DeltaTime;
        if (seconds < Minute) return;
        seconds -= Minute;
        Engine.Analytics.Event(PlayEvents.Minute);
    }
}
