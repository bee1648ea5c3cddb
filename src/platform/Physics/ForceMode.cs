namespace SunnyPark.Platform.Physics;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons acting for one physics step; depends on the mass.</summary>
    Force,

    /// <summary>An acceleration acting for one physics step; independent of the mass.</summary>
    Acceleration,

    /// <summary>An instant push in newton seconds; depends on the mass.</summary>
    Impulse,

    /// <summary>An instant change of velocity; independent of the mass.</summary>
    VelocityChange,
}
