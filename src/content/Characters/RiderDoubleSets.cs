// The rider double sets (the park manager's FakeCharacters[n]): a child's skin models, each with its
// own animation and hand-and-foot posing, and the outfit component that hands the worn skin to the
// park as the rider double. A set waits out of sight until a ride seats its double.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Game.Frontend;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Kits.Walking;
using SunnyPark.Content.Physics;

namespace SunnyPark.Content.Characters;

public static class RiderDoubleSets
{
    /// <summary>Below the park, where the double stands between rides (each ride moves it to its seat).</summary>
    public static readonly Vector3 WaitingPlace = new(0f, -60f, 0f);

    /// <summary>One set per child of the cast, in cast order (the order of the walking templates).</summary>
    public static SceneObject[] ForCast(Engine engine) => ChildCast.All.Select(child => Build(engine, "Rider" + child.Name, child)).ToArray();

    public static SceneObject Build(Engine engine, string name, ChildDefinition child)
    {
        var set = new SceneObject(engine, name);
        set.Placement.Position = WaitingPlace;
        var skins = new SceneObject[child.Skins.Count];
        for (int i = 0; i < skins.Length; i++)
        {
            var skin = ChildDisplay.Animated(engine, $"{name}Skin{i}", child.Skins[i], ChildControllers.Idle, set.Placement);
            skin.Placement.LocalScale = new Vector3(WalkingChildTemplate.ParkScale);
            skin.AddComponent(new IKScript { animator = skin.GetComponent<AnimationPlayer>(), ikActive = true, Enabled = false });
            // Thrown off the slide's end into the pool, the double floats where the swimming child takes over.
            skin.AddComponent(new SplashLanding { FloatDepth = WalkingCharacterPhysics.FloatDepth(WalkingChildTemplate.Height) });
            skin.SetActive(false);
            skins[i] = skin;
        }
        set.AddComponent(new SkinSelection { CharactersSkins = skins });
        set.SetActive(false);
        return set;
    }
}
