/*
 * Checks that clips are handed to the audio output before they are needed, and that loops are
 * streamed instead. Recording logs the prepare and start calls in order, so a test can tell early
 * preparation from preparation at the first play. The last test leaves the engine out and pulls
 * samples straight from a LoopFeed, comparing them with the clip repeated end to end.
 */
using SunnyPark.Platform;
using SunnyPark.Platform.Audio;
using SunnyPark.Platform.Raylib.Sound;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Audio;

public class AudioPreparationTests
{
    private sealed class Recording : IAudioOutput
    {
        public readonly List<string> Calls = [];
        public void Prepare(AudioClip clip) => Calls.Add("prepare " + clip.Name);
        public void Start(int voice, AudioClip clip, float volume, bool loop) => Calls.Add("start " + clip.Name);
        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public void SetPan(int voice, float pan) { }
        public void SetListenerVolume(float volume) { }
    }

    /// <summary>
    /// Holds clips in a plain field and in an array, so preparation has to look into a behaviour's
    /// own fields and not just at the Clip of each AudioSource.
    /// </summary>
    private sealed class Jingle : Behaviour
    {
        public AudioClip? Sound;
        public AudioClip[] Extras = [];
        public AudioSource? Source;
        public void Ring() => Source!.PlayOneShot(Sound!);
    }

    private static AudioClip Clip(string name) => new(name, new float[64]);

    [Fact]
    public void Every_clip_of_a_scene_and_of_a_template_copy_is_prepared_before_it_first_plays()
    {
        var output = new Recording();
        Jingle? jingle = null;
        var engine = TestEngine.Create();
        engine.Audio.Output = output;
        var spray = new Template("Spray", e =>
        {
            var root = new SceneObject(e, "Spray");
            root.AddComponent<AudioSource>().Clip = Clip("splash");
            return root;
        });
        engine.Scenes.Register("Fair", e =>
        {
            var music = new SceneObject(e, "Music").AddComponent<AudioSource>();
            music.Clip = Clip("tune");
            var hidden = new SceneObject(e, "Booth");
            jingle = new SceneObject(e, "Bell", hidden.Placement).AddComponent<Jingle>();
            jingle.Sound = Clip("ding");
            jingle.Extras = [Clip("dong")];
            jingle.Source = music;
            // Switching the booth off also makes the bell below it inactive, so its clips must be
            // found in a part of the scene that is not running.
            hidden.SetActive(false);
        });
        engine.Scenes.LoadNow("Fair");
        // The order in which a scene's clips are found is not part of the rule, so the calls are
        // sorted before comparing.
        Assert.Equal(["prepare ding", "prepare dong", "prepare tune"], output.Calls.Order());

        output.Calls.Clear();
        engine.CreateCopy(spray).GetComponent<AudioSource>()!.Play();
        jingle!.SceneObject.Placement.Parent!.SceneObject.SetActive(true);
        jingle.Ring();
        // Here the order matters: the copy's clip is prepared ahead of its start, and ding starts
        // without a second prepare because loading the scene already did it.
        Assert.Equal(["prepare splash", "start splash", "start ding"], output.Calls);

        // A device that opens later prepares what is known at once.
        var later = new Recording();
        engine.Audio.Output = later;
        Assert.Equal(["prepare ding", "prepare dong", "prepare splash", "prepare tune"], later.Calls.Order());
    }

    [Fact]
    public void A_loop_and_its_layer_are_streamed_and_not_prepared()
    {
        var output = new Recording();
        var engine = TestEngine.Create();
        engine.Audio.Output = output;
        engine.Scenes.Register("Ride", e =>
        {
            // Both the looping clip and the layer attached to it must be missing from the calls;
            // the one-shot beside them shows that preparation did run.
            new SceneObject(e, "Organ").AddComponent(new AudioSource { Clip = new AudioClip("organ", new float[64]) { Layer = Clip("bells") }, Loop = true });
            new SceneObject(e, "Shout").AddComponent<AudioSource>().Clip = Clip("yahoo");
        });
        engine.Scenes.LoadNow("Ride");

        Assert.Equal(["prepare yahoo"], output.Calls);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(100)]
    [InlineData(9000)]
    public void A_loop_is_fed_across_its_seam_with_no_gap_and_no_repeated_sample(int length)
    {
        // A rising ramp gives neighbouring samples different values, so a skipped or repeated
        // sample shows up in the comparison.
        var clip = new AudioClip("loop", Enumerable.Range(0, length).Select(i => i / (float)length).ToArray());
        var samples = clip.ToSamples();
        var feed = new LoopFeed(clip);
        var heard = new List<short>();
        var chunk = new short[384];
        // Round the seam a few times, over the blocks the clip is kept in.
        for (int i = 0; i < 14 + 3 * length / chunk.Length; i++)
        {
            // Chunks of 384 do not line up with the lengths. With 100 samples one chunk crosses
            // the seam several times; with 1000 the third chunk, samples 768 to 1151, is the first
            // to cross it. The 9000 case runs 84 chunks, about three and a half rounds.
            feed.Fill(chunk);
            heard.AddRange(chunk);
        }
        Assert.Equal(Enumerable.Range(0, heard.Count).Select(i => samples[i % length]), heard);
    }
}
