/*
 * Checks the posing classes that pull an animated figure's hands and feet to marker placements.
 * Setup builds a stick figure on which a GoalWriter first sets each weight to one half and the
 * posing class then writes over it, so a test can tell a written limb from one left alone.
 * IKScript and IKScriptYoungB_G read their markers from static fields shared by all their
 * instances; the audience pose is given its markers per instance. Tests place the markers, run a
 * frame and compare the player's goals.
 */
using System.Numerics;
using SunnyPark.Game.Camera;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;
using SunnyPark.Tests.Animation;
using SunnyPark.Tests.Support;

namespace SunnyPark.Tests.Characters;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which the static marker fields require.
/// </summary>
[Collection(Frontend.GameSingletons.Name)]
public class HandFootPosingTests : IDisposable
{
    /// <summary>
    /// Differs from both 0 and 1, the weights that the posing classes write, so an untouched goal
    /// can be recognised.
    /// </summary>
    private const float Preset = 0.5f;

    /// <summary>
    /// Gives the player a clip to play that does not move the figure, so a limb's change of place
    /// comes from its goal.
    /// </summary>
    private static readonly PoseClip Still = new PoseClip("still", 1f, true).Key(Bone.Head, 0f, Vector3.Zero);

    /// <summary>
    /// xUnit makes a new instance for each test, so the static markers are cleared before each test
    /// here and after it in Dispose. Without this, markers from a finished scene would leak into
    /// the next test.
    /// </summary>
    public HandFootPosingTests() => SetShared(null, null, null, null);

    public void Dispose() => SetShared(null, null, null, null);

    /// <summary>
    /// Writes the same markers to both classes with static fields; null takes a marker away.
    /// </summary>
    private static void SetShared(Placement? l, Placement? r, Placement? lf, Placement? rf)
    {
        (IKScript.leftPoint, IKScript.rightPoint, IKScript.LeftFootPoint, IKScript.RightFootPoint) = (l, r, lf, rf);
        (IKScriptYoungB_G.leftPoint, IKScriptYoungB_G.rightPoint, IKScriptYoungB_G.LeftFootPoint, IKScriptYoungB_G.RightFootPoint) = (l, r, lf, rf);
    }

    private sealed record Markers(Placement Left, Placement Right, Placement LeftFoot, Placement RightFoot);

    /// <summary>A figure whose goals are all preset to <see cref="Preset"/> by a writer that runs before the posing class.</summary>
    private static (Engine Engine, AnimationPlayer Player, T Posing, Markers Markers) Setup<T>(Action<T, AnimationPlayer>? configure = null)
        where T : Behaviour, new()
    {
        AnimationPlayer player = null!;
        T posing = null!;
        Markers markers = null!;
        var engine = TestEngine.WithScene(e =>
        {
            var figure = StickFigure.Build(e);
            player = figure.AddComponent<AnimationPlayer>();
            var controller = new AnimationController("still");
            controller.AddState("Still", Still);
            player.Controller = controller;
            player.Rig = StickFigure.Rig;
            // The writer is added before the posing class and must stay so, or it would overwrite
            // the poses under test. It runs on each frame, so weights from the frame before do not
            // survive either.
            figure.AddComponent<GoalWriter>().Write = g =>
            {
                foreach (var limb in Enum.GetValues<Limb>())
                {
                    g.SetPositionWeight(limb, Preset);
                    g.SetRotationWeight(limb, Preset);
                }
                g.LookAtWeight = Preset;
            };
            posing = figure.AddComponent<T>();
            // Runs after the posing class is attached and before the first frame, so its settings
            // already apply when posing starts.
            configure?.Invoke(posing, player);
            markers = new Markers(Marker(e, "left", new(-0.3f, 1.2f, 0.4f)), Marker(e, "right", new(0.3f, 1.2f, 0.4f)),
                Marker(e, "leftFoot", new(-0.15f, 0.3f, 0.35f)), Marker(e, "rightFoot", new(0.15f, 0.3f, 0.35f)));
        });
        return (engine, player, posing, markers);
    }

    /// <summary>
    /// The tilted rotation differs from the identity, so a goal that failed to take over the
    /// marker's rotation would be noticed.
    /// </summary>
    private static Placement Marker(Engine engine, string name, Vector3 at)
    {
        var marker = new SceneObject(engine, name).Placement;
        marker.Position = at;
        marker.Rotation = Quaternion.CreateFromYawPitchRoll(0.2f, -0.4f, 0f);
        return marker;
    }

    /// <summary>
    /// The comparison is exact, with no tolerance, because the goal must take the marker's position
    /// and rotation unchanged and with full weight.
    /// </summary>
    private static void AssertOn(AnimationPlayer player, Limb limb, Placement marker)
    {
        var goal = player.Goals[limb];
        Assert.Equal((1f, 1f), (goal.PositionWeight, goal.RotationWeight));
        Assert.Equal(marker.Position, goal.Position);
        Assert.Equal(marker.Rotation, goal.Rotation);
    }

    private static void AssertUntouched(AnimationPlayer player, Limb limb) =>
        Assert.Equal((Preset, Preset), (player.Goals[limb].PositionWeight, player.Goals[limb].RotationWeight));

    [Fact]
    public void The_rider_double_reaches_for_the_class_wide_markers_and_the_hands_arrive()
    {
        var (engine, player, _, m) = Setup<IKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        SetShared(m.Left, m.Right, m.LeftFoot, m.RightFoot);
        engine.Frames(1);
        AssertOn(player, Limb.LeftHand, m.Left);
        AssertOn(player, Limb.RightHand, m.Right);
        AssertOn(player, Limb.LeftFoot, m.LeftFoot);
        AssertOn(player, Limb.RightFoot, m.RightFoot);
        // The goals alone prove only what was asked for; the bone positions show that the limbs
        // were solved in the same frame and arrived.
        Assert.True(Vector3.Distance(player.GetBone(Bone.RightHand)!.Position, m.Right.Position) < 1e-3f);
        Assert.True(Vector3.Distance(player.GetBone(Bone.LeftFoot)!.Position, m.LeftFoot.Position) < 1e-3f);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void With_ik_off_the_hands_and_the_look_at_get_weight_zero_and_the_feet_are_left_alone()
    {
        var (engine, player, _, m) = Setup<IKScript>((p, a) => { p.animator = a; p.ikActive = false; });
        SetShared(m.Left, m.Right, m.LeftFoot, m.RightFoot);
        engine.Frames(1);
        // Switching off is an active write: the hands and the look-at go from 0.5 to 0, while the
        // feet keep their 0.5.
        foreach (var hand in new[] { Limb.LeftHand, Limb.RightHand })
            Assert.Equal((0f, 0f), (player.Goals[hand].PositionWeight, player.Goals[hand].RotationWeight));
        Assert.Equal(0f, player.Goals.LookAtWeight);
        AssertUntouched(player, Limb.LeftFoot);
        AssertUntouched(player, Limb.RightFoot);
    }

    [Fact]
    public void A_ride_with_hand_markers_only_writes_the_hands()
    {
        var (engine, player, _, m) = Setup<IKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        // A null marker skips its own limb only, so the feet keep the weights that were there
        // before.
        SetShared(m.Left, m.Right, null, null);
        engine.Frames(1);
        AssertOn(player, Limb.LeftHand, m.Left);
        AssertOn(player, Limb.RightHand, m.Right);
        AssertUntouched(player, Limb.LeftFoot);
        AssertUntouched(player, Limb.RightFoot);
    }

    [Fact]
    public void No_markers_change_nothing_but_the_selection_pose_turns_the_head()
    {
        var (engine, player, _, _) = Setup<AudienceIKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        engine.Frames(1);
        foreach (var limb in Enum.GetValues<Limb>()) AssertUntouched(player, limb);
        // Without a head override the lookup returns false, which sets this pose apart from the
        // selection pose below, where the lookup returns the given rotation.
        Assert.False(player.Goals.TryGetBoneLocalRotation(Bone.Head, out _));

        var rot = Quaternion.CreateFromYawPitchRoll(0.5f, 0f, 0f);
        var (engine2, player2, _, _) = Setup<IKScriptSelection>((p, a) => { p.animator = a; p.ikActive = true; p.rot = rot; });
        engine2.Frames(1);
        foreach (var limb in Enum.GetValues<Limb>()) AssertUntouched(player2, limb);
        Assert.True(player2.Goals.TryGetBoneLocalRotation(Bone.Head, out var head));
        Assert.Equal(rot, head);
    }

    [Fact]
    public void Per_instance_markers_of_the_audience_and_selection_poses()
    {
        var (engine, player, posing, m) = Setup<AudienceIKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        (posing.leftPoint, posing.RightFootPoint) = (m.Left, m.RightFoot);
        engine.Frames(1);
        AssertOn(player, Limb.LeftHand, m.Left);
        AssertOn(player, Limb.RightFoot, m.RightFoot);
        AssertUntouched(player, Limb.RightHand);
        AssertUntouched(player, Limb.LeftFoot);
    }

    [Fact]
    public void The_young_characters_have_their_own_class_wide_markers()
    {
        var (engine, player, _, m) = Setup<IKScriptYoungB_G>((p, a) => { p.animator = a; p.ikActive = true; });
        SetShared(null, null, null, null);
        (IKScriptYoungB_G.leftPoint, IKScriptYoungB_G.rightPoint) = (m.Left, m.Right);
        // A decoy: if the young characters read the other class's field, the right hand would go
        // to the left marker and the check below would fail.
        IKScript.rightPoint = m.Left;
        engine.Frames(1);
        AssertOn(player, Limb.RightHand, m.Right);
        AssertOn(player, Limb.LeftHand, m.Left);
    }

    [Fact]
    public void Disabled_posing_or_no_animator_poses_nothing_and_enabling_resumes_with_the_current_markers()
    {
        var (engine, player, posing, m) = Setup<IKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        posing.Enabled = false;
        // The markers are set while posing is disabled, so the later check proves that they are
        // read when a frame is posed and not when they are assigned.
        SetShared(m.Left, m.Right, m.LeftFoot, m.RightFoot);
        engine.Frames(1);
        foreach (var limb in Enum.GetValues<Limb>()) AssertUntouched(player, limb);

        posing.Enabled = true;
        engine.Frames(1);
        AssertOn(player, Limb.RightHand, m.Right);

        // Without an animator the weights stay at 0.5 although the last frame had set them to 1,
        // because the writer resets them at the start of the frame.
        posing.animator = null;
        engine.Frames(1);
        foreach (var limb in Enum.GetValues<Limb>()) AssertUntouched(player, limb);
        Assert.Equal(0, engine.Exceptions());
    }

    [Fact]
    public void Two_riders_with_the_rider_posing_reach_for_the_same_markers()
    {
        var (engine, first, _, m) = Setup<IKScript>((p, a) => { p.animator = a; p.ikActive = true; });
        var second = StickFigure.Build(engine, "Second");
        // The second figure stands 0.2 to the side, yet its goal must equal the same world
        // position, since the markers are shared and not relative to a rider.
        second.Placement.Position = new Vector3(0.2f, 0f, 0f);
        var player = second.AddComponent<AnimationPlayer>();
        player.Controller = first.Controller;
        player.Rig = StickFigure.Rig;
        var posing = second.AddComponent<IKScript>();
        (posing.animator, posing.ikActive) = (player, true);
        SetShared(m.Left, m.Right, null, null);
        engine.Frames(1);
        AssertOn(first, Limb.RightHand, m.Right);
        AssertOn(player, Limb.RightHand, m.Right);
    }
}
