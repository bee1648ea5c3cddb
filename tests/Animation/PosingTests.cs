/*
 * Checks the limb goals, bone overrides and look-at that a behaviour writes during the animation
 * player's posing pass. Setup builds a stick figure holding one fixed pose, with a GoalWriter
 * whose Write callback each test replaces to supply goals. Within a frame the writer gets OnFrame,
 * then the posing pass with the animated pose already on the bones, then OnAfterFrame; limb goals
 * are solved only after the pass. Tests therefore assign Write, step at least one frame, and read
 * the bone placements afterwards.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Animation;

public class PosingTests
{
    /// <summary>
    /// Each bone has a single key at time 0, so the pose is the same at every moment of the loop
    /// and tests can compare frames without minding the clip time. The head's 20 degrees about X is
    /// the value later checks look for.
    /// </summary>
    private static readonly PoseClip Nod = new PoseClip("nod", 1f, true)
        .Key(Bone.Head, 0f, new Vector3(20f, 0f, 0f))
        .Key(Bone.LeftLowerArm, 0f, new Vector3(0f, 30f, 0f))
        .Key(Bone.RightLowerArm, 0f, new Vector3(0f, -30f, 0f));

    /// <summary>
    /// Steps one frame before returning, so the bones already hold the animated pose when a test
    /// measures them. Without a write callback that frame has no goals.
    /// </summary>
    private static (Engine Engine, SceneObject Figure, AnimationPlayer Player, GoalWriter Writer) Setup(Action<PosingGoals>? write = null)
    {
        SceneObject figure = null!;
        AnimationPlayer player = null!;
        GoalWriter writer = null!;
        var engine = TestEngine.WithScene(e =>
        {
            figure = StickFigure.Build(e);
            player = figure.AddComponent<AnimationPlayer>();
            var controller = new AnimationController("nod");
            controller.AddState("Nod", Nod);
            player.Controller = controller;
            player.Rig = StickFigure.Rig;
            writer = figure.AddComponent<GoalWriter>();
            writer.Write = write;
        });
        engine.Frames(1);
        return (engine, figure, player, writer);
    }

    private static float Length(Placement from, Placement to) => Vector3.Distance(from.Position, to.Position);

    /// <summary>
    /// Each row gives a limb, its three bones from root to tip, and a goal in world space. The
    /// goals must lie within reach: the right upper arm starts at (0.2, 1.45, 0), so its goal is
    /// about 0.39 away, less than the arm's 0.3 + 0.25 = 0.55.
    /// </summary>
    public static TheoryData<Limb, string, string, string, Vector3> ReachableGoals => new()
    {
        { Limb.RightHand, "RightUpperArm", "RightLowerArm", "RightHand", new(0.35f, 1.25f, 0.3f) },
        { Limb.LeftHand, "LeftUpperArm", "LeftLowerArm", "LeftHand", new(-0.2f, 1.6f, 0.25f) },
        { Limb.LeftFoot, "LeftUpperLeg", "LeftLowerLeg", "LeftFoot", new(-0.1f, 0.4f, 0.4f) },
        { Limb.RightFoot, "RightUpperLeg", "RightLowerLeg", "RightFoot", new(0.2f, 0.3f, -0.2f) },
    };

    [Theory]
    [MemberData(nameof(ReachableGoals))]
    public void A_goal_within_reach_is_reached_and_the_bones_keep_their_lengths(Limb limb, string upper, string middle, string end, Vector3 goal)
    {
        var (engine, figure, _, writer) = Setup();
        var (a, b, c) = (StickFigure.Find(figure, upper), StickFigure.Find(figure, middle), StickFigure.Find(figure, end));
        // Measured before any goal is written, so the later comparison shows that the limb got
        // there by turning its bones and not by stretching them.
        float upperLength = Length(a, b), lowerLength = Length(b, c);
        var turned = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        writer.Write = g =>
        {
            g.SetPosition(limb, goal);
            g.SetPositionWeight(limb, 1f);
            g.SetRotation(limb, turned);
            g.SetRotationWeight(limb, 1f);
        };
        engine.Frames(2);
        Assert.True(Vector3.Distance(c.Position, goal) < 1e-3f, $"end at {c.Position}, goal {goal}");
        Assert.Equal(upperLength, Length(a, b), 4);
        Assert.Equal(lowerLength, Length(b, c), 4);
        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(c.Rotation, turned)) > 0.9999f);
    }

    [Fact]
    public void A_goal_out_of_reach_straightens_the_limb_towards_it()
    {
        var (engine, figure, _, writer) = Setup();
        var (a, b, c) = (StickFigure.Find(figure, "RightUpperArm"), StickFigure.Find(figure, "RightLowerArm"), StickFigure.Find(figure, "RightHand"));
        float reach = Length(a, b) + Length(b, c);
        // The offset is about 2.03 long, far beyond the arm's 0.55, so the hand can only point at
        // the goal.
        var goal = a.Position + new Vector3(0.2f, -0.3f, 2f);
        writer.Write = g =>
        {
            g.SetPosition(Limb.RightHand, goal);
            g.SetPositionWeight(Limb.RightHand, 1f);
        };
        engine.Frames(1);
        var toGoal = Vector3.Normalize(goal - a.Position);
        Assert.True(Vector3.Dot(Vector3.Normalize(c.Position - a.Position), toGoal) > 0.9999f);
        // A straight limb spans the sum of its two bones. Two decimals leave the solver room to
        // stop just short of fully straight.
        Assert.Equal(reach, Length(a, c), 2);
    }

    [Fact]
    public void Weights_blend_between_the_animated_pose_and_the_goal()
    {
        var goal = new Vector3(0.3f, 1.1f, 0.35f);
        var (engine, figure, _, writer) = Setup();
        var hand = StickFigure.Find(figure, "RightHand");
        // The pose left by Setup's frame is the baseline for all three steps below.
        var animated = hand.Position;
        var animatedRotation = hand.Rotation;

        // Goals are given but no weights, and a weight of 0 must leave the animated pose exactly
        // as it was.
        writer.Write = g => { g.SetPosition(Limb.RightHand, goal); g.SetRotation(Limb.RightHand, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f)); };
        engine.Frames(1);
        Assert.Equal(animated, hand.Position);
        Assert.Equal(animatedRotation, hand.Rotation);

        // At half weight the hand belongs midway between its animated position and the goal.
        writer.Write = g => { g.SetPosition(Limb.RightHand, goal); g.SetPositionWeight(Limb.RightHand, 0.5f); };
        engine.Frames(1);
        Assert.True(Vector3.Distance(hand.Position, Vector3.Lerp(animated, goal, 0.5f)) < 1e-3f);

        // Nothing is written in this frame, so the 0.5 of the frame before would still pull the
        // hand if weights carried over.
        writer.Write = null;
        engine.Frames(1);
        Assert.True(Vector3.Distance(hand.Position, animated) < 1e-4f, "weights start every frame at 0");
    }

    [Fact]
    public void The_posing_pass_sees_this_frames_pose_and_runs_between_frame_and_after_frame()
    {
        var goal = new Vector3(0.3f, 1.1f, 0.35f);
        Vector3 handInPass = default;
        var (engine, figure, _, writer) = Setup();
        var hand = StickFigure.Find(figure, "RightHand");
        writer.Write = g =>
        {
            // Taken before the goal is set, so it shows where the animation alone has put the
            // hand.
            handInPass = hand.Position;
            g.SetPosition(Limb.RightHand, goal);
            g.SetPositionWeight(Limb.RightHand, 1f);
            g.SetBoneLocalRotation(Bone.Head, Quaternion.Identity);
        };
        // Drops the moments noted during Setup's frame, leaving exactly one frame to compare.
        writer.Moments.Clear();
        engine.Frames(1);
        Assert.Equal(["frame", "posing", "after"], writer.Moments);
        // The pose seen inside the pass must be the 20 degree nod of the clip.
        // Quaternion.Identity, set in the same callback, only shows on the head afterwards.
        Assert.True(MathF.Abs(Quaternion.Dot(writer.HeadDuringPass, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 20f * MathF.PI / 180f))) > 0.9999f);
        Assert.True(Vector3.Distance(handInPass, goal) > 0.1f, "the goal is solved after the pass");
        Assert.True(Vector3.Distance(hand.Position, goal) < 1e-3f);
        Assert.Equal(Quaternion.Identity, StickFigure.Find(figure, "Head").LocalRotation);
    }

    [Fact]
    public void A_disabled_component_poses_nothing_and_resumes_when_enabled()
    {
        var (engine, figure, player, writer) = Setup();
        var head = StickFigure.Find(figure, "Head");
        player.Enabled = false;
        // Any pose applied while the player is off would overwrite this with the clip's 20
        // degrees, so an unchanged identity proves that nothing was posed.
        head.LocalRotation = Quaternion.Identity;
        writer.Moments.Clear();
        engine.Frames(3);
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
        Assert.DoesNotContain("posing", writer.Moments);
        player.Enabled = true;
        engine.Frames(1);
        Assert.NotEqual(Quaternion.Identity, head.LocalRotation);
    }

    [Fact]
    public void The_look_at_turns_the_head_towards_its_point_by_its_weight()
    {
        var (engine, figure, _, writer) = Setup();
        var head = StickFigure.Find(figure, "Head");
        // The point lies straight along world X from the head, so at full weight the head's
        // forward must become the X axis.
        var target = head.Position + new Vector3(5f, 0f, 0f);
        writer.Write = g => { g.LookAtPosition = target; g.LookAtWeight = 1f; };
        engine.Frames(1);
        Assert.True(Vector3.Dot(head.Forward, Vector3.UnitX) > 0.999f);
    }

    [Fact]
    public void A_component_added_at_run_time_binds_and_animates()
    {
        SceneObject figure = null!;
        var engine = TestEngine.WithScene(e => figure = StickFigure.Build(e));
        // A frame passes before the player exists, so it has to bind to a figure that is already
        // running. Its controller and rig also arrive only after it is attached.
        engine.Frames(1);
        var player = figure.AddComponent<AnimationPlayer>();
        var controller = new AnimationController("nod");
        controller.AddState("Nod", Nod);
        player.Controller = controller;
        player.Rig = StickFigure.Rig;
        engine.Frames(1);
        Assert.Equal(StickFigure.Find(figure, "Head"), player.GetBone(Bone.Head));
        Assert.NotEqual(Quaternion.Identity, player.GetBone(Bone.Head)!.LocalRotation);
        Assert.Equal(0, engine.Exceptions());
    }
}
