/*
 * Copies a mesh into triangle shapes fixed in the body's frame. PhysicsWorld.Attach throws if a
 * live rigid body would carry this collider, so the shapes sit on a static body.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SunnyPark.Platform.Rendering;

namespace SunnyPark.Platform.Physics;

/// <summary>Static ground or walls made of a mesh's triangles. Triangles block from their front side only.</summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    public Mesh? Mesh
    {
        get => mesh;
        set { mesh = value; Rebuild(keepOverlaps: true); }
    }

    internal override void BuildShapes(Vector3 scale, Vector3 origin, Quaternion rotation, List<RigidBodyShape> into)
    {
        // Without triangles the collider still gets its body, but adds no shapes to it.
        if (mesh is null || mesh.TriangleCount == 0) return;
        var points = new JVector[mesh.VertexCount];
        // Center is added before scaling, matching AddConvex, so it is measured in the object's
        // own units.
        for (int i = 0; i < points.Length; i++)
            points[i] = origin + Vector3.Transform((mesh.Positions[i] + Center) * scale, rotation);
        var triangles = new TriangleMesh(points, mesh.Indices, ignoreDegenerated: true);
        into.AddRange(TriangleShape.CreateAllShapes(triangles));
    }
}
