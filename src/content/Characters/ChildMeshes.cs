// The meshes of one outfit, one per bone, built once and shared by every copy of that child. Each
// carries its simpler forms, so a child far away costs a few hundred triangles instead of thousands.
// The park holds every outfit of every child (the rider doubles) but shows only a few, so an outfit is
// built, all its parts at once, the first time any of its parts is read.
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Characters;

internal sealed class ChildMeshes
{
    private static readonly Dictionary<ChildLook, ChildMeshes> Cache = [];
    private readonly Dictionary<Bone, Mesh> plain = [];
    private readonly Dictionary<Bone, Mesh> cloth = [];

    // Screen sizes (share of the view's height the whole child covers) below which the simpler forms show. With
    // the park's camera the player's child, 3 to 10 m away, stays at level 1; a child of the park's size shows
    // level 2 from about 10 m, 3 from 24 m and 4 from 50 m. Level 0 is for the selection screens, where a child fills half the view.
    private static readonly float[] LevelBelow = [0.41f, 0.09f, 0.04f, 0.018f];

    private static readonly (Bone Upper, Bone Lower, Bone End)[] Arms = [(Bone.LeftUpperArm, Bone.LeftLowerArm, Bone.LeftHand), (Bone.RightUpperArm, Bone.RightLowerArm, Bone.RightHand)];
    private static readonly (Bone Upper, Bone Lower, Bone End)[] Legs = [(Bone.LeftUpperLeg, Bone.LeftLowerLeg, Bone.LeftFoot), (Bone.RightUpperLeg, Bone.RightLowerLeg, Bone.RightFoot)];

    private ChildMeshes() { }

    private ChildMeshes(ChildLook look, bool dressed, int detail)
    {
        var clothColor = look.Pattern == ClothPattern.Plain ? look.Shirt : Color.White;
        var head = new PartBuilder("head", detail);
        ChildHeads.Face(head, look.Skin);
        if (dressed)
        {
            ChildHeads.Hair(head, look.HairStyle, look.Hair, look.Hat);
            ChildHeads.Hat(head, look.Hat, look.HatColor);
        }
        plain[Bone.Head] = head.Build();
        plain[Bone.Neck] = Build("neck", detail, p => ChildBodies.Neck(p, look.Skin));
        if (dressed)
        {
            cloth[Bone.Chest] = Build("shirt", detail, p => ChildBodies.Shirt(p, clothColor));
            var hips = new PartBuilder("hips", detail);
            var skirt = new PartBuilder("dress", detail);
            ChildBodies.Bottom(hips, skirt, look, clothColor);
            plain[Bone.Hips] = hips.Build();
            if (!skirt.IsEmpty) cloth[Bone.Hips] = skirt.Build();
        }
        foreach (var (upper, lower, hand) in Arms)
        {
            plain[upper] = Build("upper arm", detail, p => ChildBodies.UpperArm(p, look));
            plain[lower] = Build("lower arm", detail, p => ChildBodies.LowerArm(p, look));
            plain[hand] = Build("hand", detail, p => ChildBodies.Hand(p, look));
        }
        foreach (var (upper, lower, foot) in Legs)
        {
            plain[upper] = Build("upper leg", detail, p => ChildBodies.UpperLeg(p, look));
            plain[lower] = Build("lower leg", detail, p => ChildBodies.LowerLeg(p, look));
            plain[foot] = Build("shoe", detail, p => ChildBodies.Shoe(p, look));
        }
    }

    /// <summary>The meshes of a whole outfit, or of the bare child when <paramref name="dressed"/> is false (for outfit pieces).</summary>
    public static ChildMeshes For(ChildLook look, bool dressed = true)
    {
        var key = dressed ? look : look with { Name = look.Name + " (bare)" };
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var meshes)) Cache[key] = meshes = Later(look, dressed);
            return meshes;
        }
    }

    public Mesh? Plain(Bone bone) => plain.GetValueOrDefault(bone);

    public Mesh? Cloth(Bone bone) => cloth.GetValueOrDefault(bone);

    public static Mesh Build(string name, Action<PartBuilder> shape) => Build(name, 0, shape);

    public static Mesh Build(string name, int detail, Action<PartBuilder> shape)
    {
        var part = new PartBuilder(name, detail);
        shape(part);
        return part.Build();
    }

    // The renderer sizes each piece by its own sphere; scaling the child's screen size by that sphere against the
    // child's height makes every piece of a child change form at about the same distance, not an arm or a hat alone.
    private static float PieceBelow(Mesh piece, float childBelow) => childBelow * piece.Bounds.Size.Length() / ChildProportions.Height;

    // A stand-in for each part the outfit will have; reading any of them builds them all.
    private static ChildMeshes Later(ChildLook look, bool dressed)
    {
        var built = new Lazy<ChildMeshes>(() => WithLevels(look, dressed));
        var standIns = new ChildMeshes();
        foreach (var (bone, name) in Parts(look, dressed, cloth: false)) standIns.plain[bone] = Mesh.Later(name, () => built.Value.plain[bone]);
        foreach (var (bone, name) in Parts(look, dressed, cloth: true)) standIns.cloth[bone] = Mesh.Later(name, () => built.Value.cloth[bone]);
        return standIns;
    }

    // The parts the constructor builds, named as it names them.
    private static IEnumerable<(Bone Bone, string Name)> Parts(ChildLook look, bool dressed, bool cloth)
    {
        if (cloth)
        {
            if (!dressed) yield break;
            yield return (Bone.Chest, "shirt");
            if (look.BottomKind == BottomKind.Dress) yield return (Bone.Hips, "dress");
            yield break;
        }
        yield return (Bone.Head, "head");
        yield return (Bone.Neck, "neck");
        if (dressed) yield return (Bone.Hips, "hips");
        foreach (var (upper, lower, hand) in Arms)
        {
            yield return (upper, "upper arm");
            yield return (lower, "lower arm");
            yield return (hand, "hand");
        }
        foreach (var (upper, lower, foot) in Legs)
        {
            yield return (upper, "upper leg");
            yield return (lower, "lower leg");
            yield return (foot, "shoe");
        }
    }

    private static ChildMeshes WithLevels(ChildLook look, bool dressed)
    {
        var near = new ChildMeshes(look, dressed, 0);
        for (int level = 1; level < PartBuilder.Levels; level++)
        {
            var simpler = new ChildMeshes(look, dressed, level);
            foreach (var (bone, mesh) in near.plain) mesh.AddLevelOfDetail(simpler.plain[bone], PieceBelow(mesh, LevelBelow[level - 1]));
            foreach (var (bone, mesh) in near.cloth) mesh.AddLevelOfDetail(simpler.cloth[bone], PieceBelow(mesh, LevelBelow[level - 1]));
        }
        foreach (var parts in new[] { near.plain, near.cloth })
        {
            foreach (var (bone, mesh) in parts.ToArray()) parts[bone] = SharedParts.Alike(mesh);
        }
        return near;
    }
}
