// The meshes of one outfit, one per bone, built once and shared by every copy of that child.
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal sealed class ChildMeshes
{
    private static readonly Dictionary<ChildLook, ChildMeshes> Cache = [];
    private readonly Dictionary<Bone, Mesh> plain = [];
    private readonly Dictionary<Bone, Mesh> cloth = [];

    private ChildMeshes(ChildLook look, bool dressed)
    {
        var clothColor = look.Pattern == ClothPattern.Plain ? look.Shirt : Color.White;
        var head = new PartBuilder("head");
        ChildHeads.Face(head, look.Skin);
        if (dressed)
        {
            ChildHeads.Hair(head, look.HairStyle, look.Hair, look.Hat);
            ChildHeads.Hat(head, look.Hat, look.HatColor);
        }
        plain[Bone.Head] = head.Build();
        plain[Bone.Neck] = Build("neck", p => ChildBodies.Neck(p, look.Skin));
        if (dressed)
        {
            cloth[Bone.Chest] = Build("shirt", p => ChildBodies.Shirt(p, clothColor));
            var hips = new PartBuilder("hips");
            var skirt = new PartBuilder("dress");
            ChildBodies.Bottom(hips, skirt, look, clothColor);
            plain[Bone.Hips] = hips.Build();
            if (!skirt.IsEmpty) cloth[Bone.Hips] = skirt.Build();
        }
        foreach (var (upper, lower, hand) in new[] { (Bone.LeftUpperArm, Bone.LeftLowerArm, Bone.LeftHand), (Bone.RightUpperArm, Bone.RightLowerArm, Bone.RightHand) })
        {
            plain[upper] = Build("upper arm", p => ChildBodies.UpperArm(p, look));
            plain[lower] = Build("lower arm", p => ChildBodies.LowerArm(p, look));
            plain[hand] = Build("hand", p => ChildBodies.Hand(p, look));
        }
        foreach (var (upper, lower, foot) in new[] { (Bone.LeftUpperLeg, Bone.LeftLowerLeg, Bone.LeftFoot), (Bone.RightUpperLeg, Bone.RightLowerLeg, Bone.RightFoot) })
        {
            plain[upper] = Build("upper leg", p => ChildBodies.UpperLeg(p, look));
            plain[lower] = Build("lower leg", p => ChildBodies.LowerLeg(p, look));
            plain[foot] = Build("shoe", p => ChildBodies.Shoe(p, look));
        }
    }

    /// <summary>The meshes of a whole outfit, or of the bare child when <paramref name="dressed"/> is false (for outfit pieces).</summary>
    public static ChildMeshes For(ChildLook look, bool dressed = true)
    {
        var key = dressed ? look : look with { Name = look.Name + " (bare)" };
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var meshes)) Cache[key] = meshes = new ChildMeshes(look, dressed);
            return meshes;
        }
    }

    public Mesh? Plain(Bone bone) => plain.GetValueOrDefault(bone);

    public Mesh? Cloth(Bone bone) => cloth.GetValueOrDefault(bone);

    public static Mesh Build(string name, Action<PartBuilder> shape)
    {
        var part = new PartBuilder(name);
        shape(part);
        return part.Build();
    }
}
