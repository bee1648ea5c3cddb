// A rig description resolved against one model: the placement of each bone and its rest pose,
// taken when the rig is bound. Bones are looked for in active parts of the model first, so a model
// that keeps hidden outfits beside the shown one animates the shown one.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

internal sealed class BoundRig
{
    private readonly Placement?[] bones = new Placement?[RigDescription.BoneCount];
    private readonly Quaternion[] restRotations = new Quaternion[RigDescription.BoneCount];
    private Vector3 hipsRestPosition;

    public RigDescription? Description { get; private set; }

    public Placement? this[Bone bone] => bones[(int)bone];

    /// <summary>False once nothing is bound, or a bound bone was destroyed (the model changed).</summary>
    public bool IsValid
    {
        get
        {
            if (Description is null) return false;
            foreach (var bone in bones)
            {
                if (bone is not null && bone.SceneObject.IsDestroyed) return false;
            }
            return true;
        }
    }

    public void Bind(RigDescription description, Placement root)
    {
        Description = description;
        for (int i = 0; i < bones.Length; i++)
        {
            var name = description.ObjectNameOf((Bone)i);
            var bone = name is null ? null : Find(root, name, activeOnly: true) ?? Find(root, name, activeOnly: false);
            bones[i] = bone;
            restRotations[i] = bone?.LocalRotation ?? Quaternion.Identity;
        }
        hipsRestPosition = bones[(int)Bone.Hips]?.LocalPosition ?? Vector3.Zero;
    }

    public void Clear()
    {
        Description = null;
        Array.Clear(bones);
    }

    /// <summary>Puts every bound bone in a pose of rotations relative to the rest pose.</summary>
    public void Apply(Quaternion[] pose, Vector3 hipsOffset)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (bone is not null) bone.LocalRotation = Quaternion.Concatenate(pose[i], restRotations[i]);
        }
        var hips = bones[(int)Bone.Hips];
        if (hips is not null) hips.LocalPosition = hipsRestPosition + hipsOffset;
    }

    private static Placement? Find(Placement under, string name, bool activeOnly)
    {
        foreach (var child in under.Children)
        {
            if (activeOnly && !child.SceneObject.ActiveSelf) continue;
            if (child.SceneObject.Name == name) return child;
            var found = Find(child, name, activeOnly);
            if (found is not null) return found;
        }
        return null;
    }
}
