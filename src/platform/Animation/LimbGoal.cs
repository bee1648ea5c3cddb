using System.Numerics;

namespace SunnyPark.Platform.Animation;

/// <summary>Where a hand or foot is pulled this frame, and how strongly (0 keeps the animated pose, 1 is fully on the goal).</summary>
public struct LimbGoal
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float PositionWeight;
    public float RotationWeight;
}
