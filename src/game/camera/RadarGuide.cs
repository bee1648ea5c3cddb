using SunnyPark.Platform;

namespace SunnyPark.Game.Camera;

/// <summary>On a child object of the walking character: hands the radar its guide placement as
/// soon as the character exists, before the radar's first frame.</summary>
public class RadarGuide : Behaviour
{
    protected override void OnCreated() => RadarScript.helpTransform = Placement;
}
