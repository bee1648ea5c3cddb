using System.Numerics;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using View = SunnyPark.Platform.Rendering.Camera;

namespace SunnyPark.Game.Camera;

/// <summary>A chase camera trailing its target from behind at a damped height and heading.</summary>
public class SmoothFollow : Behaviour
{
    public Placement? target;
    public float distance = 10f;
    public float height = 5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public float heightRatio = 2f;

    protected override void OnAfterFrame()
    {
        bool following = target is { SceneObject.IsDestroyed: false };
        // Its camera shows only while there is something to follow, so an empty view never covers the park.
        if (GetComponent<View>() is { } view) view.Enabled = following;
        if (target is null || !following) return;
        float dt = Engine.Time.DeltaTime;
        var followed = target.DrawnPosition;
        float wantedHeading = Angles.ToEuler(target.DrawnRotation).Y;
        float wantedHeight = followed.Y + height;
        float currentHeading = Placement.EulerAngles.Y;
        float currentHeight = Placement.Position.Y;
        currentHeading += Angles.Delta(currentHeading, wantedHeading) * Math.Clamp(rotationDamping * dt, 0f, 1f);
        currentHeight += (wantedHeight - currentHeight) * Math.Clamp(heightDamping * dt, 0f, 1f);
        var rig = Angles.ToRotation(heightRatio, currentHeading, 0f);
        var position = followed - Vector3.Transform(Vector3.UnitZ, rig) * distance;
        position.Y = currentHeight;
        Placement.Position = position;
        Placement.LookAt(followed, Vectors.Up);
    }
}
