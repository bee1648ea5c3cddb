/*
 * Checks how volumes combine, using an output that records them instead of making sound. A voice
 * gets source volume times one-shot scale times bus volume, while the listener volume goes to the
 * output separately.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Audio;

public class AudioBusTests
{
    /// <summary>
    /// Keeps the latest volume of each voice that has not been stopped, so a test sees what the
    /// device was last told.
    /// </summary>
    private sealed class Volumes : IAudioOutput
    {
        public readonly Dictionary<int, float> ByVoice = [];
        public float Listener = 1f;
        public void Prepare(AudioClip clip) { }
        public void Start(int voice, AudioClip clip, float volume, bool loop) => ByVoice[voice] = volume;
        public void Stop(int voice) => ByVoice.Remove(voice);
        public void SetVolume(int voice, float volume) => ByVoice[voice] = volume;
        public void SetPan(int voice, float pan) { }
        public void SetListenerVolume(float volume) => Listener = volume;
    }

    [Fact]
    public void Each_source_sounds_under_its_bus_and_the_listener_volume_stays_above_both()
    {
        var output = new Volumes();
        AudioSource music = null!, effects = null!;
        var engine = TestEngine.WithScene(e =>
        {
            music = new SceneObject(e, "Music").AddComponent(new AudioSource { Clip = new AudioClip("tune", new float[44100]), Loop = true, Volume = 0.6f, Bus = AudioBus.Music });
            effects = new SceneObject(e, "Effects").AddComponent(new AudioSource { Clip = new AudioClip("ding", new float[44100]), Volume = 0.5f });
        });
        engine.Audio.Output = output;
        engine.Audio.ListenerVolume = 0.8f;
        engine.Audio.MusicVolume = 0.5f;
        music.Play();
        effects.PlayOneShot(effects.Clip!, 0.5f);
        // Music is 0.6 × 0.5 = 0.3 and the effect 0.5 × 0.5 = 0.25, neither scaled by the
        // listener's 0.8. Sorting makes the check independent of voice numbers.
        Assert.Equal([0.3f, 0.25f], output.ByVoice.Values.Order().Reverse());

        // A change reaches the voices already playing, on its own bus only; the listener is left alone.
        engine.Audio.EffectsVolume = 0.2f;
        engine.Audio.MusicVolume = 2f;
        // The music volume of 2 is capped at 1, giving 0.6; the effect falls to 0.25 × 0.2 = 0.05.
        Assert.Equal([0.6f, 0.05f], output.ByVoice.Values.Select(v => MathF.Round(v, 4)).Order().Reverse());
        Assert.Equal(1f, engine.Audio.MusicVolume);
        Assert.Equal(0.8f, output.Listener);
    }
}
