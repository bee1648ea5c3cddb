// Every move the children make, keyed by hand: rotations in degrees (pitch, yaw, roll) relative to
// the rest pose. Legs swing forward with negative pitch, arms go out with roll (right +, left -),
// a head nods down with positive pitch.
using System.Numerics;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Characters;

/// <summary>
/// Holds each move as a PoseClip built by chaining keys of bone, time within the clip and rotation.
/// ChildControllers puts the clips into states and fades between them. Looping clips have no key at
/// their full length, while the one-shot clips bring each keyed bone back to rest by the end. Both
/// and Gait are given right-side bones only; moves whose sides differ, such as RunJump and Wave,
/// key left and right themselves. Hip keys are offsets, so seated clips that key the hips include
/// ChildPoses.SeatDrop, without which the child would rise off the seat.
/// </summary>
public static class ChildClips
{
    /// <summary>
    /// The second keys stand at 1.2, half of the 2.4 length, so that going out and coming back take
    /// equally long. Chest and hips move together like a breath: the chest tips back 3 degrees
    /// while the hips sink by 0.006. The elbows have a single key and so hold their bend of 8
    /// degrees. ChildControllers also plays this clip in two states of the Display machine.
    /// </summary>
    public static readonly PoseClip Idle = new PoseClip("idle", 2.4f, loop: true)
        .Key(Bone.Chest, 0f, new(0f, 0f, 0f)).Key(Bone.Chest, 1.2f, new(-3f, 0f, 0f))
        .Key(Bone.Head, 0f, new(0f, 0f, -3f)).Key(Bone.Head, 1.2f, new(2f, 0f, 4f))
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 2f)).Both(Bone.RightUpperArm, 1.2f, new(0f, 0f, 6f))
        .Both(Bone.RightLowerArm, 0f, new(-8f, 0f, 0f))
        .KeyHips(0f, Vector3.Zero).KeyHips(1.2f, new(0f, -0.006f, 0f));

    /// <summary>Looks left and right, once.</summary>
    public static readonly PoseClip IdleLookAround = new PoseClip("idle look around", 3f, loop: false)
        .Key(Bone.Head, 0f, Vector3.Zero).Key(Bone.Head, 0.8f, new(-5f, 38f, 4f)).Key(Bone.Head, 1.3f, new(-5f, 38f, 4f))
        .Key(Bone.Head, 2.1f, new(-5f, -38f, -4f)).Key(Bone.Head, 2.5f, new(-5f, -38f, -4f)).Key(Bone.Head, 3f, Vector3.Zero)
        .Key(Bone.Chest, 0f, Vector3.Zero).Key(Bone.Chest, 0.8f, new(0f, 10f, 0f)).Key(Bone.Chest, 2.1f, new(0f, -10f, 0f)).Key(Bone.Chest, 3f, Vector3.Zero);

    /// <summary>A happy little hop with the arms thrown up, once.</summary>
    public static readonly PoseClip IdleHop = new PoseClip("idle hop", 1.4f, loop: false)
        .KeyHips(0f, Vector3.Zero).KeyHips(0.3f, new(0f, -0.05f, 0f)).KeyHips(0.6f, new(0f, 0.08f, 0f)).KeyHips(0.9f, new(0f, -0.02f, 0f)).KeyHips(1.2f, Vector3.Zero)
        .Both(Bone.RightUpperLeg, 0f, Vector3.Zero).Both(Bone.RightUpperLeg, 0.3f, new(-30f, 0f, 0f)).Both(Bone.RightUpperLeg, 0.6f, Vector3.Zero).Both(Bone.RightUpperLeg, 0.9f, new(-15f, 0f, 0f)).Both(Bone.RightUpperLeg, 1.2f, Vector3.Zero)
        .Both(Bone.RightLowerLeg, 0f, Vector3.Zero).Both(Bone.RightLowerLeg, 0.3f, new(50f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.6f, new(10f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.9f, new(25f, 0f, 0f)).Both(Bone.RightLowerLeg, 1.2f, Vector3.Zero)
        .Both(Bone.RightUpperArm, 0f, Vector3.Zero).Both(Bone.RightUpperArm, 0.3f, new(20f, 0f, 10f)).Both(Bone.RightUpperArm, 0.6f, new(0f, 0f, 150f)).Both(Bone.RightUpperArm, 1.0f, new(0f, 0f, 120f)).Both(Bone.RightUpperArm, 1.4f, Vector3.Zero)
        .Key(Bone.Head, 0f, Vector3.Zero).Key(Bone.Head, 0.6f, new(-15f, 0f, 0f)).Key(Bone.Head, 1.4f, Vector3.Zero);

    /// <summary>
    /// One cycle is two steps. At time 0 the right thigh is at -28, forward, while the right arm is
    /// at 24, back; at 0.4, half the cycle, the two have changed over, so arm and leg on one side
    /// swing against each other. The knee bends most, 42 degrees, at 0.55, while the thigh is on
    /// its way forward again, which lifts the foot clear of the ground. The hips rise by 0.02 at
    /// 0.2 and at 0.6, once for each step, so a new length needs all these times scaled together.
    /// </summary>
    public static readonly PoseClip Walk = new PoseClip("walk", 0.8f, loop: true)
        .Gait(Bone.RightUpperLeg, (0f, new(-28f, 0f, 0f)), (0.4f, new(24f, 0f, 0f)))
        .Gait(Bone.RightLowerLeg, (0f, new(8f, 0f, 0f)), (0.25f, new(12f, 0f, 0f)), (0.55f, new(42f, 0f, 0f)))
        .Gait(Bone.RightUpperArm, (0f, new(24f, 0f, 4f)), (0.4f, new(-26f, 0f, 4f)))
        .Both(Bone.RightLowerArm, 0f, new(-20f, 0f, 0f))
        .Key(Bone.Chest, 0f, new(0f, -6f, 0f)).Key(Bone.Chest, 0.4f, new(0f, 6f, 0f))
        .Key(Bone.Head, 0f, new(0f, 4f, 2f)).Key(Bone.Head, 0.4f, new(0f, -4f, -2f))
        .KeyHips(0f, Vector3.Zero).KeyHips(0.2f, new(0f, 0.02f, 0f)).KeyHips(0.4f, Vector3.Zero).KeyHips(0.6f, new(0f, 0.02f, 0f));

    /// <summary>
    /// The walk's pattern with wider swings in a shorter cycle, 0.5 against 0.8. The spine leans 12
    /// degrees forward and the head tips back 10, which leaves the face only 2 degrees down; change
    /// one and the other must follow. Swim does the same with the hips at 72, the head at -55 and
    /// the neck at -10, leaving 7. The hips are lowest at 0 and 0.25, when the thighs are farthest
    /// apart, and highest in between, at 0.125 and 0.375.
    /// </summary>
    public static readonly PoseClip Run = new PoseClip("run", 0.5f, loop: true)
        .Gait(Bone.RightUpperLeg, (0f, new(-50f, 0f, 0f)), (0.25f, new(35f, 0f, 0f)))
        .Gait(Bone.RightLowerLeg, (0f, new(25f, 0f, 0f)), (0.3f, new(85f, 0f, 0f)))
        .Gait(Bone.RightUpperArm, (0f, new(45f, 0f, 8f)), (0.25f, new(-50f, 0f, 8f)))
        .Both(Bone.RightLowerArm, 0f, new(-75f, 0f, 0f))
        .Key(Bone.Spine, 0f, new(12f, 0f, 0f))
        .Key(Bone.Head, 0f, new(-10f, 0f, 0f))
        .Key(Bone.Chest, 0f, new(0f, -10f, 0f)).Key(Bone.Chest, 0.25f, new(0f, 10f, 0f))
        .KeyHips(0f, new(0f, -0.01f, 0f)).KeyHips(0.125f, new(0f, 0.035f, 0f)).KeyHips(0.25f, new(0f, -0.01f, 0f)).KeyHips(0.375f, new(0f, 0.035f, 0f));

    /// <summary>Stepping on the spot while turning round.</summary>
    public static readonly PoseClip Turn = new PoseClip("turn", 0.6f, loop: true)
        .Gait(Bone.RightUpperLeg, (0f, new(-28f, 0f, 0f)), (0.3f, Vector3.Zero))
        .Gait(Bone.RightLowerLeg, (0f, new(50f, 0f, 0f)), (0.3f, Vector3.Zero))
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 12f))
        .KeyHips(0f, new(0f, -0.01f, 0f)).KeyHips(0.15f, new(0f, 0.01f, 0f)).KeyHips(0.3f, new(0f, -0.01f, 0f)).KeyHips(0.45f, new(0f, 0.01f, 0f));

    /// <summary>Side steps.</summary>
    public static readonly PoseClip Strafe = new PoseClip("strafe", 0.6f, loop: true)
        .Gait(Bone.RightUpperLeg, (0f, new(-10f, 0f, 22f)), (0.3f, new(0f, 0f, 0f)))
        .Gait(Bone.RightLowerLeg, (0f, new(25f, 0f, 0f)), (0.3f, Vector3.Zero))
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 25f))
        .Key(Bone.Chest, 0f, new(0f, 0f, 4f)).Key(Bone.Chest, 0.3f, new(0f, 0f, -4f))
        .KeyHips(0f, Vector3.Zero).KeyHips(0.15f, new(0f, 0.015f, 0f)).KeyHips(0.3f, Vector3.Zero).KeyHips(0.45f, new(0f, 0.015f, 0f));

    /// <summary>
    /// Loops because a fall has no fixed length: the Walking machine leaves it when Grounded turns
    /// true. The arms flap between 120 and 145 degrees of roll, well above the shoulders, and the
    /// thigh keys, -30 and -5, lie 0.3 apart, half the cycle, so that the legs can pedal in turn.
    /// There are no hip keys, so the drop itself is not part of the clip.
    /// </summary>
    public static readonly PoseClip Fall = new PoseClip("fall", 0.6f, loop: true)
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 120f)).Both(Bone.RightUpperArm, 0.3f, new(0f, 0f, 145f))
        .Both(Bone.RightLowerArm, 0f, new(-20f, 0f, 0f))
        .Gait(Bone.RightUpperLeg, (0f, new(-30f, 0f, 0f)), (0.3f, new(-5f, 0f, 0f)))
        .Both(Bone.RightLowerLeg, 0f, new(40f, 0f, 0f))
        .Key(Bone.Head, 0f, new(-12f, 0f, 0f));

    /// <summary>
    /// Takes its name from the same constant as its state in ChildControllers. The keys of hips,
    /// legs and arms share their times and must move together: at 0.15 the child crouches with hips
    /// at -0.08, thighs at -45 and knees at 70; at 0.35 it stretches with the arms at 155; at 0.6
    /// the knees bend again to 55; at 0.8 all are back at rest. The hips rise by only 0.04, so the
    /// clip gives the pose and not the height of a leap.
    /// </summary>
    public static readonly PoseClip Jump = new PoseClip(WalkingParameters.JumpState, 0.8f, loop: false)
        .KeyHips(0f, Vector3.Zero).KeyHips(0.15f, new(0f, -0.08f, 0f)).KeyHips(0.35f, new(0f, 0.04f, 0f)).KeyHips(0.6f, new(0f, 0.0f, 0f)).KeyHips(0.8f, Vector3.Zero)
        .Both(Bone.RightUpperLeg, 0f, Vector3.Zero).Both(Bone.RightUpperLeg, 0.15f, new(-45f, 0f, 0f)).Both(Bone.RightUpperLeg, 0.35f, new(-5f, 0f, 0f)).Both(Bone.RightUpperLeg, 0.6f, new(-35f, 0f, 0f)).Both(Bone.RightUpperLeg, 0.8f, Vector3.Zero)
        .Both(Bone.RightLowerLeg, 0f, Vector3.Zero).Both(Bone.RightLowerLeg, 0.15f, new(70f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.35f, new(10f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.6f, new(55f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.8f, Vector3.Zero)
        .Both(Bone.RightUpperArm, 0f, Vector3.Zero).Both(Bone.RightUpperArm, 0.15f, new(35f, 0f, 10f)).Both(Bone.RightUpperArm, 0.35f, new(0f, 0f, 155f)).Both(Bone.RightUpperArm, 0.6f, new(0f, 0f, 110f)).Both(Bone.RightUpperArm, 0.8f, Vector3.Zero);

    /// <summary>
    /// Each side is keyed by hand because this leap is lopsided: at 0.2 the right thigh reaches 65
    /// degrees forward while the left trails 35 degrees behind with its knee at 70. Roll has
    /// opposite signs for the two arms, so lifting both takes 140 on the right and -140 on the
    /// left. The first keys already hold a stride, right leg and left arm forward, which lies
    /// closer to Run than the rest pose does; the last ones, at 0.7, are all at rest.
    /// </summary>
    public static readonly PoseClip RunJump = new PoseClip(WalkingParameters.RunJumpState, 0.7f, loop: false)
        .Key(Bone.RightUpperLeg, 0f, new(-20f, 0f, 0f)).Key(Bone.RightUpperLeg, 0.2f, new(-65f, 0f, 0f)).Key(Bone.RightUpperLeg, 0.5f, new(-55f, 0f, 0f)).Key(Bone.RightUpperLeg, 0.7f, Vector3.Zero)
        .Key(Bone.RightLowerLeg, 0f, new(30f, 0f, 0f)).Key(Bone.RightLowerLeg, 0.2f, new(15f, 0f, 0f)).Key(Bone.RightLowerLeg, 0.7f, Vector3.Zero)
        .Key(Bone.LeftUpperLeg, 0f, new(10f, 0f, 0f)).Key(Bone.LeftUpperLeg, 0.2f, new(35f, 0f, 0f)).Key(Bone.LeftUpperLeg, 0.5f, new(25f, 0f, 0f)).Key(Bone.LeftUpperLeg, 0.7f, Vector3.Zero)
        .Key(Bone.LeftLowerLeg, 0f, new(40f, 0f, 0f)).Key(Bone.LeftLowerLeg, 0.2f, new(70f, 0f, 0f)).Key(Bone.LeftLowerLeg, 0.7f, Vector3.Zero)
        .Key(Bone.RightUpperArm, 0f, new(30f, 0f, 10f)).Key(Bone.RightUpperArm, 0.2f, new(0f, 0f, 140f)).Key(Bone.RightUpperArm, 0.7f, Vector3.Zero)
        .Key(Bone.LeftUpperArm, 0f, new(-30f, 0f, -10f)).Key(Bone.LeftUpperArm, 0.2f, new(0f, 0f, -140f)).Key(Bone.LeftUpperArm, 0.7f, Vector3.Zero)
        .Key(Bone.Spine, 0f, new(10f, 0f, 0f)).Key(Bone.Spine, 0.7f, Vector3.Zero)
        .KeyHips(0f, Vector3.Zero).KeyHips(0.25f, new(0f, 0.05f, 0f)).KeyHips(0.7f, Vector3.Zero);

    /// <summary>Tummy down in the water, paddling like a puppy and kicking.</summary>
    public static readonly PoseClip Swim = new PoseClip("swim", 1.0f, loop: true)
        .KeyHips(0f, new(0f, -0.12f, 0f))
        .Key(Bone.Hips, 0f, new(72f, 0f, 0f))
        .Key(Bone.Head, 0f, new(-55f, 0f, 0f))
        .Key(Bone.Neck, 0f, new(-10f, 0f, 0f))
        .Gait(Bone.RightUpperArm, (0f, new(-160f, 0f, 15f)), (0.5f, new(-95f, 0f, 15f)))
        .Both(Bone.RightLowerArm, 0f, new(-25f, 0f, 0f))
        .Gait(Bone.RightUpperLeg, (0f, new(18f, 0f, 6f)), (0.25f, new(-12f, 0f, 6f)))
        .Both(Bone.RightLowerLeg, 0f, new(20f, 0f, 0f))
        .Key(Bone.Chest, 0f, new(0f, 0f, 5f)).Key(Bone.Chest, 0.5f, new(0f, 0f, -5f));

    /// <summary>
    /// A calmer version of Idle: a longer loop, 3 against 2.4, smaller swings of chest and arms,
    /// and no hip keys, so the hips do not bob. ChildControllers uses it for the state its Idle
    /// machine starts from, while the walking child rests in the Idle clip.
    /// </summary>
    public static readonly PoseClip Stand = new PoseClip("stand", 3f, loop: true)
        .Key(Bone.Chest, 0f, Vector3.Zero).Key(Bone.Chest, 1.5f, new(-2f, 0f, 0f))
        .Key(Bone.Head, 0f, new(0f, 0f, -2f)).Key(Bone.Head, 1.5f, new(0f, 0f, 2f))
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 2f)).Both(Bone.RightUpperArm, 1.5f, new(0f, 0f, 4f))
        .Both(Bone.RightLowerArm, 0f, new(-6f, 0f, 0f));

    /// <summary>Seated, both arms up and wiggling.</summary>
    public static readonly PoseClip Cheer = new PoseClip("cheer", 0.9f, loop: true).Seated()
        .Both(Bone.RightUpperArm, 0f, new(-10f, 0f, 150f)).Both(Bone.RightUpperArm, 0.45f, new(-10f, 0f, 128f))
        .Both(Bone.RightLowerArm, 0f, new(0f, 0f, 18f)).Both(Bone.RightLowerArm, 0.45f, new(0f, 0f, -8f))
        .Key(Bone.Head, 0f, new(-12f, 0f, -8f)).Key(Bone.Head, 0.45f, new(-12f, 0f, 8f))
        .Key(Bone.Chest, 0f, new(-4f, 0f, 3f)).Key(Bone.Chest, 0.45f, new(-4f, 0f, -3f))
        .KeyHips(0.22f, ChildPoses.SeatDrop + new Vector3(0f, 0.015f, 0f)).KeyHips(0.45f, ChildPoses.SeatDrop).KeyHips(0.67f, ChildPoses.SeatDrop + new Vector3(0f, 0.015f, 0f));

    /// <summary>Seated, waving with the right hand.</summary>
    public static readonly PoseClip Wave = new PoseClip("wave", 1f, loop: true).Seated()
        .Key(Bone.RightUpperArm, 0f, new(-15f, 0f, 145f))
        .Key(Bone.RightLowerArm, 0f, new(0f, 0f, 28f)).Key(Bone.RightLowerArm, 0.5f, new(0f, 0f, -28f))
        .Key(Bone.RightHand, 0f, new(0f, 0f, 10f)).Key(Bone.RightHand, 0.5f, new(0f, 0f, -10f))
        .Key(Bone.LeftUpperArm, 0f, new(-35f, 0f, -12f))
        .Key(Bone.LeftLowerArm, 0f, new(-40f, 0f, 0f))
        .Key(Bone.Head, 0f, new(-6f, 10f, 8f)).Key(Bone.Head, 0.5f, new(-6f, 10f, 4f));

    /// <summary>Seated, clapping in front of the tummy.</summary>
    public static readonly PoseClip Clap = new PoseClip("clap", 0.5f, loop: true).Seated()
        .Both(Bone.RightUpperArm, 0f, new(-62f, -8f, 0f)).Both(Bone.RightUpperArm, 0.25f, new(-62f, -34f, 0f))
        .Both(Bone.RightLowerArm, 0f, new(-45f, 0f, 0f))
        .Both(Bone.RightHand, 0f, new(0f, 0f, -70f))
        .Key(Bone.Head, 0f, new(-8f, 0f, 0f)).Key(Bone.Head, 0.25f, new(-2f, 0f, 0f));

    /// <summary>Seated, both hands forward on a wheel, swaying with the steering.</summary>
    public static readonly PoseClip Drive = new PoseClip("drive", 1.6f, loop: true).Seated(4f)
        .Both(Bone.RightUpperArm, 0f, new(-62f, -12f, 0f))
        .Both(Bone.RightLowerArm, 0f, new(-38f, 0f, 0f))
        .Both(Bone.RightHand, 0f, new(0f, 0f, -60f))
        .Key(Bone.Chest, 0f, new(0f, 0f, -5f)).Key(Bone.Chest, 0.8f, new(0f, 0f, 5f))
        .Key(Bone.Head, 0f, new(-4f, 0f, 4f)).Key(Bone.Head, 0.8f, new(-4f, 0f, -4f));

    /// <summary>Sitting in a swim ring, leaning back, arms out on the ring.</summary>
    public static readonly PoseClip TubeSit = new PoseClip("tube sit", 1.2f, loop: true)
        .KeyHips(0f, ChildPoses.SeatDrop + new Vector3(0f, -0.02f, 0f))
        .Both(Bone.RightUpperLeg, 0f, new(-75f, 0f, 10f))
        .Both(Bone.RightLowerLeg, 0f, new(30f, 0f, 0f)).Both(Bone.RightLowerLeg, 0.6f, new(40f, 0f, 0f))
        .Key(Bone.Spine, 0f, new(-15f, 0f, 0f))
        .Both(Bone.RightUpperArm, 0f, new(-15f, 0f, 58f))
        .Both(Bone.RightLowerArm, 0f, new(-30f, 0f, 0f))
        .Key(Bone.Head, 0f, new(8f, 0f, 0f));

    /// <summary>Skimming down the slide in the ring: arms up high, swaying.</summary>
    public static readonly PoseClip Skate = new PoseClip("skate", 0.8f, loop: true)
        .KeyHips(0f, ChildPoses.SeatDrop + new Vector3(0f, -0.02f, 0f))
        .Both(Bone.RightUpperLeg, 0f, new(-75f, 0f, 10f))
        .Both(Bone.RightLowerLeg, 0f, new(25f, 0f, 0f))
        .Key(Bone.Spine, 0f, new(-20f, 0f, 0f))
        .Key(Bone.Chest, 0f, new(0f, 0f, 8f)).Key(Bone.Chest, 0.4f, new(0f, 0f, -8f))
        .Both(Bone.RightUpperArm, 0f, new(0f, 0f, 140f)).Both(Bone.RightUpperArm, 0.4f, new(0f, 0f, 120f))
        .Key(Bone.Head, 0f, new(-10f, 0f, -6f)).Key(Bone.Head, 0.4f, new(-10f, 0f, 6f));
}
