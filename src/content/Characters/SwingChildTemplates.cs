// The extra children on the swings (the park manager's SwingCharacters): the three kids, cheering,
// holding on with their own markers once the swing gives them some.
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Characters;

public static class SwingChildTemplates
{
    public static readonly Template[] All =
    [
        For("SwingChildA", ChildCast.Kids[0].Skins[0]),
        For("SwingChildB", ChildCast.Kids[1].Skins[1]),
        For("SwingChildC", ChildCast.Kids[2].Skins[2]),
    ];

    private static Template For(string name, ChildLook look) => new(name, engine =>
    {
        var child = ChildDisplay.Animated(engine, name, look, ChildControllers.Happy);
        child.Placement.LocalScale = new System.Numerics.Vector3(WalkingChildTemplate.ParkScale);
        child.AddComponent(new AudienceIKScript { animator = child.GetComponent<AnimationPlayer>(), ikActive = true });
        return child;
    });
}
