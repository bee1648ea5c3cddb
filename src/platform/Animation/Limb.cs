namespace SunnyPark.Platform.Animation;

/// <summary>The four ends of a humanoid that posing goals pull on.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
