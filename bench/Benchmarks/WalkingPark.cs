// The real park with its walking child switched on and walking in a wide circle, for the park
// benchmarks: every collider, trigger volume and the child's body are in the physics world.
using System.Numerics;
using SunnyPark.Content;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Diagnostics;
using SunnyPark.Platform.Input;
using SunnyPark.Platform.Kits.Walking;

namespace SunnyPark.Bench.Benchmarks;

public static class WalkingPark
{
    public static Engine Start()
    {
        var engine = new Engine(new Log { WriteToConsole = false });
        GameCatalog.Register(engine);
        engine.Preferences.SetInt("ModeNo", 12);
        engine.Scenes.LoadNow("Level1");
        engine.RunFrame(1f / 60f);
        var child = GameManagerScript.SelectedCharacter!;
        child.GetComponent<ThirdPersonController>()!.Enabled = true;
        child.GetComponent<ThirdPersonInput>()!.Enabled = true;
        child.GetComponent<HeadTracking>()!.Enabled = true;
        return engine;
    }

    /// <summary>Turns the stick once round every 8 seconds, so the child walks a circle of about 5 m across.</summary>
    public static void Steer(Engine engine, int frame)
    {
        float angle = frame * MathF.Tau / 480f;
        engine.Input.SetAxis(AxisNames.Vertical, 0.8f * MathF.Cos(angle));
        engine.Input.SetAxis(AxisNames.Horizontal, 0.8f * MathF.Sin(angle));
    }

    public static Vector3 ChildPosition => GameManagerScript.SelectedCharacter!.Placement.Position;
}
