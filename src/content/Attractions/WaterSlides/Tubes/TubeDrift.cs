// At the slide's end the tube itself goes at once; in its place a look-alike floats away over the
// water, so the tube never vanishes from one frame to the next.
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Maths;
using SunnyPark.Platform.Physics;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

public sealed class TubeDrift : Behaviour
{
    private const float Speed = 2.5f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.SceneObject.CompareTag(SlideScript.SlideEndTag) || GetComponent<SlideScript>() is not { } slide) return;
        var copy = new SceneObject(Engine, Name + "FloatingAway");
        copy.Placement.SetPositionAndRotation(Placement.Position, Placement.Rotation);
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            // The child flies off on its own.
            if (renderer.Placement.IsChildOf(slide.PlayerPos)) continue;
            var piece = new SceneObject(Engine, renderer.Name, copy.Placement);
            piece.Placement.SetPositionAndRotation(renderer.Placement.Position, renderer.Placement.Rotation);
            piece.Placement.LocalScale = renderer.Placement.LossyScale;
            piece.AddComponent(new MeshRenderer { Mesh = renderer.Mesh, Material = renderer.Material, CastShadows = false });
        }
        var ahead = Vector3.Transform(Vectors.Forward, Placement.Rotation) with { Y = 0f };
        copy.AddComponent(new FloatingAway { Velocity = ahead * Speed });
    }
}
