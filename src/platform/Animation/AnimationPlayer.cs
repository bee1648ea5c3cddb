// The animation component: runs a state machine (controller) on a humanoid model (rig), poses the
// bones each frame, then lets the behaviours on its object set posing goals and solves them.
// Replacing the controller or the rig restarts the machine from its entry state with the
// controller's default parameter values. While not live it poses nothing.
using System.Numerics;

namespace SunnyPark.Platform.Animation;

public sealed class AnimationPlayer : Component
{
    private readonly Quaternion[] pose = new Quaternion[RigDescription.BoneCount];
    private readonly Quaternion[] fadePose = new Quaternion[RigDescription.BoneCount];
    private readonly BoundRig bound = new();
    private readonly HashSet<string> reportedNames = [];
    private AnimationController? controller;
    private RigDescription? rig;
    private float[] values = [];
    private ControllerState? state;
    private float stateSeconds;
    private ControllerState? fadingFrom;
    private float fadingFromSeconds;
    private float fadeElapsed;
    private float fadeLength;

    public AnimationController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Restart();
        }
    }

    public RigDescription? Rig
    {
        get => rig;
        set
        {
            rig = value;
            bound.Clear();
            Restart();
        }
    }

    /// <summary>The goals the posing pass fills in; read them after the pass to see what was asked.</summary>
    public PosingGoals Goals { get; } = new();

    /// <summary>Multiplies the playing speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public string CurrentStateName => state?.Name ?? "";

    public bool IsInTransition => fadingFrom is not null;

    /// <summary>How far the current state has played: 1 = one pass of its clip.</summary>
    public float NormalizedTime => state is null ? 0f : stateSeconds * state.Speed / state.Clip.Length;

    /// <summary>The placement bound to a bone, once the rig has been bound (at the first posed frame).</summary>
    public Placement? GetBone(Bone bone) => bound[bone];

    public void SetBool(string parameter, bool value) => Set(parameter, ParameterKind.Bool, value ? 1f : 0f);

    public void SetInteger(string parameter, int value) => Set(parameter, ParameterKind.Int, value);

    public void SetFloat(string parameter, float value) => Set(parameter, ParameterKind.Float, value);

    public bool GetBool(string parameter) => Get(parameter, ParameterKind.Bool) != 0f;

    public int GetInteger(string parameter) => (int)Get(parameter, ParameterKind.Int);

    public float GetFloat(string parameter) => Get(parameter, ParameterKind.Float);

    public bool HasParameter(string parameter) => controller?.FindParameter(parameter) >= 0;

    /// <summary>Jumps to a state at once, from its start.</summary>
    public void Play(string stateName) => CrossFade(stateName, 0f);

    /// <summary>Goes over to a state from its start, blending from the current pose.</summary>
    public void CrossFade(string stateName, float fadeSeconds)
    {
        var target = controller?.FindState(stateName);
        if (target is null)
        {
            Report($"animation on '{Name}': controller '{controller?.Name}' has no state '{stateName}'");
            return;
        }
        Enter(target, fadeSeconds);
    }

    private protected override void HandleLiveChanged(bool live)
    {
        if (live) Engine.Animation.Add(this);
        else Engine.Animation.Remove(this);
    }

    /// <summary>One frame: advance the machine, pose the bones, run the posing pass, solve the goals.</summary>
    internal void Advance(float seconds)
    {
        if (controller is null || rig is null || state is null) return;
        if (!bound.IsValid) bound.Bind(rig, Placement);
        StepMachine(seconds);
        SamplePose();
        Goals.BeginPass();
        RunPosingPass();
        ApplyGoals();
    }

    private void Restart()
    {
        values = controller is null ? [] : new float[controller.Parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = controller!.Parameters[i].DefaultValue;
        state = controller?.EntryState;
        stateSeconds = 0f;
        fadingFrom = null;
    }

    private void Enter(ControllerState target, float fadeSeconds)
    {
        if (fadeSeconds > 0f && state is not null)
        {
            fadingFrom = state;
            fadingFromSeconds = stateSeconds;
            fadeElapsed = 0f;
            fadeLength = fadeSeconds;
        }
        else fadingFrom = null;
        state = target;
        stateSeconds = 0f;
    }

    private void StepMachine(float seconds)
    {
        float step = seconds * Speed;
        stateSeconds += step;
        if (fadingFrom is not null)
        {
            fadingFromSeconds += step;
            fadeElapsed += seconds;
            if (fadeElapsed >= fadeLength) fadingFrom = null;
            // A fade runs to its end before the next transition is looked at.
            return;
        }
        var fired = FirstFiring(controller!.FromAnyState, skipTo: state) ?? FirstFiring(state!.Transitions, skipTo: null);
        if (fired is not null) Enter(fired.To, fired.FadeSeconds);
    }

    private StateTransition? FirstFiring(IReadOnlyList<StateTransition> transitions, ControllerState? skipTo)
    {
        float normalized = NormalizedTime;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.To != skipTo && t.CanFire(values, normalized)) return t;
        }
        return null;
    }

    private void SamplePose()
    {
        var current = state!;
        current.Clip.Sample(current.Clip.ClipTime(stateSeconds * current.Speed), pose, out var hipsOffset);
        if (fadingFrom is { } from)
        {
            from.Clip.Sample(from.Clip.ClipTime(fadingFromSeconds * from.Speed), fadePose, out var fromHips);
            float w = Math.Clamp(fadeElapsed / fadeLength, 0f, 1f);
            for (int i = 0; i < pose.Length; i++) pose[i] = Quaternion.Slerp(fadePose[i], pose[i], w);
            hipsOffset = Vector3.Lerp(fromHips, hipsOffset, w);
        }
        bound.Apply(pose, hipsOffset);
    }

    private void RunPosingPass()
    {
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b && b.IsLive && (b.Callbacks & FrameCallbacks.PosingPass) != 0) b.InvokePosingPass(0);
        }
    }

    private void ApplyGoals()
    {
        for (int i = 0; i < RigDescription.BoneCount; i++)
        {
            if (Goals.TryGetBoneLocalRotation((Bone)i, out var local) && bound[(Bone)i] is { } bone) bone.LocalRotation = local;
        }
        if (Goals.LookAtWeight > 0f) LookAt();
        Solve(Limb.LeftHand, Bone.LeftUpperArm, Bone.LeftLowerArm, Bone.LeftHand);
        Solve(Limb.RightHand, Bone.RightUpperArm, Bone.RightLowerArm, Bone.RightHand);
        Solve(Limb.LeftFoot, Bone.LeftUpperLeg, Bone.LeftLowerLeg, Bone.LeftFoot);
        Solve(Limb.RightFoot, Bone.RightUpperLeg, Bone.RightLowerLeg, Bone.RightFoot);
    }

    private void LookAt()
    {
        if (bound[Bone.Head] is not { } head) return;
        var turn = RotationMath.FromTo(head.Forward, Goals.LookAtPosition - head.Position);
        RotationMath.TurnInWorld(head, Quaternion.Slerp(Quaternion.Identity, turn, Goals.LookAtWeight));
    }

    private void Solve(Limb limb, Bone upperBone, Bone middleBone, Bone endBone)
    {
        var goal = Goals[limb];
        if ((goal.PositionWeight <= 0f && goal.RotationWeight <= 0f) || bound[endBone] is not { } end) return;
        if (goal.PositionWeight > 0f && bound[upperBone] is { } upper && bound[middleBone] is { } middle)
        {
            var pole = Placement.TransformDirection(rig!.PoleOf(limb));
            TwoBoneSolver.Solve(upper, middle, end, goal.Position, goal.PositionWeight, pole);
        }
        if (goal.RotationWeight > 0f) end.Rotation = Quaternion.Slerp(end.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private void Set(string parameter, ParameterKind kind, float value)
    {
        int index = Lookup(parameter, kind);
        if (index >= 0) values[index] = value;
    }

    private float Get(string parameter, ParameterKind kind)
    {
        int index = Lookup(parameter, kind);
        return index >= 0 ? values[index] : 0f;
    }

    // A name the controller lacks is written to the log once per component and otherwise ignored,
    // as a scene may feed parameters that only some of the controllers it swaps in have.
    private int Lookup(string parameter, ParameterKind kind)
    {
        int index = controller?.FindParameter(parameter) ?? -1;
        if (index >= 0 && controller!.Parameters[index].Kind == kind) return index;
        Report(index < 0
            ? $"animation on '{Name}': controller '{controller?.Name}' has no parameter '{parameter}'"
            : $"animation on '{Name}': parameter '{parameter}' of controller '{controller!.Name}' is not a {kind}");
        return -1;
    }

    private void Report(string text)
    {
        if (reportedNames.Add(text)) Engine.Log.Error(text);
    }
}
