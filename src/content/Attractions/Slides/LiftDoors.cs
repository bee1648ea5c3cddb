// The lift's door controllers: one door leaf, bound as the rig's only bone, swings open on its
// hinge while the door's bool is true and closes when it turns false.
using System.Numerics;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Content.Attractions.Slides;

public static class LiftDoors
{
    public const string LeafName = "Leaf";
    private const float Swing = 0.6f;

    public static readonly RigDescription Rig = new RigDescription("LiftDoor").Map(Bone.Hips, LeafName);

    public static readonly AnimationController Front = Build("FrontDoor", "Opendoor");

    public static readonly AnimationController Back = Build("BackDoor", "Openbackdoor");

    private static AnimationController Build(string name, string parameter)
    {
        var c = new AnimationController(name).AddBool(parameter);
        var closed = c.AddState("Closed", new PoseClip(name + "Closed", 1f, loop: true).Key(Bone.Hips, 0f, Vector3.Zero));
        var open = c.AddState("Open", new PoseClip(name + "Open", 1f, loop: true).Key(Bone.Hips, 0f, new Vector3(0f, 100f, 0f)));
        c.AddTransition(closed, open, Swing).WhenTrue(parameter);
        c.AddTransition(open, closed, Swing).WhenFalse(parameter);
        return c;
    }
}
