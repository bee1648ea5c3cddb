// Which scene object plays which bone of a humanoid. Bones are found by object name under the
// animated object, so one description serves every model built with the same names.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

public sealed class RigDescription
{
    public const int BoneCount = (int)Bone.RightFoot + 1;

    private readonly string?[] objectNames = new string?[BoneCount];
    private readonly Vector3[] poles = new Vector3[4];

    public RigDescription(string name)
    {
        Name = name;
        // Elbows bend back and a little out, knees forward: the side a joint goes to when a limb straightens.
        poles[(int)Limb.LeftHand] = new Vector3(-0.3f, -0.4f, -1f);
        poles[(int)Limb.RightHand] = new Vector3(0.3f, -0.4f, -1f);
        poles[(int)Limb.LeftFoot] = Vector3.UnitZ;
        poles[(int)Limb.RightFoot] = Vector3.UnitZ;
    }

    public string Name { get; }

    /// <summary>A description that finds each bone by its own name ("Hips", "LeftUpperArm", ...).</summary>
    public static RigDescription Standard(string name)
    {
        var rig = new RigDescription(name);
        for (int i = 0; i < BoneCount; i++) rig.Map((Bone)i, ((Bone)i).ToString());
        return rig;
    }

    /// <summary>Names the object that plays a bone; null leaves the bone out.</summary>
    public RigDescription Map(Bone bone, string? objectName)
    {
        objectNames[(int)bone] = objectName;
        return this;
    }

    public string? ObjectNameOf(Bone bone) => objectNames[(int)bone];

    /// <summary>The side, in the animated object's own frame, to which the middle joint of a limb bends.</summary>
    public Vector3 PoleOf(Limb limb) => poles[(int)limb];

    public RigDescription SetPole(Limb limb, Vector3 direction)
    {
        poles[(int)limb] = direction;
        return this;
    }

    public override string ToString() => Name;
}
