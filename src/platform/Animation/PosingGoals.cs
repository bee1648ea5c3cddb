// What the posing pass asks of one character this frame: hand and foot goals, a look-at and bone
// rotations. Weights and bone rotations start each frame's pass at zero and unset, so a behaviour
// that stops writing them leaves the animated pose.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

public sealed class PosingGoals
{
    private readonly LimbGoal[] limbs = new LimbGoal[4];
    private readonly Quaternion[] boneRotations = new Quaternion[RigDescription.BoneCount];
    private readonly bool[] boneSet = new bool[RigDescription.BoneCount];
    private float lookAtWeight;

    public PosingGoals()
    {
        for (int i = 0; i < limbs.Length; i++) limbs[i].Rotation = Quaternion.Identity;
    }

    public Vector3 LookAtPosition { get; set; }

    public float LookAtWeight
    {
        get => lookAtWeight;
        set => lookAtWeight = Math.Clamp(value, 0f, 1f);
    }

    public LimbGoal this[Limb limb] => limbs[(int)limb];

    public void SetPosition(Limb limb, Vector3 worldPosition) => limbs[(int)limb].Position = worldPosition;

    public void SetRotation(Limb limb, Quaternion worldRotation) => limbs[(int)limb].Rotation = Quaternion.Normalize(worldRotation);

    public void SetPositionWeight(Limb limb, float weight) => limbs[(int)limb].PositionWeight = Math.Clamp(weight, 0f, 1f);

    public void SetRotationWeight(Limb limb, float weight) => limbs[(int)limb].RotationWeight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Puts a bone at a local rotation after the animation, before hands and feet are solved.</summary>
    public void SetBoneLocalRotation(Bone bone, Quaternion localRotation)
    {
        boneRotations[(int)bone] = Quaternion.Normalize(localRotation);
        boneSet[(int)bone] = true;
    }

    public bool TryGetBoneLocalRotation(Bone bone, out Quaternion localRotation)
    {
        localRotation = boneRotations[(int)bone];
        return boneSet[(int)bone];
    }

    internal void BeginPass()
    {
        for (int i = 0; i < limbs.Length; i++)
        {
            limbs[i].PositionWeight = 0f;
            limbs[i].RotationWeight = 0f;
        }
        Array.Clear(boneSet);
        lookAtWeight = 0f;
    }
}
