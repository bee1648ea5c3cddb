/*
 * Checks which clips the park starts and how a ride's music reaches the listener. Two tests open
 * the park with ParkWalk and then swap engine.Audio.Output for a Starts recorder, so its list
 * begins after opening and holds clip names in starting order. The music test reads volume and pan
 * from engine.Audio.Heard instead. They lean on the static state of GameManagerScript, so the
 * class sits in a shared xUnit collection, whose tests do not run in parallel.
 */
using System.Numerics;
using SunnyPark.Content.Sounds;
using SunnyPark.Game.Park;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Tests.Frontend;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Park;

[Collection(GameSingletons.Name)]
public class ParkSoundTests
{
    private static SoundLibrary Sounds => SoundLibrary.Shared;

    private sealed class Starts : IAudioOutput
    {
        public readonly List<string> Clips = [];
        public void Prepare(AudioClip clip) { }
        public void Start(int voice, AudioClip clip, float volume, bool loop) => Clips.Add(clip.Name);
        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public void SetPan(int voice, float pan) { }
        public void SetListenerVolume(float volume) { }
    }

    [Fact]
    public void A_ticket_too_dear_answers_gently_and_a_bought_ride_sets_off_with_a_cheer()
    {
        var engine = ParkWalk.Open(0, cash: 10);
        var heard = new Starts();
        engine.Audio.Output = heard;
        engine.WalkIntoZone(engine.Object("TrainZone"));

        engine.Press("CashTicketButton");
        Assert.Contains(Sounds.Refused.Name, heard.Clips);
        Assert.DoesNotContain(Sounds.Cheer.Name, heard.Clips);

        engine.Preferences.SetInt(PrefKeys.Cash, 100);
        engine.Press("CashTicketButton");
        // Drops what was heard before the purchase, such as the refusal, and the button clicks.
        // The rest must match exactly and in order; the train sound gives two entries because its
        // layer starts as a clip of its own.
        Assert.Equal([Sounds.Purchase.Name, Sounds.TrainSound.Name, Sounds.TrainSound.Layer!.Name, Sounds.Cheer.Name], heard.Clips.SkipWhile(c => c != Sounds.Purchase.Name).Where(c => c != Sounds.Click.Name));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void A_walking_child_patters_a_step_a_stride_and_a_still_one_is_quiet()
    {
        var engine = ParkWalk.Open(0, cash: 0);
        var heard = new Starts();
        engine.Audio.Output = heard;
        var child = GameManagerScript.SelectedCharacter!;
        var from = child.Placement.Position;

        engine.WalkUntil(from + child.Placement.Forward * 20f, () => false, maxFrames: 180);
        var walked = Vector3.Distance(from, child.Placement.Position);
        var steps = heard.Clips.Count(c => c == Sounds.Footstep.Name);
        // Half a second lets the child come to rest before the list is cleared, so a last step
        // while slowing down does not count against the quiet two seconds.
        engine.Seconds(0.5f);
        heard.Clips.Clear();
        engine.Seconds(2f);

        // One step per 0.55 units, give or take two: 5.5 units walked allow 8 to 12 steps.
        Assert.InRange(steps, walked / 0.55f - 2, walked / 0.55f + 2);
        Assert.DoesNotContain(Sounds.Footstep.Name, heard.Clips);
    }

    [Fact]
    public void A_fair_ride_is_heard_louder_close_by_and_from_its_side()
    {
        var engine = ParkWalk.Open(0, cash: 0);
        var wheel = engine.Object("RideMusic/BigWheelMusic");
        var music = wheel.GetComponent<AudioSource>()!;
        var camera = GameManagerScript.instance!.PlayerCam.Placement;
        var child = GameManagerScript.SelectedCharacter!.Placement;

        (float Volume, float Pan) HeardFrom(Vector3 spot)
        {
            child.Position = spot;
            engine.Frames(30);
            return engine.Audio.Heard(music);
        }

        // The child stands off to the left of the wheel as the camera looks, which the camera keeps as it follows.
        var spot = wheel.Placement.Position;
        var left = -Vector3.Normalize(camera.Right with { Y = 0 });
        var far = HeardFrom(spot + 30 * left);
        var near = HeardFrom(spot + 10 * left);
        // Taken after the near reading, while the camera is still there: 1 is fully right, -1
        // fully left, 0 straight ahead.
        var side = Vector3.Dot(Vector3.Normalize(spot - camera.Position), camera.Right);

        Assert.True(music.IsPlaying);
        Assert.True(near.Volume > 2 * far.Volume, $"near {near.Volume}, far {far.Volume}");
        Assert.True(Math.Abs(side) > 0.5f, $"the wheel is not off to one side of the view ({side})");
        // The product is positive only when pan and side share a sign; at side 0.8 the pan must
        // pass 0.3125.
        Assert.True(near.Pan * side > 0.25f, $"heard at pan {near.Pan} from a wheel on side {side}");
    }
}
