namespace SunnyPark.Platform.Rendering;

/// <summary>Draws a mesh with a material at its object's placement, while live.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastShadows { get; set; } = true;

    // What the frame's gathering saw last time: a renderer that keeps its place and form for a while
    // is still, and its shadow is kept from one frame to the next.
    internal System.Numerics.Matrix4x4 LastWorld;
    internal Mesh? LastMesh;
    internal int LastMeshVersion;
    internal float UnchangedSeconds;
}
