// Builds one skin model of a child as scene objects: a skeleton of bones named for the standard
// rig, each carrying its rigid piece of the body, and the point the head looks at. The pieces are
// drawn as a group: a child costs a draw or two instead of sixteen.
using System.Numerics;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Rendering;
using static SunnyPark.Content.Characters.ChildProportions;

namespace SunnyPark.Content.Characters;

public static class ChildModel
{
    /// <summary>The rig every child is built for.</summary>
    public static readonly RigDescription Rig = RigDescription.Standard("child");

    /// <summary>A skin model under <paramref name="parent"/>, with its <see cref="CharacterData"/> and head look point.</summary>
    public static SceneObject Build(Engine engine, string name, ChildLook look, Placement? parent = null, bool dressed = true)
    {
        var model = new SceneObject(engine, name, parent);
        model.AddComponent<PieceGroup>();
        var body = new SceneObject(engine, "Body", model.Placement);
        body.Placement.LocalScale = new Vector3(BodyScale);
        var meshes = ChildMeshes.For(look, dressed);
        var cloth = ChildMaterials.Cloth(look);

        SceneObject AddBone(Bone bone, SceneObject parentBone, Vector3 at, Vector3 restEuler = default)
        {
            var o = new SceneObject(engine, bone.ToString(), parentBone.Placement);
            o.Placement.LocalPosition = at;
            o.Placement.LocalRotation = Angles.ToRotation(restEuler);
            if (meshes.Plain(bone) is { } mesh) o.AddComponent(new MeshRenderer { Mesh = mesh, Material = ChildMaterials.Plain });
            if (meshes.Cloth(bone) is { } clothMesh) Piece(engine, o, bone + "Cloth", clothMesh, cloth ?? ChildMaterials.Plain);
            return o;
        }

        var hips = AddBone(Bone.Hips, body, ChildProportions.Hips);
        var spine = AddBone(Bone.Spine, hips, ChildProportions.Spine);
        var chest = AddBone(Bone.Chest, spine, ChildProportions.Chest);
        var neck = AddBone(Bone.Neck, chest, ChildProportions.Neck);
        var head = AddBone(Bone.Head, neck, ChildProportions.Head);
        var lookPoint = new SceneObject(engine, "HeadLookPoint", head.Placement);
        lookPoint.Placement.LocalPosition = HeadCentre + new Vector3(0f, 0f, 1.2f);
        foreach (var (sign, shoulderBone, upperBone, lowerBone, handBone) in new[]
        {
            (-1f, Bone.LeftShoulder, Bone.LeftUpperArm, Bone.LeftLowerArm, Bone.LeftHand),
            (1f, Bone.RightShoulder, Bone.RightUpperArm, Bone.RightLowerArm, Bone.RightHand),
        })
        {
            var mirror = new Vector3(sign, 1f, 1f);
            var shoulder = AddBone(shoulderBone, chest, Shoulder * mirror);
            var upper = AddBone(upperBone, shoulder, ChildProportions.UpperArm * mirror, new Vector3(0f, 0f, sign * ArmRestRoll));
            var lower = AddBone(lowerBone, upper, ChildProportions.LowerArm * mirror);
            AddBone(handBone, lower, ChildProportions.Hand);
        }
        foreach (var (sign, upperBone, lowerBone, footBone) in new[]
        {
            (-1f, Bone.LeftUpperLeg, Bone.LeftLowerLeg, Bone.LeftFoot),
            (1f, Bone.RightUpperLeg, Bone.RightLowerLeg, Bone.RightFoot),
        })
        {
            var upper = AddBone(upperBone, hips, ChildProportions.UpperLeg * new Vector3(sign, 1f, 1f));
            var lower = AddBone(lowerBone, upper, ChildProportions.LowerLeg);
            AddBone(footBone, lower, ChildProportions.Foot);
        }
        model.AddComponent<CharacterData>().HeadTrackObj = lookPoint.Placement;
        return model;
    }

    /// <summary>A separately switchable piece on a bone: an outfit item, or the patterned cloth of a skin.</summary>
    public static SceneObject Piece(Engine engine, SceneObject bone, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(engine, name, bone.Placement);
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        return piece;
    }
}
