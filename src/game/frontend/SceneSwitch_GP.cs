using SunnyPark.Platform;

namespace SunnyPark.Game.Frontend;

/// <summary>Leaves the launch scene for build index 1 a few seconds after it first runs.</summary>
public class SceneSwitch_GP : Behaviour
{
    public int time;

    protected override void OnFirstFrame() => CallLater(nameof(Switch), time);

    public void Switch() => Engine.Scenes.Load(1);
}
