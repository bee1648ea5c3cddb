// Soft steps under a walking character: one for every stride it covers on the ground, so a run
// patters faster than a walk, and none while it stands, swims or is in the air.
using SunnyPark.Platform.Audio;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class Footsteps : Behaviour
{
    private float sinceStep;
    private ThirdPersonController? walker;
    private AudioSource? feet;

    public AudioClip? Step;

    /// <summary>Metres covered between one step and the next.</summary>
    public float Stride = 0.55f;

    /// <summary>Steps sit well under everything else: a child hears them, and does not notice them.</summary>
    public float Volume = 0.35f;

    protected override void OnFirstFrame() => (walker, feet) = (GetComponent<ThirdPersonController>(), GetComponent<AudioSource>());

    protected override void OnFrame()
    {
        if (Step is null || walker is not { IsGrounded: true, IsSwimming: false } || walker.Speed < 0.2f)
        {
            // A child setting off steps out at once.
            sinceStep = Stride;
            return;
        }

        sinceStep += walker.Speed * Engine.Time.DeltaTime;
        if (sinceStep < Stride) return;
        sinceStep -= Stride;
        feet?.PlayOneShot(Step, Volume);
    }
}
