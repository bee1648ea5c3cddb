/*
 * Models the fish in one lazily built, shared mesh, and has TubeBuilder assemble the tube before
 * adding the hand and foot markers that the rider's pose needs, placed to match the mesh.
 */
using System.Numerics;
using SunnyPark.Game.Park;
using SunnyPark.Platform;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Content.Attractions.WaterSlides.Tubes;

/// <summary>Tube 2: a fat fish float; the child lies on its back holding the fin grips, feet on its sides.</summary>
public static class FishTubeTemplate
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        var orange = Color.FromHex("#ff8a3d");
        var mesh = new MeshBuilder("fish tube");
        // Scaling first gives half-sizes of 0.55, 0.35 and 0.9; lifting by 0.35 then rests the
        // belly at height zero.
        mesh.Append(Shapes.Sphere(0.5f, 16, 8, orange), Matrix4x4.CreateScale(1.1f, 0.7f, 1.8f) * Matrix4x4.CreateTranslation(0f, 0.35f, 0f));
        // The cone is thinned along its own Z before the quarter turn makes that direction
        // vertical, so the tail lies flat, 0.9 wide and 0.27 high.
        mesh.Append(Shapes.Cone(0.45f, 0.6f, 12, Color.FromHex("#ffd23f")), Matrix4x4.CreateScale(1f, 1f, 0.3f) * Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0.4f, -1.3f));
        foreach (float side in new[] { -1f, 1f })
        {
            mesh.Append(Shapes.Sphere(0.12f, 10, 5, Color.White), Matrix4x4.CreateTranslation(side * 0.33f, 0.55f, 0.6f));
            mesh.Append(Shapes.Sphere(0.06f, 8, 4, Color.FromHex("#2a2a3a")), Matrix4x4.CreateTranslation(side * 0.38f, 0.57f, 0.66f));
            mesh.Append(Shapes.Torus(0.09f, 0.03f, 10, 4, Color.FromHex("#38a8ff")), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(side * 0.22f, 0.76f, 0.1f));
        }
        return mesh.Build();
    });

    public static readonly Template Tube = new(SlideScript.FishTube, engine =>
    {
        var root = TubeBuilder.Build(engine, SlideScript.FishTube, Model.Value, new Vector3(0f, 0.55f, -0.2f));
        // Found by the name TubeBuilder gives the steerable part. Markers under it share the
        // model's coordinates and move with it when it steers, so the grips at x = ±0.22 must
        // follow any change to the two rings in the mesh.
        var body = root.Placement.Find("TubeController")!;
        root.AddComponent(new IKPointForFish
        {
            leftHand = Marker(body, "LeftGrip", new Vector3(-0.22f, 0.78f, 0.1f)),
            rightHand = Marker(body, "RightGrip", new Vector3(0.22f, 0.78f, 0.1f)),
            LeftFoot = Marker(body, "LeftFootRest", new Vector3(-0.3f, 0.5f, -0.42f)),
            RightFoot = Marker(body, "RightFootRest", new Vector3(0.3f, 0.5f, -0.42f)),
        });
        return root;
    });

    private static Placement Marker(Placement parent, string name, Vector3 position)
    {
        var marker = new SceneObject(parent.SceneObject.Engine, name, parent);
        marker.Placement.LocalPosition = position;
        return marker.Placement;
    }
}
