// The park side of a walking character that carries the walking kit: the point the park's orbit
// camera circles, and swimming wired to the park's water volumes and the sound manager.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Content.Park.Props;
using SunnyPark.Game.Frontend;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;

namespace SunnyPark.Content.Physics;

public static class WalkingCharacterPhysics
{
    /// <summary>How deep a child of this walking height floats: the swim pose lies flat at hip height, so this keeps head and shoulders out of the water.</summary>
    public static float FloatDepth(float height) => height * 0.2f;

    public static void Wire(SceneObject character, float height)
    {
        character.GetComponent<ThirdPersonController>()!.FloatDepth = FloatDepth(height);
        var swimming = character.GetComponent<Swimming>()!;
        // The trigger handler enters and leaves water, so the swimming component's own tags stay unset.
        character.AddComponent(new TriggersScript { coinParticle = CoinBurstTemplate.Burst });
        swimming.EnteredWater += () =>
        {
            SoundManager.instance!.StopAllSounds();
            SoundManager.instance.PlaySfx(SoundManager.instance.SwimmingSound);
        };
        swimming.LeftWater += () => SoundManager.instance!.StopAllSounds();

        var cameraTarget = new SceneObject(character.Engine, "CameraTarget", character.Placement);
        cameraTarget.Placement.LocalPosition = new Vector3(0f, height * 0.85f, 0f);
        // The scene's orbit camera is built before the park manager creates the character.
        var orbit = character.Engine.Objects.FindFirst<MyCameraRotator>();
        if (orbit is not null) orbit.target = cameraTarget.Placement;
    }
}
