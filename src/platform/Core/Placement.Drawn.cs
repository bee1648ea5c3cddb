// Where a placement is drawn: a moving body is drawn between its last two physics poses by the
// time left over after the steps, so it moves on every frame; everything below it moves with it.
// Rules and triggers keep reading the stepped pose.
using System.Numerics;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform;

public sealed partial class Placement
{
    /// <summary>The moving body whose pose this placement mirrors, if any.</summary>
    internal PhysicalBody? MovingBody { get; set; }

    /// <summary>The world position as drawn this frame (cameras follow this).</summary>
    public Vector3 DrawnPosition => TryDrawCorrection(out var correction) ? Vector3.Transform(Position, correction) : Position;

    /// <summary>The world rotation as drawn this frame.</summary>
    public Quaternion DrawnRotation
    {
        get
        {
            for (var p = this; p is not null; p = p.Parent)
            {
                if (p.MovingBody is not { } body) continue;
                if (!body.TryDrawnPose(out _, out var drawn)) break;
                return Quaternion.Normalize(Quaternion.Concatenate(Quaternion.Concatenate(Rotation, Quaternion.Inverse(p.Rotation)), drawn));
            }
            return Rotation;
        }
    }

    /// <summary>The world matrix as drawn this frame.</summary>
    public Matrix4x4 DrawnLocalToWorldMatrix => TryDrawCorrection(out var correction) ? LocalToWorldMatrix * correction : LocalToWorldMatrix;

    /// <summary>What turns the stepped world matrix of this placement (and those below it) into the
    /// drawn one; false where nothing up the chain is drawn apart from its stepped pose.</summary>
    internal bool TryDrawCorrection(out Matrix4x4 correction)
    {
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p.MovingBody is { } body) return body.TryDrawCorrection(out correction);
        }
        correction = Matrix4x4.Identity;
        return false;
    }
}
