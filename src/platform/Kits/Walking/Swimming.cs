// Swimming for the walking character: entering water floats it at the surface and slows it,
// leaving water gives it back its feet. The surface is the top of the trigger volume on the
// "Water" layer under or around the character. The game hooks its sounds to the two events.
// Until the game's own trigger handler calls the operations, the component can react to volumes
// by tag itself (EnterTag, ExitTag).
using System.Numerics;
using SunnyPark.Platform.Physics;

namespace SunnyPark.Platform.Kits.Walking;

public sealed class Swimming : Behaviour
{
    private ThirdPersonController? controller;

    /// <summary>Raised after the character entered water.</summary>
    public event Action? EnteredWater;

    /// <summary>Raised after the character left water.</summary>
    public event Action? LeftWater;

    public bool IsSwimming { get; private set; }

    /// <summary>The water surface height while swimming.</summary>
    public float SurfaceHeight { get; private set; }

    /// <summary>When set, entering a volume with this tag enters water.</summary>
    public string? EnterTag { get; set; }

    /// <summary>When set, entering a volume with this tag leaves water.</summary>
    public string? ExitTag { get; set; }

    public void EnterWater()
    {
        controller ??= GetComponent<ThirdPersonController>();
        SurfaceHeight = FindSurface();
        IsSwimming = true;
        controller?.StartSwimming(SurfaceHeight);
        EnteredWater?.Invoke();
    }

    public void ExitWater()
    {
        controller ??= GetComponent<ThirdPersonController>();
        IsSwimming = false;
        controller?.StopSwimming();
        LeftWater?.Invoke();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (EnterTag is not null && other.Tag == EnterTag && !IsSwimming) EnterWater();
        else if (ExitTag is not null && other.Tag == ExitTag && IsSwimming) ExitWater();
    }

    private float FindSurface()
    {
        int water = Engine.Layers.IndexOf("Water");
        var feet = Placement.Position;
        if (water >= 0 && Engine.Physics.Raycast(feet + Vector3.UnitY * 20f, -Vector3.UnitY, 40f, out var hit, 1 << water, includeTriggers: true))
            return hit.Point.Y;
        // No water volume: float where the character stands, about chest deep.
        return feet.Y + (controller?.FloatDepth ?? 1f);
    }
}
