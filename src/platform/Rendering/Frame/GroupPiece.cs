// One piece of a piece group as the frame gathered it: what it draws and where it stands.
using System.Numerics;

namespace SunnyPark.Platform.Rendering.Frame;

/// <summary>What a piece draws; the group is merged again when any piece's key changes.</summary>
internal readonly record struct PieceKey(Mesh Mesh, int Version, int Levels, Material Material, int Layer, bool CastShadows);

internal readonly record struct GroupPiece(PieceKey Key, Matrix4x4 World)
{
    // What a view of 60 degrees (the park's) multiplies a radius over a distance by to give its share of the view's height.
    public static readonly float NominalScale = 1f / MathF.Tan(MathF.PI / 6f);

    public (Vector3 Center, float Radius) Sphere() => Key.Mesh.Bounds.SphereAfter(World);

    /// <summary>How far away a sphere of <paramref name="radius"/> covers <paramref name="screenSize"/> of a 60-degree view.</summary>
    public static float DistanceOf(float radius, float screenSize) => radius * NominalScale / screenSize + radius;

    /// <summary>The share of a 60-degree view's height a sphere of <paramref name="radius"/> covers at a distance.</summary>
    public static float ScreenSizeAt(float radius, float distance) => radius * NominalScale / MathF.Max(distance - radius, 0.01f);

    /// <summary>The form this piece takes on its own at a distance, or null where it is too small to be drawn.</summary>
    public Mesh? FormAt(float distance, float smallest)
    {
        if (distance <= 0f) return Key.Mesh;
        float size = ScreenSizeAt(Sphere().Radius, distance);
        return size < smallest ? null : Key.Mesh.ForScreenSize(size);
    }

    /// <summary>Where this piece alone changes form or stops being drawn.</summary>
    public void AddChanges(List<float> distances, float smallest)
    {
        float radius = Sphere().Radius;
        if (radius <= 0f) return;
        var steps = Key.Mesh.LevelsOfDetail;
        for (int i = 0; i < steps.Count; i++) distances.Add(DistanceOf(radius, steps[i].BelowScreenSize));
        if (smallest > 0f) distances.Add(DistanceOf(radius, smallest));
    }
}
