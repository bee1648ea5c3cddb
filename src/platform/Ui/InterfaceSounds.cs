// The sounds of a canvas, played through its audio source: every button's click, and the happy or the
// gentle answer to a purchase, wherever on the canvas that purchase was asked for.
using SunnyPark.Platform.Audio;

namespace SunnyPark.Platform.Ui;

public sealed class InterfaceSounds : Component
{
    // A click is heard on every press, so it sits under the answers.
    private const float ClickVolume = 0.6f;

    public AudioClip? Click { get; init; }

    public AudioClip? Purchase { get; init; }

    public AudioClip? Refused { get; init; }

    /// <summary>The sounds of the canvas that <paramref name="element"/> stands on, if it has any.</summary>
    public static InterfaceSounds? Of(SceneObject element) => element.GetComponentInParent<Canvas>()?.GetComponent<InterfaceSounds>();

    public void Clicked() => Play(Click, ClickVolume);

    /// <summary>The answer to a purchase: <paramref name="bought"/> or refused.</summary>
    public void Answered(bool bought) => Play(bought ? Purchase : Refused, 1f);

    private void Play(AudioClip? clip, float volume)
    {
        if (clip is not null) Owner?.GetComponent<AudioSource>()?.PlayOneShot(clip, volume);
    }
}
