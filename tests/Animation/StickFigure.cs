/*
 * Builds the skeleton shared by the animation tests from plain scene objects, each parented to the
 * joint before it. Build lays out the hierarchy, the Bone helper places and marks each joint, and
 * Find reaches a joint through its marker. The names have to suit the standard rig, and the
 * offsets set the limb lengths, which decide what goals the posing tests can reach.
 */
using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Animation;

namespace SunnyPark.Tests.Animation;

/// <summary>A humanoid of bare bones with the standard names: arms straight out to the sides, legs straight down.</summary>
public static class StickFigure
{
    public static readonly RigDescription Rig = RigDescription.Standard("stick figure");

    public static SceneObject Build(Engine engine, string name = "Figure")
    {
        var root = new SceneObject(engine, name);
        var hips = Bone(engine, root, "Hips", new(0f, 1f, 0f));
        var spine = Bone(engine, hips, "Spine", new(0f, 0.1f, 0f));
        var chest = Bone(engine, spine, "Chest", new(0f, 0.2f, 0f));
        var neck = Bone(engine, chest, "Neck", new(0f, 0.2f, 0f));
        Bone(engine, neck, "Head", new(0f, 0.1f, 0f));
        // The sign mirrors the x offsets, so left lies at negative x and both sides have equal
        // lengths.
        foreach (var (side, sign) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var shoulder = Bone(engine, chest, side + "Shoulder", new(sign * 0.1f, 0.15f, 0f));
            // The upper arm starts 1.45 above the root (1 + 0.1 + 0.2 + 0.15), and the arm is 0.3
            // + 0.25 = 0.55 long.
            var upper = Bone(engine, shoulder, side + "UpperArm", new(sign * 0.1f, 0f, 0f));
            var lower = Bone(engine, upper, side + "LowerArm", new(sign * 0.3f, 0f, 0f));
            Bone(engine, lower, side + "Hand", new(sign * 0.25f, 0f, 0f));
            // The leg is 0.45 + 0.4 = 0.85 long, which leaves the foot 0.1 above the root's
            // origin.
            var thigh = Bone(engine, hips, side + "UpperLeg", new(sign * 0.1f, -0.05f, 0f));
            var shin = Bone(engine, thigh, side + "LowerLeg", new(0f, -0.45f, 0f));
            Bone(engine, shin, side + "Foot", new(0f, -0.4f, 0f));
        }
        return root;
    }

    /// <summary>
    /// Inactive bones are found too. An unknown name makes First throw, so a misspelt bone fails at
    /// the lookup; the root carries no marker and cannot be found this way.
    /// </summary>
    public static Placement Find(SceneObject figure, string bone) =>
        figure.GetComponentsInChildren<Marker>(includeInactive: true).First(m => m.Name == bone).Placement;

    private static SceneObject Bone(Engine engine, SceneObject parent, string name, Vector3 local)
    {
        var bone = new SceneObject(engine, name, parent.Placement);
        // The offset is relative to the parent, which the constructor has already attached.
        bone.Placement.LocalPosition = local;
        bone.AddComponent<Marker>();
        return bone;
    }

    /// <summary>Lets a test find a bone by name anywhere in a figure.</summary>
    public sealed class Marker : Component;
}
