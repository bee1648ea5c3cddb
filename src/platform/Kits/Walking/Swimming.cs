// Swimming for the walking character: entering water floats it at the surface and slows it,
// leaving water gives it back its feet. The surface is the top of the trigger volume on the
// "Water" layer under or around the character. The game hooks its sounds to the two events.
// Until the game's own trigger handler calls the operations, the component can react to volumes
// by tag itself (EnterTag, ExitTag).
using System.Numerics;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Maths;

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

    public void EnterWater() => EnterWater(null);

    public void ExitWater()
    {
        controller ??= GetComponent<ThirdPersonController>();
        IsSwimming = false;
        controller?.StopSwimming();
        LeftWater?.Invoke();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (EnterTag is not null && other.Tag == EnterTag && !IsSwimming) EnterWater(other);
        else if (ExitTag is not null && other.Tag == ExitTag && IsSwimming) ExitWater();
    }

    /// <summary>Enters water; the volume helps find the surface at its very edge.</summary>
    public void EnterWater(Collider? volume)
    {
        controller ??= GetComponent<ThirdPersonController>();
        SurfaceHeight = FindSurface(volume);
        IsSwimming = true;
        controller?.StartSwimming(SurfaceHeight);
        EnteredWater?.Invoke();
    }

    // Straight down onto the water under the character; at the very edge of a volume the
    // character's middle may not be over it yet, so then down onto the volume's own middle.
    private float FindSurface(Collider? volume)
    {
        var feet = Placement.Position;
        if (WaterSurface.Below(Engine, feet, out float surface)) return surface;
        if (volume is not null && WaterSurface.Below(Engine, volume.Placement.Position, out surface)) return surface;
        // No water volume: float where the character stands.
        return feet.Y + (controller?.FloatDepth ?? 1f);
    }
}
