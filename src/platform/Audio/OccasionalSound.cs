// A call that now and then rises over a ride's loop (the train's whistle, the elephant's toot): a
// one-shot at a random wait while the loop on the same object plays, so it never becomes a beat the
// child can count. The waits are game time, so a paused park stays quiet.
namespace SunnyPark.Platform.Audio;

public sealed class OccasionalSound : Behaviour
{
    private float untilNext = -1f;
    private AudioSource? loop;

    public AudioClip? Clip;

    /// <summary>The first call comes soon after the loop starts, within this many seconds.</summary>
    public float FirstWithin = 5f;

    public float ShortestWait = 15f;

    public float LongestWait = 30f;

    /// <summary>How loud the call plays, on the loop's volume.</summary>
    public float Volume = 1f;

    protected override void OnFirstFrame() => loop = GetComponent<AudioSource>();

    protected override void OnFrame()
    {
        if (Clip is null || loop is not { IsPlaying: true })
        {
            untilNext = -1f;
            return;
        }

        if (untilNext < 0f) untilNext = Engine.Random.Range(1f, FirstWithin);
        untilNext -= Engine.Time.DeltaTime;
        if (untilNext > 0f) return;
        loop.PlayOneShot(Clip, Volume);
        untilNext = Engine.Random.Range(ShortestWait, LongestWait);
    }
}
