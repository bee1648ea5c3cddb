// The walking character's physical side: capsule, body and the walking kit (its three walking
// components disabled until the skin keeper switches them on), the point the park's orbit camera
// circles, and swimming wired to the park's water volumes and the sound manager.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Walking;

namespace SunnyPark.Content.Physics;

public static class WalkingCharacterPhysics
{
    public const float Height = 1.15f;
    public const float Radius = 0.28f;

    public static void Fit(SceneObject character)
    {
        WalkingKit.Equip(character, Height, Radius, walkingEnabled: false);
        var swimming = character.GetComponent<Swimming>()!;
        // Until the walking character's own trigger handler takes the water tags over.
        swimming.EnterTag = ParkWaterVolumes.EnterTag;
        swimming.ExitTag = ParkWaterVolumes.ExitTag;
        swimming.EnteredWater += () =>
        {
            SoundManager.instance!.StopAllSounds();
            SoundManager.instance.PlaySfx(SoundManager.instance.SwimmingSound);
        };
        swimming.LeftWater += () => SoundManager.instance!.StopAllSounds();

        var cameraTarget = new SceneObject(character.Engine, "CameraTarget", character.Placement);
        cameraTarget.Placement.LocalPosition = new Vector3(0f, Height * 0.85f, 0f);
        // The scene's orbit camera is built before the park manager creates the character.
        var orbit = character.Engine.Objects.FindFirst<MyCameraRotator>();
        if (orbit is not null) orbit.target = cameraTarget.Placement;
    }
}
