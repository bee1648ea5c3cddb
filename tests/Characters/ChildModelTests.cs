/*
 * Checks the children's outfits first as plain records, then as models built in a test engine.
 * EverySkin turns the cast into pairs of indices, so each outfit is a test case of its own, and
 * the theory looks the outfit up again by those indices. The last test builds models of two
 * outfits that differ in name and shoe colour, and compares references to see which geometry they
 * share.
 */
using System.Numerics;
using SunnyPark.Content.Characters;
using SunnyPark.Game.State;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Platform.Rendering;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

public class ChildModelTests
{
    [Fact]
    public void Five_children_each_have_at_least_five_outfits_that_all_differ()
    {
        Assert.Equal(5, ChildCast.All.Count);
        foreach (var child in ChildCast.All)
        {
            Assert.True(child.Skins.Count >= 5, child.Name);
            // The records compare by value, so the name is blanked: two outfits that differ in
            // nothing else then count as one and fail the test.
            var outfits = child.Skins.Select(s => s with { Name = "" }).ToList();
            Assert.Equal(outfits.Count, outfits.Distinct().Count());
            // At a glance: no two outfits of a child share both the shirt colour and the hat.
            Assert.Equal(outfits.Count, outfits.Select(s => (s.Shirt, s.Hat)).Distinct().Count());
        }
    }

    public static TheoryData<int, int> EverySkin()
    {
        var data = new TheoryData<int, int>();
        for (int c = 0; c < ChildCast.All.Count; c++)
            for (int s = 0; s < ChildCast.All[c].Skins.Count; s++) data.Add(c, s);
        return data;
    }

    [Theory]
    [MemberData(nameof(EverySkin))]
    public void Every_skin_model_binds_the_whole_rig_and_looks_ahead_from_its_head(int child, int skin)
    {
        SceneObject model = null!;
        AnimationPlayer player = null!;
        var engine = TestEngine.WithScene(e =>
        {
            model = ChildDisplay.Animated(e, "Model", ChildCast.All[child].Skins[skin], ChildControllers.Idle);
            player = model.GetComponent<AnimationPlayer>()!;
        });
        engine.Frames(1);
        foreach (var bone in Enum.GetValues<Bone>()) Assert.NotNull(player.GetBone(bone));
        var head = player.GetBone(Bone.Head)!;
        var look = model.GetComponent<CharacterData>()!.HeadTrackObj;
        Assert.True(look.IsChildOf(head));
        // Only the part of the offset that lies along the model's forward counts: a look point
        // straight above the head gives 0 and fails.
        Assert.True(Vector3.Dot(look.Position - head.Position, model.Placement.Forward) > 0.5f, "the look point is in front of the face");
        int renderers = model.GetComponentsInChildren<MeshRenderer>().Length;
        Assert.InRange(renderers, 15, 24);
        // Each upper bounds corner is taken to world space first, so the part's own position and
        // scale count towards the height.
        float top = model.GetComponentsInChildren<MeshRenderer>().Max(r => Vector3.Transform(r.Mesh!.Bounds.Max, r.Placement.LocalToWorldMatrix).Y);
        Assert.InRange(top, 0.6f, 1f);
        // Each part is built when first read, with its simpler forms.
        Assert.All(model.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(r.Mesh!.TriangleCount > 0 && r.Mesh.LevelsOfDetail.Count > 0, r.SceneObject.Name));
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Outfits_alike_in_a_part_share_its_geometry_and_simpler_forms_and_keep_the_parts_that_differ()
    {
        var look = ChildCast.All[0].Skins[0];
        // Picks a colour sure to differ: red shoes turn blue, shoes of another colour turn red.
        var shoes = look with { Name = "other shoes", Shoes = look.Shoes == Color.Red ? Color.Blue : Color.Red };
        // Each call builds a new engine and model, so geometry found to be the same is shared
        // between engines, not just within one scene. Single throws unless exactly one renderer
        // under Body bears the bone's name.
        Mesh Part(ChildLook outfit, string bone)
        {
            Mesh mesh = null!;
            TestEngine.WithScene(e => mesh = ChildModel.Build(e, "Model", outfit).Placement.Find("Body")!.SceneObject
                .GetComponentsInChildren<MeshRenderer>().Single(r => r.SceneObject.Name == bone).Mesh!);
            return mesh;
        }

        var (head, alikeHead) = (Part(look, nameof(Bone.Head)), Part(shoes, nameof(Bone.Head)));
        Assert.Same(head.Positions, alikeHead.Positions);
        Assert.Equal(head.LevelsOfDetail.Select(l => l.Mesh), alikeHead.LevelsOfDetail.Select(l => l.Mesh));
        // Two empty lists would pass the comparison above, so at least one simpler form must
        // exist.
        Assert.NotEmpty(alikeHead.LevelsOfDetail);
        Assert.NotSame(Part(look, nameof(Bone.LeftFoot)).Positions, Part(shoes, nameof(Bone.LeftFoot)).Positions);
    }
}
