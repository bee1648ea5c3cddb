// Fits a character object (origin at its feet) with the walking kit: capsule, body, controller,
// input reader, head tracking and swimming. The three walking components can start disabled,
// for a skin keeper to switch on once the character's model is ready.
using System.Numerics;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Walking;

public static class WalkingKit
{
    public static ThirdPersonController Equip(SceneObject character, float height, float radius, bool walkingEnabled)
    {
        character.AddComponent(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0f, height / 2f, 0f) });
        character.AddComponent(new RigidBody { Mass = 25f, FreezeRotation = true, Friction = 0f });
        var controller = character.AddComponent<ThirdPersonController>();
        var input = character.AddComponent<ThirdPersonInput>();
        var head = character.AddComponent<HeadTracking>();
        character.AddComponent<Swimming>();
        // A component takes its enabled switch once it is on its object.
        controller.Enabled = input.Enabled = head.Enabled = walkingEnabled;
        return controller;
    }
}
