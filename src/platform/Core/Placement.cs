// A scene object's position, rotation and scale relative to its parent, with the world values
// cached and recomputed only after something up the chain moved.
using System.Numerics;
using SunnyPark.Platform.Maths;

namespace SunnyPark.Platform;

public sealed partial class Placement
{
    /// <summary>
    /// Order matters: it gives each child its SiblingIndex and decides which of two children with
    /// the same name Find returns. SetParent and DetachChild are the places that edit it.
    /// </summary>
    private readonly List<Placement> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    /// <summary>
    /// Starts true so the first read builds the matrix and rotation. While a placement is dirty,
    /// all its descendants are dirty too; MarkDirty and Refresh both depend on this.
    /// </summary>
    private bool worldDirty = true;

    internal Placement(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Placement? Parent { get; private set; }

    public int ChildCount => children.Count;

    public IReadOnlyList<Placement> Children => children;

    public Placement Root => Parent is null ? this : Parent.Root;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return worldMatrix.Translation; }
        // Stored as a local value through the parent's inverse: under an unrotated parent at (10,
        // 0, 0) with scale 2, world (14, 0, 0) becomes local (2, 0, 0).
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        // Concatenate applies its first argument first. World rotation is local then parent, so
        // undoing the parent after the world value leaves the local one.
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The product of the scales up the chain (exact without skew, which the park never has).</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Matrix4x4 LocalToWorldMatrix
    {
        get { Refresh(); return worldMatrix; }
    }

    /// <summary>
    /// A zero scale on any axis up the chain leaves no inverse; identity then stands in and world
    /// values pass through unconverted.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Angles.LookRotation(value, Vectors.Up);
    }

    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// Rotation only: unlike TransformPoint, scale and position play no part, so the vector keeps
    /// its length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about an axis of the object's own frame.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.Normalize(localAxis), degrees * Angles.DegToRad), localRotation);

    /// <summary>Turns by Euler angles in the object's own frame.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = Quaternion.Concatenate(Angles.ToRotation(eulerDegrees), localRotation);

    /// <summary>Turns about an axis of the world.</summary>
    public void RotateInWorld(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Concatenate(Rotation, Quaternion.CreateFromAxisAngle(Vector3.Normalize(worldAxis), degrees * Angles.DegToRad));

    /// <summary>Swings the object about a world point and axis, turning it with the swing.</summary>
    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(worldAxis), degrees * Angles.DegToRad);
        // Turns the offset from the point, then adds the point back: 90 degrees about Y around the
        // origin takes (1, 0, 0) to (0, 0, -1). Setting the position leaves the rotation alone, so
        // the next line still reads the old one.
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Concatenate(Rotation, turn);
    }

    public void Translate(Vector3 localOffset) => Position += TransformDirection(localOffset);

    public void LookAt(Vector3 target) => LookAt(target, Vectors.Up);

    public void LookAt(Vector3 target, Vector3 upHint)
    {
        var way = target - Position;
        // Closer than a millionth of a unit there is no usable direction, so the rotation stays as
        // it is.
        if (way.LengthSquared() > 1e-12f) Rotation = Angles.LookRotation(way, upHint);
    }

    public void LookAt(Placement target) => LookAt(target.Position, Vectors.Up);

    public Placement GetChild(int index) => children[index];

    /// <summary>A child by name, or a descendant by a path of names separated by "/"; null when absent.</summary>
    public Placement? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // The first match at each level is final, with no backtracking: if two children are
            // named "A" and only the second holds "B", "A/B" gives null.
            Placement? next = null;
            foreach (var child in current.children)
            {
                if (child.SceneObject.Name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? SceneObject.Engine.Objects.RootIndexOf(SceneObject);

    public bool IsChildOf(Placement ancestor)
    {
        // The walk starts at the placement itself, so it counts as its own child; SetParent relies
        // on that to refuse making an object its own parent.
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }

    /// <summary>Moves under a new parent (null: the scene root), keeping the world placement unless told not to.</summary>
    public void SetParent(Placement? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        // Checked before anything changes, so a refused call leaves the hierarchy intact. A loop
        // would make Root and the other walks up the chain run forever.
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot put '{SceneObject.Name}' under its own descendant '{parent.SceneObject.Name}'.");
        // World values have to be read while the old parent is still in place; after the switch
        // they would resolve through the new one.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var engine = SceneObject.Engine;
        if (Parent is null) engine.Objects.RemoveRoot(SceneObject);
        else Parent.children.Remove(this);
        Parent = parent;
        if (parent is null) engine.Objects.AddRoot(SceneObject);
        else parent.children.Add(this);
        if (keepWorldPlacement)
        {
            // These setters convert through Parent, so they work only once it holds the new
            // parent.
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Divides axis by axis: a world scale of 2 under a parent scale of 4 gives a local
            // 0.5.
            localScale = scale / parentScale;
        }
        // Needed when the world placement isn't kept: the local values are unchanged, yet they now
        // mean another place in the world.
        MarkDirty();
        SceneObject.RefreshHierarchyActive();
    }

    /// <summary>
    /// Takes out the list entry alone. The child's Parent stays set, so it can still work out its
    /// world values, while its SiblingIndex becomes -1.
    /// </summary>
    internal void DetachChild(Placement child) => children.Remove(child);

    private void MarkDirty()
    {
        // Stopping here is sound because everything below is already dirty, which keeps repeated
        // moves between two reads cheap.
        if (worldDirty) return;
        worldDirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!worldDirty) return;
        // Row-vector order, so scale applies first, then rotation, then translation: with scale 2
        // at (5, 0, 0), local (1, 0, 0) lands on (7, 0, 0).
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (Parent is null)
        {
            worldMatrix = local;
            worldRotation = localRotation;
        }
        else
        {
            // Reading the parent's matrix refreshes the whole chain above first, so a clean
            // placement never sits under a dirty one.
            worldMatrix = local * Parent.LocalToWorldMatrix;
            // Kept apart from the matrix, which also carries scale; normalizing stops rounding
            // errors from growing down a deep chain.
            worldRotation = Quaternion.Normalize(Quaternion.Concatenate(localRotation, Parent.Rotation));
        }
        worldDirty = false;
    }
}
