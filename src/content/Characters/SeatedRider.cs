// A child seated on a ride, holding on with its hands and feet at the ride's markers.
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Parents an animated child to a seat and gives it the component holding its hand and foot
/// targets, any of which may be null.
/// </summary>
public static class SeatedRider
{
    public static SceneObject Add(Engine engine, string name, ChildLook look, AnimationController controller, Placement seat,
        Placement? left, Placement? right, Placement? leftFoot, Placement? rightFoot)
    {
        var rider = ChildDisplay.Animated(engine, name, look, controller, seat);
        // Local to the seat, so a scaled seat would multiply it; the markers here are unscaled,
        // giving 1.6.
        rider.Placement.LocalScale = new Vector3(WalkingChildTemplate.ParkScale);
        rider.AddComponent(new AudienceIKScript
        {
            animator = rider.GetComponent<AnimationPlayer>(),
            ikActive = true,
            leftPoint = left,
            rightPoint = right,
            LeftFootPoint = leftFoot,
            RightFootPoint = rightFoot,
        });
        return rider;
    }
}
