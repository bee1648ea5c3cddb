using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Game.Park;

/// <summary>Moves its own rigid body along world z with the raw "Horizontal" axis, 5 units per second.</summary>
public class PlayerController : Behaviour
{
    private RigidBody rb = null!;

    protected override void OnFirstFrame() => rb = GetComponent<RigidBody>()!;

    protected override void OnPhysicsStep()
    {
        float h = Engine.Input.GetAxisRaw(AxisNames.Horizontal);
        var position = rb.Position;
        rb.MovePosition(new Vector3(position.X, position.Y, position.Z + h * Engine.Time.DeltaTime * 5f));
    }
}
