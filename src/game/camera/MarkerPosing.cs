// The posing step that every hand-and-foot posing class shares; they differ only in where their
// markers come from and whether the head is turned.
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Game.Camera;

/// <summary>
/// Pins a character's hands and feet to scene markers during the animation posing pass. The posing
/// behaviours call Pose from OnPosingPass with their own markers, and Pose passes each limb to
/// Hold.
/// </summary>
public static class MarkerPosing
{
    public static void Pose(AnimationPlayer? animator, bool ikActive, Quaternion? headRotation,
        Placement? leftPoint, Placement? rightPoint, Placement? leftFootPoint, Placement? rightFootPoint)
    {
        if (animator is null || animator.IsDestroyed) return;
        var goals = animator.Goals;
        if (!ikActive)
        {
            // Zero weights release the hands to the plain animation, and the return below keeps
            // the head and markers from being applied.
            goals.SetPositionWeight(Limb.RightHand, 0f);
            goals.SetRotationWeight(Limb.RightHand, 0f);
            goals.SetPositionWeight(Limb.LeftHand, 0f);
            goals.SetRotationWeight(Limb.LeftHand, 0f);
            goals.LookAtWeight = 0f;
            return;
        }
        if (headRotation is { } rot) goals.SetBoneLocalRotation(Bone.Head, rot);
        Hold(goals, Limb.RightHand, rightPoint);
        Hold(goals, Limb.LeftHand, leftPoint);
        Hold(goals, Limb.LeftFoot, leftFootPoint);
        Hold(goals, Limb.RightFoot, rightFootPoint);
    }

    private static void Hold(PosingGoals goals, Limb limb, Placement? point)
    {
        // A missing marker skips this limb alone and leaves its goals as they were, so a seat may
        // supply fewer than four markers.
        if (point is null) return;
        goals.SetPositionWeight(limb, 1f);
        goals.SetRotationWeight(limb, 1f);
        goals.SetPosition(limb, point.Position);
        goals.SetRotation(limb, point.Rotation);
    }
}
