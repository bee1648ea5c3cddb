using SunnyPark.Platform;
using SunnyPark.Platform.Kits.Tweening;

namespace SunnyPark.Game.Rides;

/// <summary>Starts a looping rotate-by of its object each time the object is activated.</summary>
public class RotateSample : Behaviour
{
    public string rotationAngle = "";
    public float time;
    public float TotalRotation;
    public EaseType easeType;
    public LoopType loopType;

    protected override void OnActivated() =>
        Engine.Tweens.RotateBy(SceneObject, rotationAngle, TotalRotation, new TweenSettings(time, easeType, loopType, Delay: 0.1f));
}
