using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Tests.Animation;

/// <summary>Writes the goals it is given in every posing pass and notes the moments it saw and the head's pose in the pass.</summary>
public sealed class GoalWriter : Behaviour
{
    public Action<PosingGoals>? Write;
    public readonly List<string> Moments = [];
    public Quaternion HeadDuringPass;

    protected override void OnFrame() => Moments.Add("frame");

    protected override void OnAfterFrame() => Moments.Add("after");

    protected override void OnPosingPass(int layer)
    {
        Moments.Add("posing");
        var player = GetComponent<AnimationPlayer>()!;
        HeadDuringPass = player.GetBone(Bone.Head)!.LocalRotation;
        Write?.Invoke(player.Goals);
    }
}
